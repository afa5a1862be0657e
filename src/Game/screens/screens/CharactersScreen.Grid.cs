/*
 * Fills the roster grid with one pooled card per configured hero and opens a hero's own screen
 * when an owned card is clicked. Init assigns _unlocked and then calls BuildGrid, which spawns the
 * cards, has Fill write each one and sizes the scroll content. Clicks go through ButtonBindings to
 * OnHeroCard, which checks the same _unlocked array. Dispose hands the cards in _spawnedElements
 * back to the pool.
 */
using Client.Base.Configs;
using R3;
using Wavebreak.Engine.UI;

public sealed partial class CharactersScreen
{
    private const float CardRowHeight = 658.124f;
    private const int CardsPerRow = 3;
    private const float VisibleRowsHeight = 4 * CardRowHeight;

    /// <summary>Owned heroes first, in the order they were won; the rest keep the roster's order.</summary>
    private void BuildGrid()
    {
        var core = _config.Core;
        // False sorts before true, so owned heroes lead; unowned ones tie at -1, and the stable
        // sort leaves them as the roster has them.
        var ordered = core.PlayerCharacters
            .OrderBy(h => Array.IndexOf(_unlocked, h.ID) < 0)
            .ThenBy(h => Array.IndexOf(_unlocked, h.ID))
            .ToList();
        var firstOwned = true;
        foreach (var hero in ordered)
        {
            var card = _pool.GUIPool.Spawn(_characterSelectionElement!, _gridParent).GetComponent<CharacterInfoElement>()!;
            card.transform.localScale = System.Numerics.Vector3.One;
            if (!_spawnedElements.Contains(card)) _spawnedElements.Add(card);
            var owned = _unlocked.Contains(hero.ID);
            Fill(card, hero, owned);
            // The tutorial points at one card only: the first the player owns.
            if (card.GetComponent<TutorialTarget>() is { } target)
                target.TutorialId = owned && firstOwned ? "RosterCard" : string.Empty;
            if (owned) firstOwned = false;
            card.SelectButton.OnClickAsObservable().Subscribe(_ => OnHeroCard(hero)).AddTo(ButtonBindings);
        }

        // Rounds up, so 10 heroes take 4 rows. With the default _yOffset of 827 the gap is 168.876
        // and the height 4 * 658.124 + 3 * 168.876 = 3139.124, above the 2632.496 of
        // VisibleRowsHeight; 9 heroes need only 2312.124 and get 0.
        var rows = (ordered.Count + CardsPerRow - 1) / CardsPerRow;
        var height = rows * CardRowHeight + (_yOffset - CardRowHeight) * (rows - 1);
        // _initRightOffset holds the negated offsetMax.X, hence the minus sign.
        _scrollContent!.offsetMax = new(-_initRightOffset, height > VisibleRowsHeight ? height : 0f);
        _scrollContent.offsetMin = new(_initLeftOffset, _scrollContent.offsetMin.Y);
    }

    private void Fill(CharacterInfoElement card, CharacterConfig hero, bool owned)
    {
        var core = _config.Core;
        card.Portrait.sprite = hero.Icon;
        card.Name.text = hero.Name;
        card.BackgroundPortrait.sprite = HeroStats.Rarity(core, hero.RarityType)?.SelectionInfoBackground;
        if (HeroStats.SaveEntry(_data.CharactersSaveData.Value, hero.ID) is { } save && hero.ProgressionConfig is { } progression)
        {
            var requirement = HeroStats.RankRequirement(progression, save.RLevel);
            card.Level.text = $"LV {save.Level}";
            card.LvlBot.text = save.RLevel.ToString();
            card.Xp.text = $"{save.RXP}/{requirement}";
            card.XpBar.value = HeroStats.RankFill(save.RXP, requirement);
        }
        var look = owned ? UIEffect.CleanPreset : UIEffect.GrayscalePreset;
        card.BackgroundFX.LoadPreset(look);
        card.PortraitFX.LoadPreset(look);
        // Replaces the rarity background set above, so it has to come after it.
        if (!owned) card.BackgroundPortrait.sprite = _blankBackground;
        card.ClassIcon.sprite = hero.ClassIcon;
        card.Config = hero;
    }

    private void OnHeroCard(CharacterConfig hero)
    {
        if (!_unlocked.Contains(hero.ID)) return;
        if (_data.TutorialStep.Value == 12)
        {
            _tutorial.CompleteStep();
            _data.TutorialStep.Value += 1;
        }
        _world.SelectedCharacter = hero;
        _world.InCharacterScreen = true;
        _gui.Show<CharacterScreen>(Client.Gui.DisplayMode.Screen);
        _gui.Close<BotPanel>();
        _gui.Close<TopPanel>();
    }
}
