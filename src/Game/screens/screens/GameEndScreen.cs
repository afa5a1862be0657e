/*
 * Shows the outcome of a round, pays its rewards and leads back to the roster or into another try.
 * Init picks WinSetup or LooseSetup from the round's result; each shows its half, pays through
 * PayRewards and binds its exit buttons, after which the statistics are filled. Paying happens
 * while the screen opens, not on a click. The exits share _leaving, so a single click decides
 * where the player goes.
 */
using System.Globalization;
using System.Numerics;
using Client.Base;
using Client.Base.AppServices;
using Client.Base.Gui;
using Client.Gui;
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

/// <summary>The results of a round: the title, the rewards paid, the heroes' statistics and the way on.</summary>
public sealed partial class GameEndScreen : GuiController
{
    private const float TitlePopSeconds = 0.25f;
    private const float RaysTurnSeconds = 6f;

#pragma warning disable CS0649 // set by name from the template
    /// <summary>
    /// Local X of the resume button while the retry button is shown too.
    /// </summary>
    [Designer] private float _defaultResumeDefeatButtonOffset = 220f;
    [Designer] private RectTransform? _victorySetup;
    [Designer] private RectTransform? _defeatSetup;
    [Designer] private AdvancedButton? _resumeVictoryButton;
    [Designer] private AdvancedButton? _resumeDefeatButton;
    [Designer] private AdvancedButton? _retryDefeatButton;
    [Designer] private Text? _gemsRewardAmount;
    [Designer] private Text? _coinsRewardAmount;
    [Designer] private Text? _expRewardAmount;
    [Designer] private Text? _resumeDefeatButtonText;
    [Designer] private RectTransform? _gemsReward;
    [Designer] private RectTransform? _coinsReward;
    [Designer] private RectTransform? _expReward;
    [Designer] private Image? _victoryRays;
    [Designer] private Image? _defeatRays;
    [Designer] private RectTransform? _victoryStatic;
    [Designer] private RectTransform? _defeatStatic;
    [Designer] private RectTransform? _battleStatsWindow;
    [Designer] private CharacterStatInfoElement[] _damageStatInfos = [];
    [Designer] private CharacterStatInfoElement[] _soakStatInfos = [];
    [Designer] private CharacterStatInfoElement[] _healingStatInfos = [];
#pragma warning restore CS0649

    private SGame? _game;
    private SData? _data;
    private SConfig? _config;
    private SWorld? _world;
    private SGui? _gui;
    /// <summary>
    /// Returned by Spin and handed back to it on the next show, so a running turn is reused rather
    /// than doubled.
    /// </summary>
    private Tween? _victorySpin;
    private Tween? _defeatSpin;

    // The first way out taken closes the others.
    private bool _leaving;

    protected override async Task Init()
    {
        // A taken exit leaves this set, which would block the buttons on the next show.
        _leaving = false;
        _game = await Services.ResolveAsync<SGame>();
        _data = await Services.ResolveAsync<SData>();
        _config = await Services.ResolveAsync<SConfig>();
        _world = await Services.ResolveAsync<SWorld>();
        _gui = await Services.ResolveAsync<SGui>();
        if (_game is null || _data is null || _config is null || _world is null || _gui is null) return;

        if (_game.RoundVictoryResult.Value) WinSetup();
        else LooseSetup();
        SetupCharacterStats();
        _battleStatsWindow!.gameObject.SetActive(_config.Core.ShowGameEndScreenBattleStats);
    }

    private void WinSetup()
    {
        _victorySetup!.gameObject.SetActive(true);
        _defeatSetup!.gameObject.SetActive(false);
        PopTitle(_victoryStatic!);
        _victorySpin = Spin(_victoryRays!, _victorySpin);
        var stage = _world!.CurrentStageConfig.Value;
        PayRewards(stage?.GemsReward ?? 0, stage?.CoinsReward ?? 0, stage?.XpReward ?? 0);
        BindExit(_resumeVictoryButton!, () => ToRoster(victory: true));
    }

    private void LooseSetup()
    {
        _victorySetup!.gameObject.SetActive(false);
        _defeatSetup!.gameObject.SetActive(true);
        // The count must already include this round: 1 means a first defeat, which hides retry and
        // puts the resume button at X 0.
        var first = _data!.TotalLosses.Value == 1;
        _retryDefeatButton!.gameObject.SetActive(!first);
        _resumeDefeatButtonText!.text = "UPGRADES";
        var at = _resumeDefeatButton!.transform.localPosition;
        _resumeDefeatButton.transform.localPosition = at with { X = first ? 0f : _defaultResumeDefeatButtonOffset };
        PopTitle(_defeatStatic!);
        _defeatSpin = Spin(_defeatRays!, _defeatSpin);

        var stage = _world!.CurrentStageConfig.Value;
        var waves = stage?.EnemyTeams.Count ?? 0;
        // Wave 3 of 10 gives 0.3, the part of the reward this defeat can still earn.
        var share = Utils.Common.Misc.U.Math.Remap(_world.CurrentWave, 0f, waves, 0f, 1f);
        var penalty = stage?.DefeatRewardPenalty ?? 0f;
        PayRewards(DefeatReward(share, penalty, stage?.GemsReward ?? 0), DefeatReward(share, penalty, stage?.CoinsReward ?? 0),
            DefeatReward(share, penalty, stage?.XpReward ?? 0));
        BindExit(_resumeDefeatButton, () => ToRoster(victory: false));
        BindExit(_retryDefeatButton, Retry);
    }

