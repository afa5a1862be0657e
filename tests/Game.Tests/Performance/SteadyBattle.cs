using System.Numerics;
using Client.Base.AppServices;
using Client.Base.Components;
using Client.Base.Configs;
using Client.Gui;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Objects;
using Wavebreak.Testing;

namespace Wavebreak.Game.Tests.Performance;

/// <summary>
/// The first stage with five heroes against five enemies in one lane, launched through the round flow with
/// auto-cast on and kept fighting: nobody can die, so the battle never ends while it is measured.
/// </summary>
internal sealed class SteadyBattle : IDisposable
{
    private const int Endless = 1_000_000_000;

    public SteadyBattle(bool hud)
    {
        Host = GameHost.Boot(new GameHostOptions { Seed = 7, EditDesignData = d => d.Core.Set("_skipTutorial", true) });
        Host.Engine.MakeCurrent();
        var data = Host.Resolve<SData>()!;
        var heroes = Host.Data.Core.PlayerCharacters.Select(h => h.ID!).ToArray();
        data.PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = heroes, TeamCharacterIDs = heroes.Take(5).ToArray() };
        data.TutorialStageComplete.Value = true;
        Host.Resolve<SPrefs>()!.AutoCast.Value = true;
        Host.RunFor(1.5f);

        var game = Host.Resolve<SGame>()!;
        World.SelectedStage.Value = 0;
        var load = game.LoadLevel();
        Assert.True(Host.RunUntil(() => load.IsCompleted, 10f), "the stage did not load");
        load.GetAwaiter().GetResult();
        if (!hud) Host.Resolve<SGui>()!.Close<MainScreen>();
        Fill();
        Host.RunFrames(2);
        if (hud)
        {
            Host.RunFor(1f);
            Host.Click("MainScreen/BeginGroup/BeginBattle");
        }
        else
        {
            game.LaunchRound();
        }
        Host.RunFrames(2);
        foreach (var c in World.SpawnedCharacters)
        {
            c.CurrentData!.Health.Value = Endless;
            if (c.ModifiedProgressData is { } max) max.Health.Value = Endless;
        }
    }

    public GameHost Host { get; }

    public SWorld World => Host.Resolve<SWorld>()!;

    public long DamageDone => World.SpawnedCharacters.Sum(c => (long)c.DamageDone.Value);

    /// <summary>Empties what the harness records for tests (log lines, started sounds), keeping its room.</summary>
    public void ForgetRecords()
    {
        Host.Log.Clear();
        Host.Engine.Module<AudioModule>().ClearPlayed();
    }

    // The stage's own party points, and its enemy points for one enemy of each kind it shows.
    private void Fill()
    {
        var stage = World.CurrentStage.Value!;
        var heroPoints = stage.TeamSpawnPoints.First(s => s.Team == TeamType.Player).SpawnPoints;
        var enemyPoints = stage.TeamSpawnPoints.First(s => s.Team == TeamType.Enemy).SpawnPoints;
        var enemies = Host.Data.Levels.Stages.SelectMany(s => s.EnemyTeams).SelectMany(t => t.CharacterConfigs).Distinct().Take(5).ToArray();
        World.DespawnAllCharacters();
        World.SpawnTeamCharacters(Host.Data.Core.PlayerCharacters.Take(5).ToArray(), heroPoints, TeamType.Player, resetSpawnPointSelection: true);
        World.SpawnTeamCharacters(enemies, enemyPoints, TeamType.Enemy, resetSpawnPointSelection: false);
    }

    public void Dispose() => Host.Dispose();
}
