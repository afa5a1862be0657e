/*
 * Builds the party picker and keeps its cards, counter and power text in line with the saved team.
 * Init resolves the services, spawns one pooled card per unlocked hero, refreshes the selection
 * and starts the tutorial hints. A card click goes to OnCardClick, which stores the new party,
 * calls UpdateSelected and has the world rebuild its team before the power is read again. Dispose
 * stops the pending hint and gives the cards back to the pool.
 */
using System.Globalization;
using Client.Base;
using Client.Base.AppServices;
using Client.Base.Configs;
using Client.Base.Gui;
using Client.Gui;
using R3;
using Utils.Common.Modules.Pool;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

/// <summary>The party picker of the battle HUD: one card per unlocked hero, the party's size and power, and the way back.</summary>
public sealed partial class TeamSelectionPanel : GuiController
{
    private const float TutorialShowDelay = 0.5f;

#pragma warning disable CS0649, CS0169 // set by name from the template; some only the template reads
    [Designer] private Template? _characterSelectionElement;
    [Designer] private RectTransform? _gridParent;
    [Designer] private RectTransform? _scrollContent;
    [Designer] private RectTransform? _scrollTopAnchor;
    [Designer] private float _yContentOffset;
    [Designer] private float _rowHeight;
    [Designer] private float _botOffset;
    [Designer] private ScrollRect? _scrollView;
    [Designer] private Text? _teamPower;
    [Designer] private Text? _teamAmount;
    [Designer] private AdvancedButton? _backButton;
    [Designer] private RectTransform? _tutorialPartySlot;
#pragma warning restore CS0649, CS0169

    private SGame? _game;
    private SConfig? _config;
    private SData? _data;
    private SPool? _pool;
    private SWorld? _world;
    private SCamera? _camera;
    private SGui? _gui;
    private STutorial? _tutorial;
    /// <summary>
    /// The cards taken from the pool, each listed once; Dispose hands them back from here.
    /// </summary>
    private readonly List<CharacterSelectionElement> _spawnedElements = [];
    /// <summary>
    /// The tutorial hint waiting for its delay, kept so that Dispose can stop it.
    /// </summary>
    private Tween? _tutorialDelay;
    /// <summary>
    /// Set once Back has started; from then on card clicks and further presses of the back button
    /// do nothing.
    /// </summary>
    private bool _leaving;

    /// <summary>
    /// Written by UpdateSelected, so it changes after the party has been stored.
    /// </summary>
    public ReactiveProperty<int> AmountCharactersSelected { get; } = new(0);

    protected override async Task Init()
    {
        _leaving = false;
        _game = await Services.ResolveAsync<SGame>();
        _config = await Services.ResolveAsync<SConfig>();
        _pool = await Services.ResolveAsync<SPool>();
        _world = await Services.ResolveAsync<SWorld>();
        _data = await Services.ResolveAsync<SData>();
        _camera = await Services.ResolveAsync<SCamera>();
        _gui = await Services.ResolveAsync<SGui>();
        _tutorial = await Services.ResolveAsync<STutorial>();
        // If one of these services is missing, the panel stays without cards or bindings. The
        // camera is not among them, so its absence does not stop the setup.
        if (_game is null || _config is null || _pool is null || _world is null || _data is null || _gui is null || _tutorial is null) return;

        var unlocked = _data.PlayerTeamData.Value?.UnlockedCharacterIDs ?? [];
        for (var n = 0; n < unlocked.Length; n++) SpawnCard(unlocked[n], n);

        _backButton!.OnClickAsObservable().Subscribe(click => _ = Back()).AddTo(ButtonBindings);
        // Must follow the spawning, because it marks and counts the cards in _spawnedElements.
        UpdateSelected();
        _teamPower!.text = GetTeamPower().ToString(CultureInfo.InvariantCulture);
        SnapTo(_scrollContent!, _scrollView!, _scrollTopAnchor!);
        BindTutorial(unlocked.Length);
    }

    public override void Dispose()
    {
        // Without this a delayed hint could still appear after the panel has gone.
        _tutorialDelay?.Stop();
        _tutorialDelay = null;
        foreach (var card in _spawnedElements)
        {
            // Only cards still active go back to the pool; an inactive one is skipped.
            if (card.gameObject.activeSelf) _pool?.GUIPool.Despawn(card.transform);
        }
        _spawnedElements.Clear();
        Log.Info("TeamSelection dispose");
        base.Dispose();
    }

