/*
 * Builds the nodes of the upgrade chain and answers clicks on them. BuildNode fills one pooled
 * node from its config and the player's progress, and wires its two buttons to OnNodeClick, which
 * opens the node's window, and OnBuyClick, which spends the coins. One index ties the config, the
 * unlock flag and the entry in the button list together, so nodes must be built in ascending order
 * from 0. Clicks also move the tutorial through steps 15 and 16.
 */
using Wavebreak.Engine.Analytics;
using System.Globalization;
using System.Numerics;
using Client.Base;
using Client.Base.Configs;
using R3;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

public sealed partial class UpgradesScreen
{
    private const float WindowMargin = 20f;

    private void BuildNode(int i, int count)
    {
        var config = _config.Core.UpgradeConfigs[i];
        var bought = _data.UpgradesUnlock[i];
        var node = _pool.GUIPool.Spawn(_upgradeButtonPrefab!, _scrollViewContent).GetComponent<UpgradeButton>()!;
        node.transform.localScale = Vector3.One;
        // Nodes climb by a fixed step: with the default start of -1260 and offset of 827, node 2
        // sits at -1260 + 2 * 827 = 394.
        node.transform.localPosition = new Vector3(0f, _yStartPos + _yOffset * i, 0f);
        _upgradeButtons.Add(node);

        // The chain's ends have no neighbour to join, so the first node loses its lower connector
        // and the last its upper one; a lone node loses both.
        node.LowerConnector.gameObject.SetActive(i != 0);
        node.UpperConnector.gameObject.SetActive(i != count - 1);

        var amount = Amount(config);
        node.Icon.sprite = config.Sprite;
        node.Title.text = config.Name ?? string.Empty;
        node.UpgradeAmount.text = $"+{amount}";
        node.CostWindow.text = config.Cost.ToString(CultureInfo.InvariantCulture);
        node.Description.text = $"{config.Name} +{amount}";
        node.LockedDescription.text = $"REACH LEVEL {config.UnlockLevel} TO UNLOCK";

        if (bought)
        {
            node.FrameFX.LoadPreset(CleaFX);
            node.BackFX.LoadPreset(CleaFX);
        }
        else
        {
            node.FrameFX.LoadPreset(GrayscaleFX);
            node.BackFX.LoadPreset(GrayscaleFX);
            node.BuyButtonFX.LoadPreset(_data.Coins.Value < config.Cost ? GrayscaleFX : CleaFX);
        }

        var levelLocked = _data.PlayerLevel.Value < config.UnlockLevel;
        node.UpperConnectorFX.LoadPreset(levelLocked ? GrayscaleFX : CleaFX);
        node.LowerConnectorFX.LoadPreset(levelLocked ? GrayscaleFX : CleaFX);
        // Nodes are built from the bottom up, so the flag leaves the locked background on the
        // lowest node above the player's level. If the player's level reaches them all, the
        // background is not moved.
        if (levelLocked && !_lockedBackIsSet)
        {
            _lockedBackground!.SetParent(node.LowerConnector.transform, false);
            _lockedBackground.localPosition = new Vector3(0f, -_connectorHalfHeight, 0f);
            _lockedBackIsSet = true;
        }

        node.BuyWindowRect.gameObject.SetActive(false);
        node.UnlockedImage.gameObject.SetActive(false);
        node.LockedDescription.gameObject.SetActive(false);

        // Just the bottom node carries the tutorial ids. The others are blanked, so that the
        // tutorial's lookup by id cannot land on them.
        if (node.Button.GetComponent<TutorialTarget>() is { } nodeTarget) nodeTarget.TutorialId = i == 0 ? "UpgradeNode" : string.Empty;
        if (node.BuyButton.GetComponent<TutorialTarget>() is { } buyTarget) buyTarget.TutorialId = i == 0 ? "UpgradeBuy" : string.Empty;

        node.Button.OnClickAsObservable().Subscribe(_ => OnNodeClick(i)).AddTo(ButtonBindings);
        node.BuyButton.OnClickAsObservable().Subscribe(_ => OnBuyClick(i)).AddTo(ButtonBindings);
    }

