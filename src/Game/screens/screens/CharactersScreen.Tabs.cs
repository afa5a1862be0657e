/*
 * Switches between the roster and the summon offers and moves the tutorial on when a switch is the
 * step it waits for. The click handlers do the tutorial work and then call a Select method; Init
 * calls those methods directly, so opening the screen advances no step. _heroSwitchSelected tells
 * which tab is showing.
 */
using Wavebreak.Engine.UI;

public sealed partial class CharactersScreen
{
    private void OnHeroSwitch()
    {
        if (_data.TutorialStep.Value == 11)
        {
            _tutorial.CompleteStep();
            _data.TutorialStep.Value += 1;
        }
        // Tested after the increment, so a click at step 11 falls through and shows step 12 at
        // once.
        if (_data.TutorialStep.Value == 12) _tutorial.ShowStep(_config.Core.TutorialSteps[12]);
        if (_heroSwitchSelected) return;
        SelectHeroTab();
    }

    private void OnSummonSwitch()
    {
        if (!_heroSwitchSelected) return;
        if (_data.TutorialStep.Value == 4)
        {
            var reward = _config.Levels?.TutorialStage?.GemsReward ?? 0;
            // Adds the whole reward, not the difference: with a reward of 100, 50 gems become 150
            // while 100 stay 100.
            if (_data.Gems.Value < reward) _data.Gems.Value += reward;
            _tutorial.CompleteStep();
            _data.TutorialStep.Value += 1;
        }
        if (_data.TutorialStep.Value == 5) _tutorial.ShowStep(_config.Core.TutorialSteps[5]);
        SelectSummonTab();
    }

    private void SelectHeroTab()
    {
        _heroSwitchSelected = true;
        _heroSwitchImage!.sprite = _switchOn;
        _summonSwitchImage!.sprite = _switchOff;
        _scrollView!.gameObject.SetActive(true);
        _summonScroll!.gameObject.SetActive(false);
    }

    // The prices are written on every selection, so the tab never shows the template's own text.
    private void SelectSummonTab()
    {
        _heroSwitchSelected = false;
        _summonSwitchImage!.sprite = _switchOn;
        _heroSwitchImage!.sprite = _switchOff;
        _scrollView!.gameObject.SetActive(false);
        _summonScroll!.gameObject.SetActive(true);
        _summonOneInfo!.Cost.text = SingleCost.ToString();
        _summonTenInfo!.Cost.text = MultiCost.ToString();
    }
}
