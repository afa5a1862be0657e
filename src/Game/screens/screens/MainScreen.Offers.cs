/*
 * Runs the buff offers between waves. A defeated wave starts a delay, after which OpenOffers shows
 * the window with the rolled buffs. The player may reroll for points, skip, or pick a card. A pick
 * plays an animation before FinishPick reports its index through OnNextWaveItemSelected, while a
 * skip reports -1 at once; both then close the window. _isWaveBuffSelected blocks further
 * decisions while a pick plays out.
 */
using System.Globalization;
using System.Numerics;
using Client.Base.Configs;
using R3;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Rendering;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

public sealed partial class MainScreen
{
    private const int RerollCost = 25;
    private const float OfferScaleInSeconds = 0.25f;

    /// <summary>
    /// Both tweens are held so that StopOfferTweens can cancel them on Dispose; otherwise their
    /// callbacks could run on a screen that has been left.
    /// </summary>
    private Tween? _offerDelay;
    private Tween? _pickSequence;

    private void BindOfferCards()
    {
        for (var i = 0; i < Offers.Items.Count; i++)
        {
            // A copy per pass is needed, since the lambdas share the loop variable and would all
            // see its final value.
            var index = i;
            Offers.Items[i].Button.OnClickAsObservable().Subscribe(_ => PickOffer(index)).AddTo(LifetimeDisposables);
        }
    }

    private void BindOffers()
    {
        _game!.WaveDefeated.Subscribe(_ => OnWaveDefeated()).AddTo(LifetimeDisposables);
        Offers.RerollButton.OnClickAsObservable().Subscribe(_ => Reroll()).AddTo(LifetimeDisposables);
        Offers.SkipButton.OnClickAsObservable().Subscribe(_ => Skip()).AddTo(LifetimeDisposables);
        Offers.CloseButton.OnClickAsObservable().Subscribe(_ => Skip()).AddTo(LifetimeDisposables);
        _world!.OnNextWaveItemSelected.Subscribe(_ =>
        {
            WriteWaveLabel();
            // OpenOffers moved the points display into the offer window; a pick or a skip brings
            // it back to the status bar.
            Status.BattlePoints.SetParent(Status.BattlePointsParent, true);
        }).AddTo(LifetimeDisposables);
        _world.CurrentBattlePoints.Subscribe(p => Status.BattlePointsText.text = p.ToString(CultureInfo.InvariantCulture)).AddTo(LifetimeDisposables);
    }

    private void OnWaveDefeated()
    {
        if (!_game!.ActiveGameplay.Value) return;
        // A further defeat during the wait restarts the delay, so the window opens only once.
        _offerDelay?.Stop();
        // Unscaled, so the wait lasts the same real time at any game speed.
        _offerDelay = Tween.DelayedCall(_config!.Core.WaveBuffWindowDelay, OpenOffers).Unscaled().WithTarget(this);
    }

    private void OpenOffers()
    {
        _offerDelay = null;
        // The screen may have been switched off during the delay.
        if (!isActiveAndEnabled) return;
        Offers.gameObject.SetActive(true);
        foreach (var card in Offers.Items)
        {
            // Undoes the last pick, which shrank the chosen card to zero and hid the others.
            card.transform.localScale = Vector3.One;
            card.gameObject.SetActive(true);
        }
        Status.BattlePoints.SetParent(Offers.transform, true);
        var window = Offers.BuffSelectionWindow;
        window.localScale = Vector3.Zero;
        window.TweenScale(1f, OfferScaleInSeconds).WithEase(Ease.OutBack).WithTarget(window).WhenComplete(() =>
        {
            var steps = _config!.Core.TutorialSteps;
            // The lesson waits until the window has finished growing.
            if (_data!.TutorialStep.Value == 2 && steps.Count > 2) _tutorial!.ShowStep(steps[2]);
        });
        // CurrentWave counts from zero, so the first wave reads "WAVE 1 CLEARED".
        Offers.WaveTitle.text = string.Format(CultureInfo.InvariantCulture, "WAVE {0} CLEARED", _world!.CurrentWave + 1);
        UpdateWaveBuffs();
    }

    private void UpdateWaveBuffs()
    {
        var offers = _world!.RolledWaveBuffs;
        var points = _world.CurrentBattlePoints.Value;
        for (var i = 0; i < Offers.Items.Count; i++)
        {
            var card = Offers.Items[i];
            // A card with nothing behind it would show a stale offer and price.
            card.gameObject.SetActive(i < offers.Count);
            if (i < offers.Count) FillCard(card, offers[i], points);
        }
    }