    /// <summary>
    /// Fills a card that may have been used before. The index n is the hero's place in the unlocked
    /// list and serves only to number the tutorial target.
    /// </summary>
    private void SpawnCard(string id, int n)
    {
        var config = FindHero(id);
        var card = _pool!.GUIPool.Spawn(_characterSelectionElement!, _gridParent).GetComponent<CharacterSelectionElement>()!;
        // The check keeps a card from being listed twice, which would count it twice in
        // UpdateSelected.
        if (!_spawnedElements.Contains(card)) _spawnedElements.Add(card);
        // Named after its hero, so each card of the grid can be told apart by name.
        card.gameObject.name = id;
        if (card.GetComponent<TutorialTarget>() is { } target)
        {
            // The template's id as the card first came, so a reused card is numbered afresh.
            card.BaseTutorialId ??= target.TutorialId ?? string.Empty;
            // Built from the remembered base id and not from the current one: with a base of
            // "card", index 2 gives "card2", and a later reuse at index 3 gives "card3", not
            // "card23".
            target.TutorialId = card.BaseTutorialId + n.ToString(CultureInfo.InvariantCulture);
        }
        card.Config = config;
        // An id that is not in the roster still gets a clickable card, but its pictures are left
        // as they were, and without a config UpdateSelected never frames it.
        if (config is not null)
        {
            card.Portrait.sprite = config.Icon;
            card.BackgroundPortrait.sprite = RarityOf(config.RarityType)?.SelectionInfoBackground;
            card.TypeIcon.sprite = config.ClassIcon;
        }
        card.Level.text = string.Format(CultureInfo.InvariantCulture, "LV{0}", LevelOf(id));
        card.ClassIcon.gameObject.SetActive(false);
        card.SelectButton.OnClickAsObservable().Subscribe(_ => OnCardClick(card, id)).AddTo(ButtonBindings);
    }

    /// <summary>
    /// Adds up the characters standing in the world, not the saved party, so after a change the
    /// world's team must be updated before this is called.
    /// </summary>
    private int GetTeamPower()
    {
        var power = 0;
        foreach (var c in _world!.SpawnedCharacters)
        {
            if (c.TeamType == TeamType.Player) power += c.OverallPower;
        }
        return power;
    }

    private void UpdateSelected()
    {
        var team = _data!.PlayerTeamData.Value;
        var unlocked = team?.UnlockedCharacterIDs?.Length ?? 0;
        var party = team?.TeamCharacterIDs ?? [];
        // The limit shown is the smaller of the heroes owned and the party size: 3 owned give
        // "2/3" with two picked, 8 owned give "2/5".
        var max = Math.Min(unlocked, MaxParty);
        var selected = 0;
        foreach (var card in _spawnedElements)
        {
            // Counts cards, not party entries, so a party id without a card is left out of the
            // number.
            var inParty = card.Config?.ID is { } id && Array.IndexOf(party, id) >= 0;
            card.SelectionFrame.gameObject.SetActive(inParty);
            if (inParty) selected++;
        }
        AmountCharactersSelected.Value = selected;
        _teamAmount!.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", selected, max);
    }

    /// <summary>
    /// Shifts the content by the distance from the target to the content's own origin, both
    /// measured in the scroll view's space. With the content at Y 50 and the target at Y -150, the
    /// anchored Y becomes 200, which raises the content.
    /// </summary>
    private static void SnapTo(RectTransform content, ScrollRect scrollView, RectTransform target)
    {
        var view = scrollView.transform;
        var c = view.InverseTransformPoint(content.position);
        var t = view.InverseTransformPoint(target.position);
        content.anchoredPosition = new System.Numerics.Vector2(c.X - t.X, c.Y - t.Y);
    }

    /// <summary>
    /// Returns null for an id the roster does not hold; SpawnCard then skips the pictures.
    /// </summary>
    private CharacterConfig? FindHero(string id)
    {
        foreach (var c in _config!.Core.PlayerCharacters)
        {
            if (c.ID == id) return c;
        }
        return null;
    }

    private RarityConfig? RarityOf(RarityType type)
    {
        foreach (var r in _config!.Core.RarityConfigs)
        {
            if (r.Type == type) return r;
        }
        return null;
    }

    /// <summary>
    /// A hero without a save entry counts as level 1, so a newly unlocked one reads "LV1".
    /// </summary>
    private int LevelOf(string id)
    {
        foreach (var save in _data!.CharactersSaveData.Value?.CharacterSaveData ?? [])
        {
            if (save.ID == id) return save.Level;
        }
        return 1;
    }
}
