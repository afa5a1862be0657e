/*
 * Lays out the result of a summon and handles the retry button. ShowSingle fills one large card,
 * while ShowMany fills a row of cards with repeated heroes merged; both use Pop for the entrance
 * and Fill for the content. OnRetry repeats the last summon: it checks the gems, draws, grants,
 * stores the result in the world service, charges the price and shows the screen again.
 */
using System.Numerics;
using Client.Base.Configs;
using Client.Gui;
using Wavebreak.Engine.Tweening;

public sealed partial class SummonLootScreen
{
    private void ShowSingle()
    {
        _tenSummonParent!.gameObject.SetActive(false);
        _infoElement!.gameObject.SetActive(true);
        Pop(_infoElement, PopSeconds);
        if (_world.LastSummonedCharacter is { } hero) Fill(_infoElement, hero);
    }

    /// <summary>One card per distinct hero, in the order of its first draw, with how often it came.</summary>
    private void ShowMany()
    {
        _tenSummonParent!.gameObject.SetActive(true);
        _infoElement!.gameObject.SetActive(false);
        // Draws of A, B, A give two cards: A with "x2", and B with its counter hidden.
        var groups = _world.LastSummonedCharacters
            .GroupBy(h => h.ID)
            .Select(g => (Hero: g.First(), Count: g.Count()))
            .ToList();
        // Hides cards left over from a larger earlier result before the needed ones are switched
        // on.
        foreach (var card in _tenSummonInfoElements) card.gameObject.SetActive(false);
        // Groups beyond the number of cards are not shown.
        for (var i = 0; i < groups.Count && i < _tenSummonInfoElements.Length; i++)
        {
            var card = _tenSummonInfoElements[i];
            card.gameObject.SetActive(true);
            // Each card starts one pop length after the one before it, so they appear in turn.
            Pop(card, i * PopSeconds);
            Fill(card, groups[i].Hero);
            if (card.Counter is { } counter)
            {
                counter.gameObject.SetActive(groups[i].Count > 1);
                counter.text = $"x{groups[i].Count}";
            }
        }
    }

    private void Pop(CharacterSelectionElement card, float delay)
    {
        // Set to zero at once, otherwise the card would be visible at its old size during the
        // delay.
        card.transform.localScale = Vector3.Zero;
        Keep(card.transform.TweenScale(1f, PopSeconds).WithDelay(delay).WithEase(Ease.OutBack));
    }

    private void Fill(CharacterSelectionElement card, CharacterConfig hero)
    {
        var save = HeroStats.SaveEntry(_data.CharactersSaveData.Value, hero.ID);
        // A hero without a save entry reads as level 1.
        card.Level.text = $"LV {save?.Level ?? 1}";
        card.Portrait.sprite = hero.Icon;
        // A missing class or type icon leaves the card's current sprite in place.
        if (hero.ClassIcon is { } classIcon) card.ClassIcon.sprite = classIcon;
        if (hero.TypeIcon is { } typeIcon) card.TypeIcon.sprite = typeIcon;
        card.BackgroundPortrait.sprite = HeroStats.Rarity(_config.Core, hero.RarityType)?.SelectionInfoBackground;
        if (card.Name is { } name) name.text = hero.Name;
    }

    private void OnRetry()
    {
        var summon = _world.LastSummonConfig;
        // Nothing to repeat, or too few gems: the click does nothing.
        if (summon is null || _data.Gems.Value < summon.Cost) return;
        var core = _config.Core;
        // The branch is chosen by object identity, so an equal copy of the ten-draw config would
        // be treated as a single summon.
        if (!ReferenceEquals(summon, core.__10summonConfig))
        {
            var single = core.__1SummonConfig ?? summon;
            // A draw without a result leaves before anything is granted or charged.
            if (HeroSummons.DrawSingle(core, _data, single) is not { } hero) return;
            HeroSummons.Announce(hero);
            HeroSummons.GrantSingle(_data, hero);
            // Stored before the screen is shown again, as ShowSingle reads the hero from here.
            _world.LastSummonedCharacter = hero;
            _data.Gems.Value -= summon.Cost;
            _gui.Close<SummonLootScreen>();
            _gui.Show<SummonLootScreen>(DisplayMode.Screen);
            return;
        }

        var drawn = HeroSummons.DrawMany(summon);
        HeroSummons.GrantMany(_data, drawn);
        _world.LastSummonedCharacters = drawn;
        _world.LastSummonConfig = summon;
        _data.Gems.Value -= summon.Cost;
        _world.InCharacterScreen = true;
        _world.InSummonTab = true;
        _gui.Show<SummonLootScreen>(DisplayMode.Screen);
        _gui.Close<BotPanel>();
        _gui.Close<TopPanel>();
    }
}
