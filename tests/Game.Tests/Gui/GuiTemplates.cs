/*
 * Supplies the GUI tests with templates, each a name paired with a factory that builds a fresh
 * object tree in code whenever it is run. All yields them lazily, so the override dictionary is
 * read while the sequence is enumerated. Controller serves the ordinary screens and windows and
 * hands the finished tree to AddCurtain or PinCanvas where a window needs more; the hollow screen
 * and the Modal backdrop are built apart. Names come from the classes, so renaming a class renames
 * its template.
 */
using System.Numerics;
using Client.Gui;
using Wavebreak.Engine.Animation;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.UI;

namespace Wavebreak.Game.Tests.Gui;

/// <summary>
/// The test GUI pool's templates, each named after its controller class, with the controller and a canvas
/// group on a root that fills its parent and one button in the middle.
/// </summary>
internal static class GuiTemplates
{
    /// <summary>
    /// Length of both the Open and the Close clip, public so that a test can time its wait by it.
    /// </summary>
    public const float ClipSeconds = 0.5f;

    public static readonly Vector2 ButtonSize = new(400f, 200f);

    /// <summary>Every template of the catalogue; <paramref name="animations"/> overrides a controller's animation type.</summary>
    public static IEnumerable<Template> All(IReadOnlyDictionary<Type, GuiController.AnimationType> animations)
    {
        // Looks up the exact type, then falls back: with an empty dictionary CurtainWindow gets
        // Animator and HomeScreen gets CrossFade.
        GuiController.AnimationType Of<T>(GuiController.AnimationType fallback = GuiController.AnimationType.CrossFade) =>
            animations.TryGetValue(typeof(T), out var type) ? type : fallback;

        yield return Controller<HomeScreen>(Of<HomeScreen>());
        yield return Controller<ShopScreen>(Of<ShopScreen>());
        yield return Controller<TopBar>(Of<TopBar>());
        yield return Controller<BottomBar>(Of<BottomBar>());
        yield return Controller<ConfirmWindow>(Of<ConfirmWindow>());
        yield return Controller<RewardWindow>(Of<RewardWindow>());
        yield return Controller<CurtainWindow>(Of<CurtainWindow>(GuiController.AnimationType.Animator), AddCurtain);
        yield return Controller<PinnedWindow>(Of<PinnedWindow>(), PinCanvas);
        // Root only, with no controller, canvas group or button: the name resolves, but the tree
        // holds no HollowScreen.
        yield return new Template(nameof(HollowScreen), () => Root(nameof(HollowScreen)).gameObject);
        yield return Backdrop();
    }

    private static Template Controller<T>(GuiController.AnimationType animation, Action<GameObject, T>? extra = null) where T : TestController, new() =>
        new(typeof(T).Name, () =>
        {
            var root = Root(typeof(T).Name);
            var group = root.gameObject.AddComponent<CanvasGroup>();
            var button = Button(root);
            var controller = root.gameObject.AddComponent<T>()
                .Set("m_CanvasGroup", group)
                .Set("_animationType", animation)
                .Set("_button", button);
            // Runs last, once the fields are set, so it can add to or overwrite what the shared
            // steps did.
            extra?.Invoke(root.gameObject, controller);
            return root.gameObject;
        });

    private static Template Backdrop() =>
        new(nameof(Modal), () =>
        {
            var root = Root(nameof(Modal));
            root.gameObject.AddComponent<Image>();
            var modal = root.gameObject.AddComponent<Modal>();
            // Bound to the Modal added just above, so each built copy calls its own component.
            root.gameObject.AddComponent<Button>().onClick.AddListener(modal.OnClicked);
            return root.gameObject;
        });

    private static void AddCurtain(GameObject root, CurtainWindow _) =>
        root.AddComponent<Animator>().runtimeAnimatorController = CurtainController();

    private static void PinCanvas(GameObject root, PinnedWindow window)
    {
        root.AddComponent<Canvas>().sortingOrder = 7;
        window.Set("forceNoAutoSorting", true);
    }

    /// <summary>Idle until "open" or "close" is triggered, then the non-looping state of that name.</summary>
    public static AnimatorController CurtainController()
    {
        var controller = new AnimatorController("Curtain").AddTrigger("open").AddTrigger("close");
        controller.AddState("Idle", new AnimationClip("idle", 1f, loop: true));
        var open = controller.AddState("Open", new AnimationClip("open", ClipSeconds));
        var close = controller.AddState("Close", new AnimationClip("close", ClipSeconds));
        // Taken from any state, so a close can cut into an opening that is still playing; the
        // trigger names must match those added above.
        controller.AddAnyStateTransition(open).When("open");
        controller.AddAnyStateTransition(close).When("close");
        return controller;
    }

    private static RectTransform Root(string name)
    {
        var rect = new GameObject(name).AddComponent<RectTransform>();
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        return rect;
    }

    private static Button Button(RectTransform parent)
    {
        var rect = new GameObject("Button").AddComponent<RectTransform>();
        rect.SetParent(parent, false);
        // With the anchors left at their single-point default, sizeDelta is the size itself and
        // not an offset from the parent's.
        rect.sizeDelta = ButtonSize;
        rect.gameObject.AddComponent<Image>();
        return rect.gameObject.AddComponent<Button>();
    }
}
