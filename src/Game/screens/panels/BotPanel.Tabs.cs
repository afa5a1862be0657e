/*
 * Handles clicks on the three working tabs. Each handler first completes the tutorial step that
 * waits for its button, then leaves if its tab is already active, and otherwise shows the screen
 * and calls SwitchTo. SwitchTo moves the highlight and sets the three flags that the next click
 * reads, so exactly one of them is true afterwards.
 */
using System.Numerics;
using Client.Gui;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

public sealed partial class BotPanel
{
    private void OnJourneyClick()
    {
        if (_data!.TutorialStep.Value == 6) CompleteStep();
        if (_inLobby) return;
        _world!.InCharacterScreen = false;
        _gui!.Show<LobbyScreen>(DisplayMode.Screen);
        SwitchTo(Tab.Journey);
    }

    private void OnUpgradesClick()
    {
        if (_data!.TutorialStep.Value == 14) CompleteStep();
        // The lock image is itself the locked state: while it is active the click opens nothing.
        if (_inUpgrades || _upgradesLock!.gameObject.activeSelf) return;
        _gui!.Show<UpgradesScreen>(DisplayMode.Screen);
        SwitchTo(Tab.Upgrades);
    }

    private void OnHeroesClick()
    {
        // The steps are completed before the early return, so a click counts for the tutorial even
        // when the roster is already open.
        if (_data!.TutorialStep.Value == 3) CompleteStep();
        if (_data.TutorialStep.Value == 10) CompleteStep();
        if (_inCharacters) return;
        _gui!.Show<CharactersScreen>(DisplayMode.Screen);
        SwitchTo(Tab.Heroes);
    }

    private void SwitchTo(Tab tab)
    {
        ScaleIcon(_journeyIcon!, tab == Tab.Journey);
        ScaleIcon(_heroesIcon!, tab == Tab.Heroes);
        ScaleIcon(_upgradesIcon!, tab == Tab.Upgrades);
        MoveMarkerUnder(tab switch
        {
            Tab.Journey => _journeyButton!,
            Tab.Heroes => _heroesButton!,
            _ => _upgradesButton!,
        });
        _inLobby = tab == Tab.Journey;
        _inCharacters = tab == Tab.Heroes;
        _inUpgrades = tab == Tab.Upgrades;
    }

    private void ScaleIcon(Image icon, bool chosen) =>
        icon.transform.TweenScale(chosen ? _scaleFactor : 1f, _scaleDuration).WithEase(Ease.OutBack);

    private enum Tab
    {
        Journey,
        Heroes,
        Upgrades,
    }
}
