using Client.Base.Configs;
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Reactive;

namespace Client.Base.AppServices;

/// <summary>
/// The player's saved progress, one observable member per key of the save file. Every change is written at
/// once; a record member is written when a different record object is assigned to it.
/// </summary>
public sealed partial class SData : DataService<SData>
{
    private SConfig? _config;

    public ReactiveProperty<int> DataVersion { get; } = new(1);

    public ReactiveProperty<int> TutorialStep { get; } = new(0);

    public ReactiveProperty<int> TutorialSequence { get; } = new(0);

    public ReactiveProperty<bool> TutorialStageComplete { get; } = new(false);

    public ReactiveProperty<int> PlayerLevel { get; } = new(1);

    public ReactiveProperty<int> PlayerXP { get; } = new(0);

    public ReactiveProperty<int> Coins { get; } = new(100);

    public ReactiveProperty<int> Gems { get; } = new(10);

    public ReactiveProperty<int> LastOpenedStage { get; } = new(10);

    public ReactiveProperty<int> LooseStreak { get; } = new(0);

    public ReactiveProperty<int> TotalLosses { get; } = new(0);

    public ReactiveProperty<int> TotalWins { get; } = new(0);

    /// <summary>Element i: player upgrade i of the core asset is bought.</summary>
    public ReactiveCollection<bool> UpgradesUnlock { get; } = [];

    public ReactiveProperty<bool> HasStageProgress { get; } = new(false);

    // The records are bound before the service registers, so no reader sees them unset.
    public ReactiveProperty<StageProgressData> StageProgressData { get; } = new(null!);

    public ReactiveProperty<PlayerTeamData> PlayerTeamData { get; } = new(null!);

    public ReactiveProperty<CharactersSaveData> CharactersSaveData { get; } = new(null!);

    protected override async Task ServiceInitialization()
    {
        _config = await Services.ResolveAsync<SConfig>();
        // Every new-save default comes from the two assets: without them nothing could be loaded correctly.
        if (_config is null || _config.Levels is null)
        {
            Log.Error(_config is null
                ? "[SData]: Couldn't initialize: the configuration service is not registered"
                : "[SData]: Couldn't initialize: LevelsConfig is not stated");
            AbortRegistration();
            return;
        }

        var core = _config.Core;
        BindIntRP(DataVersion, "DataVersion", 1);
        BindIntRP(TutorialStep, "TutorialStep", core.SkipTutorial ? core.TutorialSteps.Count : 0);
        BindIntRP(TutorialSequence, "TutorialSequence", 0);
        BindBoolRP(TutorialStageComplete, "TutorialStageComplete", false);
        BindIntRP(PlayerLevel, "PlayerLevel", 1);
        BindIntRP(PlayerXP, "PlayerXP", 0);
        BindIntRP(Coins, "Coins", core.Coins);
        BindIntRP(Gems, "Gems", core.Gems);
        BindIntRP(LastOpenedStage, "LastOpenedStage", core.UnlockLevels ? _config.Levels.Stages.Count - 1 : 0);
        BindIntRP(LooseStreak, "LooseStreak", 0);
        BindIntRP(TotalLosses, "TotalLosses", 0);
        BindIntRP(TotalWins, "TotalWins", 0);
        FitUpgradesUnlock(core.UpgradeConfigs.Count);
        BindArray(UpgradesUnlock, "UpgradesUnlock", new bool[core.UpgradeConfigs.Count]);
        BindBoolRP(HasStageProgress, "HasStageProgress", false);
        BindData(StageProgressData, "StageProgressData", EmptySnapshot());
        BindData(PlayerTeamData, "PlayerTeamData", GetDefaultPlayerTeamData(core));
        BindData(CharactersSaveData, "CharactersSaveData", GetDefaultCharactersSaveData(core));
        RepairCounts(core);
        RepairSnapshot();
        RepairTeam(core);
        RepairHeroes(core);
    }
}
