using Client.Base.Configs;
using R3;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Reactive;
using Wavebreak.Engine.Scenes;

namespace Client.Base.AppServices;

public sealed partial class SWorld
{
    /// <summary>Loads the chosen stage next to "Main" and fills it with the party and the first wave.</summary>
    /// <exception cref="IndexOutOfRangeException">The selected stage index is negative.</exception>
    /// <exception cref="ArgumentException">The stage has no scene of that path.</exception>
    public async Task LoadLevel()
    {
        LevelReloading.Execute();
        CurrentWave = 0;
        CurrentBattlePoints.Value = 0;

        StageConfig stage;
        try
        {
            stage = ChooseStage();
            SelectedSpawnPoint.Subscribe(OnSpawnPointSelected).AddTo(_levelDisposables);
            var path = stage.StageScene ?? throw new ArgumentException($"Stage '{stage.ID}' names no scene");
            await SceneManager.LoadSceneAsync(path, LoadSceneMode.Additive);
            var scene = SceneManager.GetSceneByPath(path) ?? throw new ArgumentException($"Scene '{path}' did not load");
            SceneManager.SetActiveScene(scene);
        }
        catch (Exception e)
        {
            // Nothing of the failed stage may stay subscribed into the next load.
            _levelDisposables.Clear();
            Log.Error($"[SWorld] Stage load failed: {e.Message}");
            throw;
        }

        CurrentStageConfig.Value = stage;
        _currentStageObject = CurrentStage.Value;
        await FillLevel();
        LevelLoaded.Value = true;

        UpdatePlayerTeam.Subscribe(_ => OnUpdatePlayerTeam()).AddTo(_levelDisposables);
        ApplyUpgradesAndBuffs.Subscribe(_ => OnApplyUpgradesAndBuffs()).AddTo(_levelDisposables);
        OnNextWaveItemSelected.Subscribe(i => OnWaveItemSelected(i)).AddTo(_levelDisposables);
        Observable.EveryUpdate(EngineHost.Require().FrameProvider(FramePhase.FixedUpdate))
            .Subscribe(_ => MoveBackground()).AddTo(_levelDisposables);
    }

    private StageConfig ChooseStage()
    {
        if (_data.TutorialStep.Value == 1) return _levelsConfig.TutorialStage!;
        var index = GetStage(SelectedStage.Value);
        if (_data.HasStageProgress.Value)
        {
            FindSavedStage(ref index);
            // Unlocks and retries must refer to the stage actually played.
            if (_data.HasStageProgress.Value) SelectedStage.Value = index;
        }
        return _levelsConfig.Stages[index];
    }

    /// <summary>The stage list index that a selected index maps to, past the end by the list's wrap rule.</summary>
    public int GetStage(int levelIndex) => StageIndex(_levelsConfig, levelIndex);

    /// <exception cref="IndexOutOfRangeException"><paramref name="levelIndex"/> is negative.</exception>
    /// <exception cref="ArgumentOutOfRangeException">The list's wrap rule is none of the four.</exception>
    internal static int StageIndex(LevelsConfig levels, int levelIndex)
    {
        if (levelIndex < 0)
        {
            Log.Error("[SWorld] Level index is less than 0!");
            throw new IndexOutOfRangeException($"Stage index {levelIndex} is negative");
        }

        var count = levels.Stages.Count;
        if (levelIndex < count) return levelIndex;
        var (x, y) = (levels.interval.x, levels.interval.y);
        return levels.whenAllLevelsCompletedChoose switch
        {
            LevelsConfig.OnAllCompletedChoose.RandomFromAll => RandomSource.Range(0, count),
            LevelsConfig.OnAllCompletedChoose.LoopAll => levelIndex % count,
            LevelsConfig.OnAllCompletedChoose.RandomFromInterval => RandomSource.Range(x, y + 1),
            LevelsConfig.OnAllCompletedChoose.LoopInterval => x + (levelIndex - count) % (y - x + 1),
            var other => throw new ArgumentOutOfRangeException(nameof(levels.whenAllLevelsCompletedChoose), other, "Unknown stage wrap rule"),
        };
    }

    /// <summary>Empties the stage: ends its subscriptions, returns every character to the pool and unloads the scene.</summary>
    public async Task ClearUnloadLevel()
    {
        LevelLoaded.Value = false;
        CameraPointUpdated.Value = false;
        SelectedWaveBuffs.Clear();
        _levelDisposables.Clear();
        DespawnAllCharacters();
        if (IsAlive(_currentStageObject) && CurrentStageConfig.Value?.StageScene is { } path && SceneManager.UnloadSceneAsync(path) is { } unload)
            await unload;
    }

    private void OnApplyUpgradesAndBuffs()
    {
        ApplyUpgrades();
        RestoreStageProgress();
    }

    /// <summary>Replaces <paramref name="stageIndex"/> with the saved stage's index.</summary>
    partial void FindSavedStage(ref int stageIndex);

    /// <summary>Applies a resumed stage's saved state once its round is launched.</summary>
    partial void RestoreStageProgress();

    /// <summary>The player's answer to the buff offers.</summary>
    partial void OnWaveItemSelected(int index);
}
