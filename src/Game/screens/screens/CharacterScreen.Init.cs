/*
 * Opens and closes the hero screen. Init resolves the services, takes the selected hero, spawns
 * its preview from the pool, fills texts and icons, and binds the buttons and the coin and gem
 * changes to their handlers. Dispose stops the tweens and timers and hands the preview back to the
 * pool with its scale and billboard restored. ToRoster is the way out, used by the back and summon
 * buttons.
 */
using System.Numerics;
using Client.Base.AppServices;
using Client.Base.Components;
using Client.Gui;
using R3;
using Utils.Common.Modules.Pool;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Tweening;

public sealed partial class CharacterScreen
{
    private const string IdleAnimation = "Idle";

    protected override async Task Init()
    {
        _world = (await Services.ResolveAsync<SWorld>())!;
        _gui = (await Services.ResolveAsync<SGui>())!;
        _data = (await Services.ResolveAsync<SData>())!;
        _config = (await Services.ResolveAsync<SConfig>())!;
        _pool = (await Services.ResolveAsync<SPool>())!;
        _tutorial = (await Services.ResolveAsync<STutorial>())!;
        _sound = (await Services.ResolveAsync<SSound>())!;
        var core = _config.Core;

        _updateCombatPowerCanvasGroup!.alpha = 0f;
        _lockDescriptionWindow!.gameObject.SetActive(false);

        _hero = _world.SelectedCharacter!;
        SpawnPreview();

        if (HeroStats.Rarity(core, _hero.RarityType) is { } rarity)
        {
            _backgroundPortrait!.sprite = rarity.SelectionInfoBackground;
            _rarityName!.sprite = rarity.MainTopName;
            _rarity!.sprite = rarity.MainTopRarity;
        }
        if (_hero.ClassIcon is { } classIcon) _classIcon!.sprite = classIcon;
        _attackTypeIcon!.sprite = _hero.TypeIcon;

        var hidden = _atckUpText!.color.WithAlpha(0f);
        _atckUpText.color = hidden;
        _hpUpText!.color = hidden;
        _critUpText!.color = hidden;
        _physDefUpText!.color = hidden;

        _progression = _hero.ProgressionConfig!;
        _name!.text = _hero.Name;
        _rate!.text = HeroStats.RarityText(_hero.RarityType);
        // _save and _progression must be set before the subscriptions below: a reactive property
        // pushes its current value on subscribing, and the coin handlers read both right then.
        _save = HeroStats.SaveEntry(_data.CharactersSaveData.Value, _hero.ID)!;
        _ultimateIcon!.sprite = _hero.UltimateConfig?.Icon;

        _classWindow!.gameObject.SetActive(false);
        _ultimateWindow!.gameObject.SetActive(false);
        _attackTypeWindow!.gameObject.SetActive(false);
        _lvlUpWindowParent!.gameObject.SetActive(false);

        BindPopUps();
        UpdateLevelUpButton(_save, _progression, _hero);
        UpdateStatsData(_hero, _save);

        // The cost is looked up when the coins change, not when the level does. OnLevelUp
        // therefore raises the level before it takes the coins, so that this text shows the next
        // cost.
        _data.Coins.Subscribe(coins => _coins!.text = $"{coins}/{HeroStats.LevelCost(_progression, _save.Level)}").AddTo(LifetimeDisposables);
        _data.Gems.Subscribe(gems => _gems!.text = gems.ToString()).AddTo(LifetimeDisposables);
        _back!.OnClickAsObservable().Subscribe(_ => ToRoster(summonTab: false)).AddTo(ButtonBindings);
        _data.Coins.Subscribe(_ => UpdateLevelUpButton(_save, _progression, _hero)).AddTo(LifetimeDisposables);
        _lvlUpWindowSummonButton!.OnClickAsObservable().Subscribe(_ => ToRoster(summonTab: true)).AddTo(ButtonBindings);
        _lvlUpWindowCloseButton!.OnClickAsObservable().Subscribe(_ => _lvlUpWindowParent.gameObject.SetActive(false)).AddTo(ButtonBindings);
        _levelUp!.OnClickAsObservable().Subscribe(_ => OnLevelUp()).AddTo(LifetimeDisposables);

        _currentPower!.text = GetBaseOverallData(_hero, _save.Level).ToString();

        if (_data.TutorialStep.Value == 13)
        {
            // Tops the player up for this step: 120 coins become 300, while 300 or more stay. The
            // assignment also refreshes the coin text and the button through the subscriptions
            // above.
            if (_data.Coins.Value <= 299) _data.Coins.Value = 300;
            _tutorial.ShowStep(core.TutorialSteps[13]);
        }

        Keep(Tween.DelayedCall(0.01f, FitPlatform).Unscaled());
    }

    public override void Dispose()
    {
        base.Dispose();
        // Pending fades, pop-ups and timers belong to this opening only.
        foreach (var tween in _tweens) tween.Stop();
        _tweens.Clear();
        CancelTimers();
        // CancelTimers leaves the lock window's timer alone, so it is stopped here.
        _autoCloseLockWindowTween?.Stop();
        // The instance is pooled, so what SpawnPreview changed is undone: the billboard goes back
        // on, and the scale returns to its value from before the display size was set.
        if (_characterVisualBillboard is { } billboard) billboard.enabled = true;
        if (_preview is { } preview)
        {
            _pool.Despawn(preview);
            preview.localScale = _charInitSize;
        }
        _preview = null;
        _characterVisual = null;
        _characterVisualBillboard = null;
    }

    private void SpawnPreview()
    {
        // A hero without a prefab leaves the preview fields null, which Dispose allows for.
        if (_hero.VisualPrefab is not { } template) return;
        var preview = _pool.SpawnPool.Spawn(template);
        _preview = preview;
        _charInitSize = preview.localScale;
        preview.SetParent(_characterPreviewParent, false);
        _characterVisualBillboard = preview.GetComponent<CBillboard>();
        _characterVisual = preview.GetComponent<CharacterVisual>();
        if (_characterVisual?.SkeletonAnimation is { IsValid: true } skeleton) skeleton.AnimationState.SetAnimation(0, IdleAnimation, true);
        if (_characterVisualBillboard is { } billboard) billboard.enabled = false;
        // The local rotation is written last, so the preview ends up aligned with its parent. Keep
        // lets Dispose stop this call before it can turn an instance already back in the pool.
        Keep(Tween.DelayedCall(0.1f, () =>
        {
            preview.rotation = Quaternion.Identity;
            preview.localRotation = Quaternion.Identity;
        }).Unscaled());
        preview.localPosition = Vector3.Zero;
        preview.localScale = new Vector3(_charDisplaySize);
    }

    private void FitPlatform()
    {
        // The target's y in the platform's own space becomes the platform's height, and the width
        // stays: a y of -240 gives 240.
        var y = _characterPlatform!.InverseTransformPoint(_platFormTarget!.position).Y;
        _characterPlatform.sizeDelta = new Vector2(_characterPlatform.sizeDelta.X, MathF.Abs(y));
    }

    private void ToRoster(bool summonTab)
    {
        // Set before Show, so the flag already holds when the roster opens.
        _world.InSummonTab = summonTab;
        _gui.Show<CharactersScreen>(DisplayMode.Screen);
        _gui.Show<BotPanel>(DisplayMode.Persistent);
        _gui.Show<TopPanel>(DisplayMode.Persistent);
    }
}
