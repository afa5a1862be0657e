using Client.Base.AppServices;
using Client.Base.Components;
using R3;
using Wavebreak.Engine.Loop;
using Wavebreak.Game.Content.Data;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Combat;

/// <summary>
/// The booted game with a chosen party, loading a stage and fighting it through the round flow's own
/// operations: the buff choice between waves takes the first offer, or skips when none can be paid.
/// </summary>
internal sealed class BattleRig : IDisposable
{
    public BattleRig(string[]? party = null, int seed = 7, Action<DesignData>? edit = null, Action<SData>? progress = null)
    {
        Host = GameHost.Boot(new GameHostOptions { Seed = seed, EditDesignData = edit });
        Host.Engine.MakeCurrent();
        World = Host.Resolve<SWorld>()!;
        Game = Host.Resolve<SGame>()!;
        Data = Host.Resolve<SData>()!;
        var heroes = Host.Data.Core.PlayerCharacters.Select(h => h.ID!).ToArray();
        var team = party ?? heroes.Take(Host.Data.Core.PartySize).ToArray();
        Data.PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = heroes, TeamCharacterIDs = team };
        progress?.Invoke(Data);
        Game.ActiveGameplay.Subscribe(active =>
        {
            if (!_launched || active || Finished is not null) return;
            Finished = Game.RoundVictoryResult.Value;
            _end = Time.time;
        });
    }

    public GameHost Host { get; }

    public SWorld World { get; }

    public SGame Game { get; }

    public SData Data { get; }

    /// <summary>Set once the round has ended: true for a victory.</summary>
    public bool? Finished { get; private set; }

    /// <summary>Gives the heroes these levels in the save, as levelling them up in the hero screens would.</summary>
    public void SetLevels(IEnumerable<(string Id, int Level)> levels)
    {
        var records = Data.CharactersSaveData.Value.CharacterSaveData!.Select(r => new CharacterSaveData { ID = r.ID, Level = r.Level, RLevel = r.RLevel }).ToArray();
        foreach (var (id, level) in levels)
        {
            foreach (var r in records.Where(r => r.ID == id)) r.Level = level;
        }
        Data.CharactersSaveData.Value = new CharactersSaveData { CharacterSaveData = records };
    }

    public IEnumerable<CCharacter> Heroes => World.SpawnedCharacters.Where(c => c.TeamType == TeamType.Player);

    public IEnumerable<CCharacter> Enemies => World.SpawnedCharacters.Where(c => c.TeamType == TeamType.Enemy);

    public int UltimatesCast => Host.Log.Entries.Count(e => e.Text.StartsWith("Ult cast from: ", StringComparison.Ordinal));

    private bool _launched;
    private float _end;

    /// <summary>Loads a stage of the list (the tutorial stage for −1) and launches the round.</summary>
    public void Launch(int stage)
    {
        if (stage < 0)
        {
            Data.TutorialStep.Value = 1;
        }
        else
        {
            Data.TutorialStep.Value = Host.Data.Core.TutorialSteps.Count;
            Data.TutorialStageComplete.Value = true;
            World.SelectedStage.Value = stage;
        }
        Await(Game.LoadLevel(), 10f);
        _launched = true;
        Game.LaunchRound();
    }

    /// <summary>Fights until the round ends or the game time runs out; answers the game seconds it took.</summary>
    public float Fight(float maxSeconds)
    {
        var start = Time.time;
        var wall = Time.unscaledTime;
        while (Finished is null && Time.time - start < maxSeconds && Time.unscaledTime - wall < 2f * maxSeconds)
        {
            Host.RunUntil(() => Finished is not null || World.WavePause.Value || Time.timeScale == 0f, maxSeconds);
            if (Finished is not null) break;
            if (Time.timeScale == 0f)
            {
                // The tutorial's ultimate lesson holds the battle until the player taps the hero's ultimate.
                Host.Click(LessonButton);
                continue;
            }
            if (!World.WavePause.Value) continue;
            // The offers open after their delay; the party walks on meanwhile, as it would for a player.
            if (!Host.RunUntil(() => Finished is not null || Offers is not null, 10f)) break;
            if (Finished is not null) break;
            Host.RunFor(ChoiceDelay);
            // The buff lesson dims the whole window until its show delay is over.
            var lesson = Host.Resolve<STutorial>() is { IsShowingStep: true, CurrentStep: { } step } ? step : null;
            if (lesson is not null) Host.RunFor(lesson.ShowDelay);
            // The buff lesson points at the first offer and covers the others.
            var pick = lesson is not null ? 0 : Affordable();
            Pauses.Add($"wave {World.CurrentWave + 1} cleared at {Time.time - start:F0} s, party {PartyHealth()}, {World.CurrentBattlePoints.Value} bp, offers {string.Join(",", World.RolledWaveBuffs.Select(b => b.name + ":" + b.Cost))}, pick {pick}");
            Host.Click(pick < 0 ? "BuffSelectionWindow/Skip" : $"BuffSelectionWindow/Item{pick}/BackPlate");
            Host.RunUntil(() => !World.WavePause.Value || Finished is not null, 10f);
        }
        return (Finished is null ? Time.time : _end) - start;
    }

    private const string LessonButton = "Hero0/BackgroundPortrait";

    private static WaveItemSelectionElement? Offers => Wavebreak.Engine.Objects.EngineObject.FindObjectOfType<WaveItemSelectionElement>();

    /// <summary>Game seconds the offers stay open before a pick: a slow player's party walks on meanwhile.</summary>
    public float ChoiceDelay { get; set; } = 0.5f;

    /// <summary>What the party had at each cleared wave.</summary>
    public List<string> Pauses { get; } = [];

    private string PartyHealth() => $"{Heroes.Sum(h => h.IsDead.Value ? 0 : h.CurrentData?.Health.Value ?? 0)}/{Heroes.Sum(h => h.ModifiedProgressData?.Health.Value ?? 0)}";

    // As a player would: mend a worn-out party first, otherwise take the first offer that can be paid.
    private int Affordable()
    {
        var heroes = Heroes.ToArray();
        var health = heroes.Sum(h => h.IsDead.Value ? 0 : h.CurrentData?.Health.Value ?? 0);
        var max = heroes.Sum(h => h.ModifiedProgressData?.Health.Value ?? 0);
        var worn = health < 0.6f * max;
        var pick = -1;
        for (var i = 0; i < World.RolledWaveBuffs.Count; i++)
        {
            var buff = World.RolledWaveBuffs[i];
            if (buff.Cost > World.CurrentBattlePoints.Value) continue;
            if (worn && buff.IsUtility) return i;
            if (pick < 0) pick = i;
        }
        return pick;
    }

    public void Await(Task task, float maxSeconds)
    {
        Host.Engine.MakeCurrent();
        Host.RunUntil(() => task.IsCompleted, maxSeconds);
        if (!task.IsCompleted) throw new TimeoutException($"Not done within {maxSeconds} s of game time");
        task.GetAwaiter().GetResult();
    }

    public void Dispose() => Host.Dispose();
}
