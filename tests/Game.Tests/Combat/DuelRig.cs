using System.Numerics;
using Client.Base.Components;
using R3;
using Wavebreak.Engine.Physics;

namespace Wavebreak.Game.Tests.Combat;

/// <summary>
/// The first stage loaded and launched after the tutorial, its fighters stood where a test wants them: the
/// knight alone against the first wave's goblins, on the stage's own ground, driven by the real systems.
/// </summary>
internal sealed class DuelRig : IDisposable
{
    public DuelRig(int seed = 7, Action<Wavebreak.Game.Content.Data.DesignData>? edit = null, string party = "knight")
    {
        Battle = new BattleRig(party: [party], seed: seed, edit: edit);
        Battle.Launch(0);
        Hero = Battle.Heroes.First();
        Enemies = Battle.Enemies.ToArray();
        Enemy = Enemies[0];
        // The systems finish a character's set-up a frame after it joins.
        Battle.Host.RunFrames(2);
    }

    public BattleRig Battle { get; }

    public CCharacter Hero { get; }

    public CCharacter Enemy { get; }

    public CCharacter[] Enemies { get; }

    public List<HealthImpactData> Published { get; } = [];

    /// <summary>Puts a fighter on the ground at x, at rest.</summary>
    public void Place(CCharacter c, float x)
    {
        c.Rigidbody.position = new Vector3(x, Ground + 0.01f, 0f);
        c.Rigidbody.velocity = Vector3.Zero;
    }

    public float Ground
    {
        get
        {
            Physics.Raycast(new Vector3(Hero.Rigidbody.position.X, 50f, 0f), -Vector3.UnitY, out var hit, 100f, LayerMask.GetMask("Default"));
            return hit.point.Y;
        }
    }

    /// <summary>Stops the per-step fighting, so a test drives the commands alone.</summary>
    public void Freeze() => Battle.Game.ActiveGameplay.Value = false;

    public void Record() => Battle.Game.OnHealthChanged.Subscribe(Published.Add);

    public static HealthImpactData Hit(CCharacter? sender, int damage, DamageType type = DamageType.Physical, bool canCrit = false) =>
        new() { Sender = sender, DamageType = type, Damage = damage, CanCrit = canCrit };

    public void Dispose() => Battle.Dispose();
}
