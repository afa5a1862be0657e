/*
 * Checks what one click on an AdvancedButton sets off: the BeforeClick event, the onClick
 * listeners and the click sound. Button builds a LongPressButton on a canvas, Click sends a real
 * pointer press and release at its centre, and the tests then read the button's Calls and the
 * clips the audio module played. The sound goes through the sound service, so tests that expect
 * one must set up SoundRig before clicking.
 */
using System.Numerics;
using Client.Base;
using Wavebreak.Engine.Audio;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.AppServices;

public sealed class AdvancedButtonTests
{
    private static readonly Vector2 Centre = new(540, 960);

    /// <summary>
    /// A click is swallowed only when the button both handles long presses and is held; then
    /// neither call is recorded. A button that is not interactable still raises BeforeClick but
    /// keeps onClick back. The sound plays in all six rows.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, new[] { "before click", "click" })]
    [InlineData(false, true, true, new[] { "before click", "click" })]
    [InlineData(true, false, true, new[] { "before click", "click" })]
    [InlineData(true, true, true, new string[0])]
    [InlineData(false, false, false, new[] { "before click" })]
    [InlineData(true, true, false, new string[0])]
    public void Every_click_sounds_also_a_swallowed_one_and_one_on_a_button_that_is_not_interactable(
        bool handlesLongPress, bool held, bool interactable, string[] calls)
    {
        using var scene = new ServiceScene();
        SoundRig.WithSoundPreference(scene, soundEnabled: true);
        var button = Button(handlesLongPress, held, interactable);

        // Two clicks show that the first one leaves no state behind that alters the second: the
        // expected calls and sounds simply double.
        Click(scene);
        Click(scene);

        Assert.Equal(calls.Concat(calls), button.Calls);
        Assert.Equal(["click", "click"], scene.Host.Module<AudioModule>().Played.Select(p => p.Clip));
    }

    [Fact]
    public void Under_a_group_that_forbids_interaction_the_click_sounds_but_no_action_runs()
    {
        using var scene = new ServiceScene();
        SoundRig.WithSoundPreference(scene, soundEnabled: true);
        var advanced = Button(handlesLongPress: false, held: false, interactable: true);
        // The group sits on the canvas object, the button's parent, so it governs the button from
        // above while the button's own interactable flag stays true.
        var group = advanced.transform.parent!.gameObject.AddComponent<CanvasGroup>();
        group.interactable = false;
        // A plain engine button on the same object gets the same clicks and serves as the
        // yardstick for how a group should block and release them.
        var plain = advanced.gameObject.AddComponent<Button>();
        var plainClicks = 0;
        plain.onClick.AddListener(() => plainClicks++);

        Click(scene);

        Assert.Equal(["before click"], advanced.Calls);
        Assert.Equal(0, plainClicks);
        Assert.Equal(["click"], scene.Host.Module<AudioModule>().Played.Select(p => p.Clip));

        group.interactable = true;
        Click(scene);
        // Calls is never cleared: the blocked click left one "before click", and the click after
        // the release adds both entries.
        Assert.Equal(["before click", "before click", "click"], advanced.Calls);
        Assert.Equal(1, plainClicks);
    }

    [Fact]
    public void A_button_plays_the_sound_it_is_given()
    {
        using var scene = new ServiceScene();
        var rig = SoundRig.WithSoundPreference(scene, soundEnabled: true);
        // The table needs an entry for this sound type, and its clip name is what the audio module
        // reports as played.
        rig.Table.Sounds[SoundTypes.Summon] = new AudioClipParameters { clip = new AudioClip("summon", 1f), volume = 1f };
        Button(handlesLongPress: false, held: false, interactable: true).ClickSound = SoundTypes.Summon;

        Click(scene);

        Assert.Equal(["summon"], scene.Host.Module<AudioModule>().Played.Select(p => p.Clip));
    }

    [Fact]
    public void Without_the_sound_service_the_click_still_works_and_the_facade_says_why_it_is_silent()
    {
        using var scene = new ServiceScene();
        var button = Button(handlesLongPress: false, held: false, interactable: true);

        Click(scene);

        Assert.Equal(["before click", "click"], button.Calls);
        Assert.Equal(["[SSound]: Action failed. Sound Service is not initialized yet."], scene.Host.Log.Errors);
    }

    /// <summary>
    /// A click reaches the button by raycast, which needs the GraphicRaycaster on the canvas and
    /// the Image as the graphic to hit. Both anchors sit at the zero corner, so anchoredPosition
    /// places the button at Centre, where Click points.
    /// </summary>
    private static LongPressButton Button(bool handlesLongPress, bool held, bool interactable)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var rect = new GameObject("Play").AddComponent<RectTransform>();
        rect.SetParent(canvas.transform, false);
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        rect.anchoredPosition = Centre;
        rect.sizeDelta = new Vector2(300, 120);
        rect.gameObject.AddComponent<Image>();
        var button = rect.gameObject.AddComponent<LongPressButton>();
        button.HandlesLongPress = handlesLongPress;
        button.Held = held;
        button.interactable = interactable;
        return button;
    }

    /// <summary>
    /// Press and release each get a frame of their own, so the input is processed once with the
    /// pointer down and once with it up. Both use the same point, which keeps the release on the
    /// button.
    /// </summary>
    private static void Click(ServiceScene scene)
    {
        scene.Host.Input.PointerDown(Centre);
        scene.Host.RunFrame();
        scene.Host.Input.PointerUp(Centre);
        scene.Host.RunFrame();
    }
}
