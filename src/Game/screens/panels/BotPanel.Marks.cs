/*
 * Decides when the upgrades tab opens and when its notification mark shows. A coin change runs
 * OnCoins, which scans the upgrades and either unlocks the tab for the tutorial or schedules
 * ShowUpgradesMark. A finished summon can unlock the tab too. The waiting call is kept in
 * _markCall, so a newer result replaces one that has not been shown yet.
 */
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

public sealed partial class BotPanel
{
    // The upgrades mark waits this long, in real time, after a change of the coins.
    private const float MarkDelay = 0.1f;

    private void OnCoins(int coins)
    {
        var data = _data!;
        var upgrades = _config!.Core.UpgradeConfigs;
        var bought = data.UpgradesUnlock;
        var available = false;
        var canBuy = false;
        for (var i = 0; i < upgrades.Count; i++)
        {
            var upgrade = upgrades[i];
            // An upgrade above the player's level counts neither as available nor as affordable,
            // however many coins there are.
            if (data.PlayerLevel.Value < upgrade.UnlockLevel) continue;
            available = true;
            // A saved list shorter than the upgrades counts the missing ones as not bought.
            var isBought = i < bought.Count && bought[i];
            if (!isBought && coins >= upgrade.Cost)
            {
                canBuy = true;
                // One affordable upgrade settles both flags, because available was set earlier in
                // the same pass.
                break;
            }
        }

        if (UnlockedHeroes > 3 && data.TutorialStep.Value == 14)
        {
            UnlockUpgradesTab();
        }
        else
        {
            StopMarkCall();
            _markCall = Tween.DelayedCall(MarkDelay, () => ShowUpgradesMark(available, canBuy)).Unscaled();
        }

        if (data.TutorialStep.Value >= 15) OpenUpgradesTab();
    }

    private void ShowUpgradesMark(bool available, bool canBuy)
    {
        _markCall = null;
        // Up to and including step 14 a delayed result can only hide the mark; during step 14
        // UnlockUpgradesTab is what turns it on.
        if (_data!.TutorialStep.Value <= 14) canBuy = false;
        _upgradesMark!.gameObject.SetActive(available && canBuy);
    }

    private void StopMarkCall()
    {
        _markCall?.Stop();
        _markCall = null;
    }

    private void OnSummonFinish()
    {
        if (UnlockedHeroes > 3 && _data!.TutorialStep.Value == 14) UnlockUpgradesTab();
    }

    private void UnlockUpgradesTab()
    {
        OpenUpgradesTab();
        ShowStep(14);
        _upgradesMark!.gameObject.SetActive(true);
    }

    private void OpenUpgradesTab()
    {
        _upgradesLock!.gameObject.SetActive(false);
        _upgradesFX!.LoadPreset(UIEffect.CleanPreset);
    }
}