    /// <summary>A reward after a defeat: its share of cleared waves and of the stage's percentage, in single precision.</summary>
    internal static int DefeatReward(float share, float penalty, int reward)
    {
        // Despite its name, penalty is the percentage paid out: share 0.3, penalty 50 and reward
        // 200 give 30, and a penalty of 0 pays nothing. Halves round to the even number, so 2.5
        // becomes 2.
        var value = share * (penalty * 0.01f * reward);
        // A stage without waves would divide by nothing: it pays nothing rather than a non-number.
        return float.IsFinite(value) ? (int)MathF.Round(value, MidpointRounding.ToEven) : 0;
    }

    private void PayRewards(int gems, int coins, int xp)
    {
        ShowReward(_gemsReward!, _gemsRewardAmount!, gems);
        ShowReward(_coinsReward!, _coinsRewardAmount!, coins);
        ShowReward(_expReward!, _expRewardAmount!, xp);
        _data!.Gems.Value += gems;
        _data.Coins.Value += coins;
        _data.PlayerXP.Value += xp;
        // Has to follow the XP payment, since it compares the new total.
        LevelUp();
    }

    private static void ShowReward(RectTransform row, Text amount, int value)
    {
        // A reward of 0 hides its row, though the amount is still written.
        row.gameObject.SetActive(value > 0);
        amount.text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Raises at most one level per call and keeps the rest of the XP. The entry at level - 1 is
    /// the price of leaving that level: level 1 with 130 XP and a requirement of 100 becomes level
    /// 2 with 30 XP. A level beyond the table's end stays as it is.
    /// </summary>
    private void LevelUp()
    {
        var table = _config!.Core.PlayerLevelXpRequirements;
        var level = _data!.PlayerLevel.Value;
        if (level < 1 || level > table.Count) return;
        var need = table[level - 1];
        if (_data.PlayerXP.Value < need) return;
        _data.PlayerXP.Value -= need;
        _data.PlayerLevel.Value = level + 1;
    }

    private static void PopTitle(RectTransform title)
    {
        // Starts from nothing; OutBack overshoots full size briefly before settling at 1.
        title.localScale = Vector3.Zero;
        title.TweenScale(1f, TitlePopSeconds).WithEase(Ease.OutBack).WithTarget(title);
    }

    /// <summary>One endless turn per rays image, kept across shows.</summary>
    private static Tween Spin(Image rays, Tween? running)
    {
        if (running is { IsAlive: true }) return running;
        // The turn is a relative full circle, so each restart begins at the angle where the last
        // one ended, without a visible jump.
        return rays.transform.TweenLocalRotation(new Vector3(0f, 0f, -360f), RaysTurnSeconds)
            .Relative()
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Endless, LoopMode.Restart)
            .WithTarget(rays);
    }

    private void BindExit(AdvancedButton button, Func<Task> action)
    {
        // Take(1) limits this button to one click, while _leaving also stops the other exit.
        button.OnClickAsObservable().Take(1).Subscribe(click =>
        {
            if (_leaving) return;
            _leaving = true;
            _ = action();
        }).AddTo(ButtonBindings);
    }

    private async Task ToRoster(bool victory)
    {
        await _world!.ClearUnloadLevel();
        Sound.PlayMusic(MusicTypes.LobbyMusic);
        // Both flags are set before the screen is created, because its Init reads InSummonTab to
        // pick the tab.
        _world.InCharacterScreen = true;
        _world.InSummonTab = false;
        _gui!.TryGetOrCreate<CharactersScreen>(DisplayMode.Screen);
        _gui.TryGetOrCreate<BotPanel>(DisplayMode.Persistent);
        _gui.TryGetOrCreate<TopPanel>(DisplayMode.Persistent);
        await _game!.OpenLobby(false, victory);
    }

    private async Task Retry()
    {
        // Cleared first, so the flag is already down when LoadLevel starts the new try.
        _data!.HasStageProgress.Value = false;
        await _world!.ClearUnloadLevel();
        await _game!.LoadLevel();
    }
}