    private void OnNodeClick(int i)
    {
        var config = _config.Core.UpgradeConfigs[i];
        var node = _upgradeButtons[i];
        var bought = _data.UpgradesUnlock[i];
        // Closes the other windows first, so one at most is open at a time.
        foreach (var other in _upgradeButtons)
        {
            if (other != node) other.BuyWindowRect.gameObject.SetActive(false);
        }
        var window = node.BuyWindowRect;
        window.gameObject.SetActive(true);
        KeepInView(node);
        window.localScale = Vector3.Zero;
        Keep(window.TweenScale(1f, 0.25f).WithEase(Ease.OutBack));

        if (bought)
        {
            ShowWindowState(node, buy: false, boughtSign: true, locked: false);
            node.WindowBackFX.LoadPreset(CleaFX);
            node.WindowTitleFX.LoadPreset(CleaFX);
        }
        // This check runs after the bought one and overwrites its result, so a bought node whose
        // unlock level is above the player's shows as locked. The buy state is left for a node
        // that is neither locked nor bought.
        if (_data.PlayerLevel.Value < config.UnlockLevel)
        {
            ShowWindowState(node, buy: false, boughtSign: false, locked: true);
            node.WindowBackFX.LoadPreset(GrayscaleFX);
            node.WindowTitleFX.LoadPreset(GrayscaleFX);
        }
        else if (!bought)
        {
            ShowWindowState(node, buy: true, boughtSign: false, locked: false);
            // A lack of coins greys the button and recolours the price but leaves the button
            // clickable; OnBuyClick makes the decision.
            var short_ = _data.Coins.Value < config.Cost;
            node.BuyButtonFX.LoadPreset(short_ ? GrayscaleFX : CleaFX);
            var colour = short_ ? node.LockCostColor : Color.white;
            node.BuyButtonText.color = colour;
            node.CostWindow.color = colour;
            node.WindowBackFX.LoadPreset(CleaFX);
            node.WindowTitleFX.LoadPreset(CleaFX);
        }

        if (_data.TutorialStep.Value == 15)
        {
            // The shown step has to be completed before the next one: ShowStep ignores calls while
            // a step is active. A click on any node moves step 15 on, not just one on the node the
            // tutorial points at.
            _tutorial.CompleteStep();
            _data.TutorialStep.Value += 1;
            if (_data.TutorialStep.Value == 16) _tutorial.ShowStep(_config.Core.TutorialSteps[16]);
        }
    }

    /// <summary>
    /// Checks the price again, since the button can be clicked without enough coins; the window
    /// closes either way. Level and unlock flag are not checked here: the method relies on
    /// OnNodeClick showing the buy button only for an unlocked, unbought node.
    /// </summary>
    private void OnBuyClick(int i)
    {
        var config = _config.Core.UpgradeConfigs[i];
        var node = _upgradeButtons[i];
        node.BuyWindowRect.gameObject.SetActive(false);
        if (_data.Coins.Value >= config.Cost)
        {
            _data.Coins.Value -= config.Cost;
            node.FrameFX.LoadPreset(CleaFX);
            node.BackFX.LoadPreset(CleaFX);
            Log.Info($"Player upgrade: {i + 1}");
            AnalyticsReporter.Current.Upgrade("PlayerUpgrade", i + 1);
            _data.UpgradesUnlock[i] = true;
            _sound.PlaySound(SoundTypes.LevelUpgrade);
            node.LvlUpParticles?.Play();
            ShowWindowState(node, buy: false, boughtSign: true, locked: false);
        }
        // Stands outside the price check, so a click that buys nothing also completes step 16.
        if (_data.TutorialStep.Value == 16)
        {
            _tutorial.CompleteStep();
            _data.TutorialStep.Value += 1;
        }
    }

    /// <summary>
    /// The window opens above its node; a node near the top of the view would have the title clipped,
    /// so there the window slides down just far enough to show whole.
    /// </summary>
    private void KeepInView(UpgradeButton node)
    {
        var window = node.BuyWindowRect;
        var home = node.BuyWindowHome;
        var view = (RectTransform)_scrollRect!.transform;
        // The view's edges are converted into the node's own space, where the window's position is
        // measured. They shift with scrolling, so they are worked out at each opening.
        var top = node.transform.InverseTransformPoint(view.TransformPoint(new Vector3(0f, view.rect.yMax, 0f))).Y;
        var bottom = node.transform.InverseTransformPoint(view.TransformPoint(new Vector3(0f, view.rect.yMin, 0f))).Y;
        // Starts from the home position rather than the current one, so shifts from earlier
        // openings don't add up. With home at 300, the window's yMax at 200 and the view's top at
        // 450, 500 is over the limit of 430, so y becomes 230.
        var y = home.Y;
        if (y + window.rect.yMax > top - WindowMargin) y = top - WindowMargin - window.rect.yMax;
        // Runs last, so when a window is too tall for both margins the bottom one is kept and the
        // top may be clipped.
        if (y + window.rect.yMin < bottom + WindowMargin) y = bottom + WindowMargin - window.rect.yMin;
        window.localPosition = new Vector3(home.X, y, home.Z);
    }

    private static void ShowWindowState(UpgradeButton node, bool buy, bool boughtSign, bool locked)
    {
        node.BuyButton.gameObject.SetActive(buy);
        node.UnlockedImage.gameObject.SetActive(boughtSign);
        node.LockedDescription.gameObject.SetActive(locked);
    }

    /// <summary>
    /// A missing modifier counts as 0, and the invariant culture keeps a point as the decimal mark,
    /// as in "0.5", whatever the device's language.
    /// </summary>
    private static string Amount(PlayerUpgradeConfig config) =>
        (config.Modifier?.Value ?? 0f).ToString("G", CultureInfo.InvariantCulture);
}
