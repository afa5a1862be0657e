/*
 * Opens and closes the upgrade tree. Init resolves the services, sizes the scroll content for the
 * number of upgrades, builds the nodes from the bottom up and scrolls to the first one not yet
 * bought. Dispose undoes this: it stops the tweens, restores the content's edges, takes the locked
 * background back and returns the nodes to the pool. The same instance can be opened again, so
 * whatever Init or a click changes on shared objects must be put back there.
 */
using System.Numerics;
using Client.Base.AppServices;
using Client.Gui;
using Utils.Common.Modules.Pool;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

/// <summary>The player upgrade tree: a chain of nodes from the bottom up, each bought once with coins.</summary>
public sealed partial class UpgradesScreen : GuiController
{
    private const float NodeHeight = 564.646f;
    /// <summary>
    /// Four node heights, 2258.584 units; content no taller than this gets no extra room to scroll.
    /// </summary>
    private const float VisibleHeight = 4 * NodeHeight;

    public const string GrayscaleFX = "Grayscale";
    public const string CleaFX = "Clean";

#pragma warning disable CS0649 // set by the screen's template
    [Designer] private float _yStartPos = -1260f;
    [Designer] private float _yOffset = 827f;
    [Designer] private float _connectorHalfHeight = 122.2025f;
    [Designer] private Template? _upgradeButtonPrefab;
    [Designer] private RectTransform? _scrollViewContent;
    [Designer] private ScrollRect? _scrollRect;
    [Designer] private RectTransform? _lockedBackground;
    [Designer] private RectTransform? _lockFrame;
#pragma warning restore CS0649

    /// <summary>
    /// Kept in config order, so that an upgrade's index also finds its node.
    /// </summary>
    private readonly List<UpgradeButton> _upgradeButtons = [];
    private SConfig _config = null!;
    private SPrefs _prefs = null!;
    private SData _data = null!;
    private SPool _pool = null!;
    private SGui _gui = null!;
    private STutorial _tutorial = null!;
    private SSound _sound = null!;
    private bool _lockedBackIsSet;
    private bool _init;
    private float _initTopOffset;
    private float _initBotOffset;
    private Transform? _lockedBackgroundHome;
    private readonly List<Tween> _tweens = [];

    public IReadOnlyList<UpgradeButton> UpgradeButtons => _upgradeButtons;

    protected override async Task Init()
    {
        _config = (await Services.ResolveAsync<SConfig>())!;
        _prefs = (await Services.ResolveAsync<SPrefs>())!;
        _data = (await Services.ResolveAsync<SData>())!;
        _pool = (await Services.ResolveAsync<SPool>())!;
        _gui = (await Services.ResolveAsync<SGui>())!;
        _tutorial = (await Services.ResolveAsync<STutorial>())!;
        _sound = (await Services.ResolveAsync<SSound>())!;
        // Records the template's own layout once, before anything below changes it. Dispose
        // restores from these values and skips the restore if Init never got this far.
        if (!_init)
        {
            _initTopOffset = _scrollViewContent!.offsetMax.Y;
            _initBotOffset = _scrollViewContent.offsetMin.Y;
            _lockedBackgroundHome = _lockedBackground!.parent;
            _init = true;
        }

        var count = _data.UpgradesUnlock.Count;
        // Node heights plus the gaps between them, one gap fewer than nodes. With the default
        // offset, 4 nodes give 4 * 564.646 + 3 * 262.354 = 3045.646, so the top edge rises by
        // 787.062; 3 nodes give 2218.646, which fits, and the edge stays at 0.
        var height = count * NodeHeight + (_yOffset - NodeHeight) * (count - 1);
        _scrollViewContent!.offsetMax = new(_scrollViewContent.offsetMax.X, height > VisibleHeight ? height - VisibleHeight : 0f);

        for (var i = 0; i < count; i++) BuildNode(i, count);

        // Finds the lowest unbought node, whether or not the player's level allows it: flags true,
        // true, false, true give 2. When nothing is left to buy it stays -1 and the lock frame
        // becomes the scroll target.
        var firstOpen = -1;
        for (var i = 0; i < count && firstOpen < 0; i++)
        {
            if (!_data.UpgradesUnlock[i]) firstOpen = i;
        }
        var target = firstOpen >= 0 ? (RectTransform)_upgradeButtons[firstOpen].transform : _lockFrame!;
        SnapTo(_scrollViewContent, _scrollRect!, target);

        // Kept like the other tweens, so closing the screen within the 0.2 seconds cancels the
        // step instead of showing it over another screen.
        if (_data.TutorialStep.Value == 15)
            Keep(Tween.DelayedCall(0.2f, () => _tutorial.ShowStep(_config.Core.TutorialSteps[15])).Unscaled());
    }

    public override void Dispose()
    {
        foreach (var tween in _tweens) tween.Stop();
        _tweens.Clear();
        if (_init)
        {
            // SnapTo and scrolling move the content as a whole, so the lower edge is restored
            // along with the upper one that Init resized.
            _scrollViewContent!.offsetMax = new(_scrollViewContent.offsetMax.X, _initTopOffset);
            _scrollViewContent.offsetMin = new(_scrollViewContent.offsetMin.X, _initBotOffset);
            // The locked background leaves with no node, so the next opening places it afresh.
            _lockedBackground!.SetParent(_lockedBackgroundHome, false);
        }
        foreach (var node in _upgradeButtons)
        {
            // A parked node must not keep the ids the tutorial looks for.
            if (node.Button.GetComponent<TutorialTarget>() is { } nodeTarget) nodeTarget.TutorialId = string.Empty;
            if (node.BuyButton.GetComponent<TutorialTarget>() is { } buyTarget) buyTarget.TutorialId = string.Empty;
            node.transform.SetParent(_pool.GUIPool.transform, false);
            node.transform.localPosition = Vector3.Zero;
            node.transform.localScale = Vector3.One;
            _pool.GUIPool.Despawn(node.transform);
        }
        // Lets the next opening attach the locked background again; left true, BuildNode would
        // skip it.
        _lockedBackIsSet = false;
        _upgradeButtons.Clear();
        base.Dispose();
    }

    /// <summary>Scrolls the content so that the target sits where the content's own origin was.</summary>
    public static void SnapTo(RectTransform contentPanel, ScrollRect scrollRect, RectTransform target)
    {
        // Both points are taken in the view's space, so only their distance counts and any
        // scrolling already done cancels out. Content at y -1000 and a target at 500 give -1500;
        // scrolled by 200 they are at -800 and 700, and still give -1500.
        var view = scrollRect.transform;
        var a = view.InverseTransformPoint(contentPanel.position);
        var t = view.InverseTransformPoint(target.position);
        contentPanel.anchoredPosition = new(a.X - t.X, a.Y - t.Y);
    }

    /// <summary>
    /// Each window opening adds a tween, so finished ones are dropped here to keep the list short
    /// while the screen stays open.
    /// </summary>
    private void Keep(Tween tween)
    {
        _tweens.RemoveAll(static t => !t.IsAlive);
        _tweens.Add(tween);
    }
}
