/*
 * Buys heroes with gems, one or several per click, and opens the loot screen. Both handlers check
 * the price, draw, grant, record the result in _world and only then take the gems. OpenResults
 * finishes both paths.
 */
using Client.Gui;

public sealed partial class CharactersScreen
{
    private void OnSingleSummon()
    {
        var summon = _config.Core.__1SummonConfig;
        if (summon is null || _data.Gems.Value < summon.Cost) return;
        if (_data.TutorialStep.Value == 5)
        {
            _tutorial.CompleteStep();
            _data.TutorialStep.Value += 1;
        }
        // A draw without a hero ends here, before anything is granted or paid.
        if (HeroSummons.DrawSingle(_config.Core, _data, summon) is not { } hero) return;
        HeroSummons.GrantSingle(_data, hero);
        HeroSummons.Announce(hero);
        _world.LastSummonedCharacter = hero;
        _world.LastSummonConfig = summon;
        _data.Gems.Value -= summon.Cost;
        OpenResults();
    }

    private void OnMultiSummon()
    {
        var summon = _config.Core.__10summonConfig;
        if (summon is null || _data.Gems.Value < summon.Cost) return;
        var drawn = HeroSummons.DrawMany(summon);
        HeroSummons.GrantMany(_data, drawn);
        _world.LastSummonedCharacters = drawn;
        _world.LastSummonConfig = summon;
        _data.Gems.Value -= summon.Cost;
        OpenResults();
    }

    private void OpenResults()
    {
        _world.InCharacterScreen = true;
        // Init reads this flag, so the heroes screen next opens on the summon tab.
        _world.InSummonTab = true;
        _gui.Show<SummonLootScreen>(DisplayMode.Screen);
        _gui.Close<BotPanel>();
        _gui.Close<TopPanel>();
    }
}
