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
        while (Finished is null && Time.time - start < maxSeconds)
        {
            Host.RunUntil(() => Finished is not null || World.WavePause.Value, maxSeconds);
            if (Finished is not null) return _end - start;
            if (!World.WavePause.Value) continue;
            // The offers come after their delay; the party walks on meanwhile, as it would for a player.
            Host.RunFor(2f);
            if (Finished is not null) return _end - start;
            World.OnNextWaveItemSelected.Execute(Affordable());
            Host.RunUntil(() => !World.WavePause.Value || Finished is not null, 5f);
        }
        return (Finished is null ? Time.time : _end) - start;
    }

    private int Affordable()
    {
        for (var i = 0; i < World.RolledWaveBuffs.Count; i++)
        {
            if (World.RolledWaveBuffs[i].Cost <= World.CurrentBattlePoints.Value) return i;
        }
        return -1;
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
