/*
 * Shows the result of a summon and offers two ways on: back to the roster or another summon. Init
 * resolves the services, shrinks the burst and both buttons to nothing, starts their tweens, then
 * picks the single or the many layout from the world's list of last summoned characters. The price
 * and the retry button's look come from the last summon's config and the player's gems. Tweens
 * pass through Keep, so that Dispose can stop them when the screen closes.
 */
using System.Numerics;
using Client.Base;
using Client.Base.AppServices;
using Client.Base.Gui;
using Client.Gui;
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

/// <summary>The outcome of a summon over a turning burst, with a way back to the roster and a way to summon again.</summary>
public sealed partial class SummonLootScreen : GuiController
{
    private const float PopSeconds = 0.25f;
    private const float ButtonsDelay = 1.5f;
    private const float BurstTurnSeconds = 6f;

#pragma warning disable CS0649 // set by the screen's template
    [Designer] private RectTransform? _fx;
    [Designer] private AdvancedButton? _retry;
    [Designer] private AdvancedButton? _resume;
    [Designer] private UIEffect? _retryFX;
    [Designer] private CharacterSelectionElement? _infoElement;
    [Designer] private RectTransform? _tenSummonParent;
    [Designer] private CharacterSelectionElement[] _tenSummonInfoElements = [];
    [Designer] private Text? _gems;
#pragma warning restore CS0649

    private SWorld _world = null!;
    private SGui _gui = null!;
    private SData _data = null!;
    private SConfig _config = null!;
    private SSound _sound = null!;
    private readonly List<Tween> _tweens = [];

    protected override async Task Init()
    {
        _world = (await Services.ResolveAsync<SWorld>())!;
        _gui = (await Services.ResolveAsync<SGui>())!;
        _data = (await Services.ResolveAsync<SData>())!;
        _config = (await Services.ResolveAsync<SConfig>())!;
        _sound = (await Services.ResolveAsync<SSound>())!;

        _retry!.transform.localScale = Vector3.Zero;
        _resume!.transform.localScale = Vector3.Zero;
        _fx!.localScale = Vector3.Zero;
        Keep(_fx.TweenScale(1f, PopSeconds).WithEase(Ease.OutBack));
        _sound.PlaySound(SoundTypes.Summon);
        _fx.localRotation = Quaternion.Identity;
        // One relative turn of 360 degrees in 6 seconds, 60 degrees a second, repeated without
        // end. Linear easing keeps the speed even where one loop meets the next, and the reset to
        // identity above gives each opening the same starting angle.
        Keep(_fx.TweenLocalRotation(new Vector3(0f, 0f, 360f), BurstTurnSeconds).Relative().WithEase(Ease.Linear)
            .WithLoops(Tween.Endless, LoopMode.Restart));

        // An empty list stands for a single summon, not for a summon that gave nothing.
        if (_world.LastSummonedCharacters.Count == 0) ShowSingle();
        else ShowMany();

        // With no last summon config the cost is 0, so the label reads "5 / 0" for 5 gems and the
        // retry button keeps its clean look.
        var cost = _world.LastSummonConfig?.Cost ?? 0;
        _gems!.text = $"{_data.Gems.Value} / {cost}";
        _retryFX!.LoadPreset(_data.Gems.Value < cost ? UIEffect.GrayscalePreset : UIEffect.CleanPreset);
        Keep(_resume.transform.TweenScale(1f, PopSeconds).WithDelay(ButtonsDelay).WithEase(Ease.OutBack));
        Keep(_retry.transform.TweenScale(1f, PopSeconds).WithDelay(ButtonsDelay).WithEase(Ease.OutBack));

        // Take(1) lets only the first click through, so a double click cannot leave the screen
        // twice.
        _resume.OnClickAsObservable().Take(1).Subscribe(_ => OnResume()).AddTo(ButtonBindings);
        _retry.OnClickAsObservable().Take(1).Subscribe(_ => OnRetry()).AddTo(ButtonBindings);
    }

    // A pooled instance must not keep turning or revealing after it has closed.
    public override void Dispose()
    {
        foreach (var tween in _tweens) tween.Stop();
        _tweens.Clear();
        base.Dispose();
    }

    /// <summary>
    /// Prunes finished tweens before adding, so the list holds little more than what Dispose still
    /// has to stop.
    /// </summary>
    private void Keep(Tween tween)
    {
        _tweens.RemoveAll(static t => !t.IsAlive);
        _tweens.Add(tween);
    }

    private void OnResume()
    {
        _world.OnCharacterSummonFinish.Execute();
        _gui.Show<CharactersScreen>(DisplayMode.Screen);
        _gui.Show<BotPanel>(DisplayMode.Persistent);
        _gui.Show<TopPanel>(DisplayMode.Persistent);
    }
}
