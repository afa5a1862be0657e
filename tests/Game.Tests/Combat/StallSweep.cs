using System.Globalization;
using System.Text;
using Client.Base.AppServices;
using Client.Base.Components;
using R3;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Reactive;
using Xunit.Abstractions;

namespace Wavebreak.Game.Tests.Combat;

/// <summary>
/// Rounds fought on many seeds, parties and speeds, with the ultimates cast by themselves or never: every
/// round has to end, in a victory or a defeat, well within the game-time limit, and no living enemy may get
/// behind a living hero.
/// </summary>
public sealed class StallSweep(ITestOutputHelper output)
{
    private const float Limit = 600f;

    public static TheoryData<int> Stages => [-1, 0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_round_ends(int stage)
    {
        var seeds = int.TryParse(Environment.GetEnvironmentVariable("WAVEBREAK_SWEEP_SEEDS"), out var n) ? n : 1;
        var first = int.TryParse(Environment.GetEnvironmentVariable("WAVEBREAK_SWEEP_FIRST"), out var f) ? f : 1;
        var stalls = new List<string>();
        for (var seed = first; seed < first + seeds; seed++)
        {
            var stall = Play(stage, seed, out var line);
            output.WriteLine(line);
            if (stall is not null) stalls.Add(stall);
        }
        Assert.True(stalls.Count == 0, string.Join("\n", stalls));
    }

    // The seed also picks the party, its levels, the speed and whether ultimates cast by themselves.
    private static string? Play(int stage, int seed, out string line)
    {
        var pick = new Random(seed * 31 + stage);
        string[] heroes;
        using (var probe = new BattleRig()) heroes = [.. probe.Host.Data.Core.PlayerCharacters.Select(h => h.ID!)];
        var size = pick.Next(1, 6);
        var party = heroes.OrderBy(_ => pick.Next()).Take(size).Select(id => (Id: id, Level: pick.Next(1, 6))).ToArray();
        // A fixed party, as "knight1 archer2", sweeps the seeds alone.
        if (Environment.GetEnvironmentVariable("WAVEBREAK_SWEEP_PARTY") is { Length: > 0 } fixedParty)
            party = [.. fixedParty.Split(' ').Select(p => (Id: p.TrimEnd("0123456789".ToCharArray()), Level: int.Parse(p[p.TrimEnd("0123456789".ToCharArray()).Length..], CultureInfo.InvariantCulture)))];
        var speed = pick.Next(0, 3);
        var autoCast = pick.Next(0, 2) == 1;
        var choice = pick.Next(0, 4) == 0 ? pick.Next(5, 90) : 0.5f;

        using var rig = new BattleRig(party: [.. party.Select(p => p.Id)], seed: seed);
        rig.SetLevels(party);
        rig.ChoiceDelay = choice;
        var prefs = rig.Host.Resolve<SPrefs>()!;
        prefs.AutoCast.Value = autoCast;
        prefs.GameSpeed.Value = Math.Min(speed, rig.Host.Data.Core.GameSpeeds.Count - 1);
        rig.Launch(stage);
        // Near misses of a stall: how high a fighter went, and whether a living enemy ever stood behind a living hero.
        var top = 0f;
        var crossed = "";
        using var watch = Observable.EveryUpdate(EngineHost.Require().FrameProvider(FramePhase.FixedUpdate)).Subscribe(_ =>
        {
            foreach (var c in rig.World.SpawnedCharacters)
            {
                if (c.IsDead.Value || c.CurrentData is null) continue;
                top = Math.Max(top, c.Rigidbody.position.Y);
                if (c.TeamType != TeamType.Enemy || crossed.Length > 0) continue;
                foreach (var h in rig.Heroes)
                {
                    if (!h.IsDead.Value && h.CurrentData is not null && c.Rigidbody.position.X < h.Rigidbody.position.X - 1f)
                        crossed = string.Create(CultureInfo.InvariantCulture, $" CROSSED {c.CharacterConfig?.ID} {c.Rigidbody.position} behind {h.CharacterConfig?.ID} {h.Rigidbody.position} at {Time.time:F1}");
                }
            }
        });
        // The limit leaves out the time the offers stood open.
        var seconds = rig.Fight(Limit + 6 * choice);

        var id = rig.World.CurrentStageConfig.Value!.ID;
        var what = $"{id} seed {seed} party {string.Join(" ", party.Select(p => $"{p.Id}{p.Level}"))} speed {speed} auto {autoCast} choice {choice} s";
        var outcome = rig.Finished switch { true => "party", false => "enemies", null => "NONE" };
        line = string.Create(CultureInfo.InvariantCulture, $"{what}: {outcome} in {seconds:F1} s, wave {rig.World.CurrentWave + 1}, top {top:F2}{crossed}");
        // A living enemy behind a living hero never meets it again: each side walks its own way.
        return rig.Finished is null || crossed.Length > 0 ? line + "\n" + Describe(rig) : null;
    }

    private static string Describe(BattleRig rig)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"  pause {rig.World.WavePause.Value} active {rig.Game.ActiveGameplay.Value} timeScale {Time.timeScale}\n");
        foreach (var p in rig.Pauses) text.Append("  ").Append(p).Append('\n');
        foreach (var c in rig.World.SpawnedCharacters)
        {
            var body = c.Rigidbody;
            var d = c.CurrentData;
            text.Append(CultureInfo.InvariantCulture,
                $"  {c.TeamType} {c.CharacterConfig?.ID} layer {c.gameObject.layer} active {c.gameObject.activeInHierarchy} pos {body.position} vel {body.velocity} kin {body.isKinematic} cons {body.constraints} " +
                $"hp {d?.Health.Value}/{c.ModifiedProgressData?.Health.Value} dead {c.IsDead.Value} ground {c.IsGrounded.Value} range {c.InRange.Value} canAttack {c.CanAttack.Value} hit {c.IsHit.Value} " +
                $"inv {c.IsInvincible.Value} anim {c.AnimationState} casting {c.IsCastingUltimate} charged {c.IsUltimateCharged.Value} req {c.UltimateRequested.Value}/{c.RangeAttackRequested.Value} col {c.Collider.enabled}\n");
        }
        return text.ToString();
    }
}
