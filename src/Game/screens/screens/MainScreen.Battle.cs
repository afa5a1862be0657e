/*
 * Starts the battle and ties the bottom panel's cards to the heroes. BeginBattle first binds
 * cards, statistics and the balance bar, then shows the panels and launches the round. From there
 * the cards follow each hero's health and ultimate charge, and a click on a card's ultimate button
 * is passed to the game as a manual activation. In tutorial step 1 the first full charge also
 * freezes time for a lesson, which that click ends.
 */
using Client.Base.Components;
using R3;
using Utils.Common.Misc;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.UI;

public sealed partial class MainScreen
{
    /// <summary>
    /// One shared buffer that Heroes() clears and refills, so a caller should use the result at
    /// once and not store it.
    /// </summary>
    private readonly List<CCharacter> _heroes = [];

    private void BeginBattle()
    {
        // Init and both start buttons lead here; a second run would subscribe every handler twice.
        if (_battleBegun) return;
        _battleBegun = true;
        SetupCharactersBattleInfo();
        SetupCharacterStats();
        BindBalanceAndNumbers();
        _topPanelParent!.gameObject.SetActive(true);
        Status.gameObject.SetActive(true);
        Bot.gameObject.SetActive(true);
        // The handlers are bound before the launch, so what it emits already reaches them. The bar
        // is reset afterwards and starts at half whatever progress the launch reported.
        _game!.LaunchRound();
        ResetStatusBar();
        // A resumed stage restores its wave in the launch.
        WriteWaveLabel();
    }

    /// <summary>The heroes among the spawned characters, in spawn order.</summary>
    private List<CCharacter> Heroes()
    {
        _heroes.Clear();
        foreach (var c in _world!.SpawnedCharacters)
        {
            if (c.TeamType == TeamType.Player) _heroes.Add(c);
        }
        return _heroes;
    }

    private void SetupCharactersBattleInfo()
    {
        var heroes = Heroes();
        var cards = Bot.CharacterInfosElements;
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i];
            // Surplus cards are hidden: with five cards and three heroes, cards 3 and 4 go dark
            // and stay unbound.
            card.gameObject.SetActive(i < heroes.Count);
            if (i >= heroes.Count) continue;
            BindCard(card, heroes[i]);
        }
    }

    private void BindCard(BattleCharacterInfoElement card, CCharacter hero)
    {
        var config = hero.CharacterConfig!;
        card.Portrait.sprite = config.Icon;
        card.Name.text = config.Name ?? string.Empty;
        var rarity = RarityOf(config.RarityType);
        if (rarity is not null)
        {
            card.BackgroundPortrait.sprite = rarity.MainBackground;
            card.Background.sprite = rarity.SelectionInfoBackground;
        }

        var current = hero.CurrentData!;
        current.Health.Subscribe(v =>
        {
            // The cap is read anew at each health change, but a change of the cap alone does not
            // redraw the bar.
            var f = Share(v, hero.ModifiedProgressData!.Health.Value);
            card.HealBar.fillAmount = f;
            ShowFraction(card.HealthBarRect, card.HealthMaxBar, f);
            card.PortraitFX.LoadPreset(v <= 0 ? UIEffect.GrayscalePreset : UIEffect.CleanPreset);
            card.DeathIndicator.gameObject.SetActive(v <= 0);
        }).AddTo(LifetimeDisposables);

        current.UltimateCharge.Subscribe(c =>
        {
            var u = Share(c, current.UltimateChargeCap.Value);
            card.UltimateBar.fillAmount = u;
            if (u >= 1f && _data!.TutorialStep.Value == 1) StartUltimateLesson(hero);
            card.UltChargedEffect.enabled = u >= 1f;
            ShowFraction(card.UltimateBarRect, card.UltimateMaxBar, u);
        }).AddTo(LifetimeDisposables);

        card.UltimateButton.OnClickAsObservable().Subscribe(_ =>
        {
            if (_data!.TutorialStep.Value == 1)
            {
                // The lesson set the time scale to 0, so the chosen speed must be restored before
                // the step moves on.
                Time.timeScale = CurrentGameSpeed();
                _tutorial!.CompleteStep();
                _data.TutorialStep.Value++;
            }
            _game!.ManualUltActivation.Execute(hero);
        }).AddTo(LifetimeDisposables);
    }

    private void StartUltimateLesson(CCharacter hero)
    {
        // Time stays frozen until the ultimate button of a card is clicked, as that handler sets
        // the time scale again.
        Time.timeScale = 0f;
        hero.IsUltimateCharged.Value = true;
        var steps = _config!.Core.TutorialSteps;
        if (steps.Count > 1) _tutorial!.ShowStep(steps[1]);
    }

    /// <summary>The share of a value in its cap; a missing or broken cap reads as empty, never as a non-number.</summary>
    private static float Share(float value, float cap)
    {
        var f = U.Math.Remap(value, 0f, cap, 0f, 1f);
        return float.IsFinite(f) ? f : 0f;
    }

    private float CurrentGameSpeed()
    {
        var speeds = _config!.Core.GameSpeeds;
        if (speeds.Count == 0) return 1f;
        // A stored index may lie outside the list: with three speeds, 5 picks the third and -1 the
        // first.
        var i = Math.Clamp(_prefs!.GameSpeed.Value, 0, speeds.Count - 1);
        return speeds[i];
    }

    private Client.Base.Configs.RarityConfig? RarityOf(RarityType type)
    {
        foreach (var r in _config!.Core.RarityConfigs)
        {
            if (r.Type == type) return r;
        }
        // Null means that the config has no entry for this rarity; BindCard then leaves the
        // backgrounds alone, and FillCard falls back to the first entry.
        return null;
    }
}
