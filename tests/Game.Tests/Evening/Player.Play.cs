namespace Wavebreak.Game.Tests.Evening;

internal sealed partial class Player
{
    private const string Grid = "MainScreen/BeginGroup/TeamSelectionPanel/ScrollView/Content/";
    private const string Offer = "MainScreen/WaveItemSelectionElement/BuffSelectionWindow/";

    public int Rounds { get; private set; }

    private Wavebreak.Engine.Objects.Transform? _offerWindow;
    private Client.Gui.GuiControllerBase? _battleScreen;

    /// <summary>Read every frame while a battle runs, so the window is looked up once per battle screen.</summary>
    public bool OfferOpen
    {
        get
        {
            Host.Engine.MakeCurrent();
            var screen = Host.Resolve<Client.Gui.SGui>()!.TryGet<MainScreen>();
            if (screen is null) return false;
            if (!ReferenceEquals(screen, _battleScreen))
            {
                _battleScreen = screen;
                _offerWindow = screen.transform.Find("WaveItemSelectionElement/BuffSelectionWindow");
            }
            return _offerWindow is not null && _offerWindow.gameObject.activeInHierarchy;
        }
    }

    /// <summary>From the lobby's journey tab to the results: launch, fill the party, begin, fight. Answers the win.</summary>
    public bool PlayStage()
    {
        ToLobby();
        Click("LobbyScreen/Play");
        Until(() => IsOpen("MainScreen") && Game.TeamSelection.Value, "the team selection");
        Host.RunFor(1f);
        FillParty();
        CheckSave();
        Click("MainScreen/BeginGroup/BeginBattle");
        FastestSpeed();
        return FinishRound();
    }

    /// <summary>Taps the battle's speed button up to its fastest setting, which the settings keep.</summary>
    public void FastestSpeed()
    {
        var prefs = Host.Resolve<Client.Base.AppServices.SPrefs>()!;
        var fastest = Host.Data.Core.GameSpeeds.Count - 1;
        for (var taps = 0; prefs.GameSpeed.Value != fastest && taps <= fastest; taps++)
            Tap(Find("MainScreen", "GameSpeed") ?? throw new InvalidOperationException("no speed button on the battle screen"));
        Assert.Equal(fastest, prefs.GameSpeed.Value);
    }

    public void ToLobby()
    {
        if (!IsOpen("LobbyScreen")) Click("BotPanel/Bar/Journey");
        Until(() => IsOpen("LobbyScreen"), "the lobby");
        Host.RunFor(1f);
        CheckSave();
    }

    /// <summary>Every owned hero the party has room for, by a tap on its card.</summary>
    public void FillParty()
    {
        foreach (var id in Data.PlayerTeamData.Value.UnlockedCharacterIDs ?? [])
        {
            var party = Data.PlayerTeamData.Value.TeamCharacterIDs ?? [];
            if (party.Length >= 5 || party.Contains(id)) continue;
            if (Find("MainScreen", id) is not { } card || !Reachable(card)) continue;
            Click(Grid + id);
        }
    }

    /// <summary>Fights to the results, taking the first offer that can be paid, and continues to the roster.</summary>
    public bool FinishRound()
    {
        while (true)
        {
            Until(() => IsOpen("GameEndScreen") || OfferOpen, "the round's end", 300f);
            if (IsOpen("GameEndScreen")) break;
            // The window scales in before its cards take a tap.
            Host.RunFor(1f);
            PickOffer();
            Until(() => !OfferOpen, "the offer to close", 10f);
        }
        Rounds++;
        var won = Game.RoundVictoryResult.Value;
        Host.RunFor(2f);
        CheckSave();
        Click(won ? "GameEndScreen/VictorySetup/ResumeVictory" : "GameEndScreen/DefeatSetup/ResumeDefeat");
        Until(() => IsOpen("CharactersScreen") && IsOpen("BotPanel") && !IsOpen("GameEndScreen"), "the roster after the results", 20f);
        Host.RunFor(1f);
        CheckSave();
        return won;
    }

    private void PickOffer()
    {
        for (var i = 0; i < 3; i++)
        {
            // A card the points cannot pay for is drawn grey.
            if (Find("MainScreen", "Item" + i)?.Find("BackPlate") is not { } plate || Grey(plate)) continue;
            Click(Offer + "Item" + i);
            return;
        }
        Click(Offer + "Skip");
    }
}
