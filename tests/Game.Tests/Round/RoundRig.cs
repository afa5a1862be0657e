using Client.Base;
using Client.Base.AppServices;
using Client.Base.Components;
using Client.Base.Configs;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Physics;
using Wavebreak.Game.Content.Data;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Round;

/// <summary>The real game booted past the tutorial, with verbs to load, launch and decide a round.</summary>
internal sealed class RoundRig : IDisposable
{
    private RoundRig(GameHost host) => Host = host;

    public GameHost Host { get; }

    public SGame Game => Host.Resolve<SGame>()!;

    public SWorld World => Host.Resolve<SWorld>()!;

    public SData Data => Host.Resolve<SData>()!;

    public SPrefs Prefs => Host.Resolve<SPrefs>()!;

    public SInput Input => Host.Resolve<SInput>()!;

    /// <summary>Boots with the tutorial done and its first battle behind, unless <paramref name="firstBattle"/>.</summary>
    public static RoundRig Boot(int seed = 7, Action<DesignData>? edit = null, bool firstBattle = false, string? dataFolder = null)
    {
        var host = GameHost.Boot(new GameHostOptions
        {
            Seed = seed,
            DataFolder = dataFolder,
            EditDesignData = d =>
            {
                d.Core.Set("_skipTutorial", true);
                edit?.Invoke(d);
            },
        });
        var rig = new RoundRig(host);
        if (!firstBattle) rig.Data.TutorialStageComplete.Value = true;
        return rig;
    }

    /// <summary>Loads stage <paramref name="stage"/> of the list through the round flow and waits for it.</summary>
    public void Load(int stage = 0)
    {
        World.SelectedStage.Value = stage;
        var load = Game.LoadLevel();
        Assert.True(Host.RunUntil(() => load.IsCompleted, 10f), "the stage did not load");
        if (load.IsFaulted) throw load.Exception!;
        // Characters finish joining the combat system a frame after their spawn.
        Host.RunFrames(2);
    }

    /// <summary>Launches the round unless the HUD has already launched it.</summary>
    public void Launch()
    {
        if (!Game.ActiveGameplay.Value) Game.LaunchRound();
    }

    public void LoadAndLaunch(int stage = 0)
    {
        Load(stage);
        Launch();
    }

    public List<CCharacter> Living(TeamType team) =>
        World.SpawnedCharacters.FindAll(c => c.TeamType == team && !c.IsDead.Value);

    /// <summary>A hit no defence survives, through the character's own damage command.</summary>
    public void Kill(CCharacter character) => Hit(character, 1_000_000);

    /// <summary>A hit through the character's own damage command; the hit before it may still guard it for a moment.</summary>
    public void Hit(CCharacter character, int damage)
    {
        character.IsInvincible.Value = false;
        character.TakeDamage.Execute(new HealthImpactData { Damage = damage, DamageType = DamageType.Physical });
    }

    public int Layer(string name)
    {
        Host.Engine.MakeCurrent();
        return LayerMask.NameToLayer(name);
    }

    public void KillAll(TeamType team)
    {
        foreach (var character in Living(team)) Kill(character);
    }

    /// <summary>The design data's stage at that position of the list.</summary>
    public static StageConfig Stage(DesignData data, int index) => data.Levels.Stages[index];

    public void Dispose() => Host.Dispose();
}