    private void FillCard(ItemElement card, WaveBuffConfig offer, int points)
    {
        card.Icon.sprite = offer.Sprite;
        card.IconBackground.sprite = offer.IconBackground;
        var rarities = _config!.Core.RarityConfigs;
        // A rarity without an entry borrows the colours of the first one; with an empty list the
        // card keeps its present colours.
        var rarity = RarityOf(offer.RarityType) ?? (rarities.Count > 0 ? rarities[0] : null);
        if (rarity is not null)
        {
            card.GradeBackground.color = rarity.Color;
            card.BackPlate.color = rarity.Color;
        }
        card.FreeRect.gameObject.SetActive(offer.Cost == 0);
        card.Grade.text = offer.RarityType switch
        {
            RarityType.Common => "Common",
            RarityType.Rare => "Rare",
            RarityType.Epic => "Epic",
            RarityType.Legendary => "Legendary",
            _ => card.Grade.text,
        };
        // Greys the buttons only; the card stays clickable, and PickOffer checks the points again.
        var short_ = points < offer.Cost;
        var preset = short_ ? UIEffect.GrayscalePreset : UIEffect.CleanPreset;
        card.ButtonFX.LoadPreset(preset);
        card.ButtonIconFX.LoadPreset(preset);
        var caption = short_ ? card.OffTextColor : Color.white;
        card.Buy.color = caption;
        card.Cost.color = caption;
        card.Title.text = offer.Name ?? string.Empty;
        card.Description.text = offer.Description ?? string.Empty;
        card.Cost.text = offer.Cost.ToString(CultureInfo.InvariantCulture);
    }

    private void PickOffer(int index)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Item selected: {0}", index));
        var offers = _world!.RolledWaveBuffs;
        // Drops clicks on cards without an offer and a second click while the first pick is still
        // playing.
        if (index >= offers.Count || _isWaveBuffSelected) return;
        var cost = offers[index].Cost;
        // A free offer passes whatever the balance. The price is only checked here, not deducted.
        if (_world.CurrentBattlePoints.Value < cost && cost != 0) return;
        if (_data!.TutorialStep.Value == 2)
        {
            _tutorial!.CompleteStep();
            _data.TutorialStep.Value++;
        }
        // Set before the animation starts, so reroll, skip and other cards are locked until
        // FinishPick clears it.
        _isWaveBuffSelected = true;
        for (var i = 0; i < Offers.Items.Count; i++)
        {
            if (i != index) Offers.Items[i].gameObject.SetActive(false);
        }
        var card = Offers.Items[index].transform;
        // Grow, return to normal size, wait, shrink to nothing; only then is the pick reported.
        _pickSequence = Tween.Sequence()
            .Then(card.TweenScale(Offers.SelectionScaleAnim, Offers.SelectionAnimScaleDuration))
            .Then(card.TweenScale(1f, Offers.SelectionAnimScaleDuration))
            .ThenWait(Offers.SelectionAnimScaleDisappearDelay)
            .Then(card.TweenScale(0f, Offers.SelectionAnimScaleDisappearDuration))
            .WithTarget(this)
            .WhenComplete(() => FinishPick(index));
    }

    private void FinishPick(int index)
    {
        _pickSequence = null;
        // Cleared before the pick is reported, so handlers of that command already see the window
        // unlocked.
        _isWaveBuffSelected = false;
        _world!.OnNextWaveItemSelected.Execute(index);
        CloseOffers();
    }

    private void Reroll()
    {
        // One decision per window: while a pick plays out, the offers it names stay as they are.
        if (_isWaveBuffSelected) return;
        var points = _world!.CurrentBattlePoints;
        if (points.Value < RerollCost) return;
        // Paid before the cards are refilled, so they are greyed by the new balance. From 60
        // points two rerolls leave 35 and then 10, and a third is refused.
        points.Value -= RerollCost;
        _world.RollWaveBuffs();
        UpdateWaveBuffs();
    }

    private void Skip()
    {
        if (_isWaveBuffSelected) return;
        // -1 stands for no choice, as card indexes start at 0.
        _world!.OnNextWaveItemSelected.Execute(-1);
        CloseOffers();
    }

    private void CloseOffers()
    {
        Offers.gameObject.SetActive(false);
        Offers.BuffSelectionWindow.localScale = Vector3.One;
    }

    private void StopOfferTweens()
    {
        _offerDelay?.Stop();
        _offerDelay = null;
        _pickSequence?.Stop();
        _pickSequence = null;
        // FinishPick will not run once its sequence is stopped, so the lock has to be released
        // here.
        _isWaveBuffSelected = false;
    }
}
