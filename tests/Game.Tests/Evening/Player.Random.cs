using Wavebreak.Engine.Reactive;

namespace Wavebreak.Game.Tests.Evening;

internal sealed partial class Player
{
    private Random Dice => Host.Engine.Random;

    public int Roll(int sides) => Dice.Next(sides);

    public int Restarts { get; private set; }

    /// <summary>Callbacks waiting on the frame, over its three phases: what a screen or battle left subscribed.</summary>
    public int FrameSubscriptions =>
        Host.Engine.FrameProvider(FramePhase.Update).Count + Host.Engine.FrameProvider(FramePhase.FixedUpdate).Count +
        Host.Engine.FrameProvider(FramePhase.LateUpdate).Count;

    /// <summary>Pages the lobby back and forth at random, then back to a stage that is open, and launches it.</summary>
    public void LaunchSomeOpenStage()
    {
        ToLobby();
        var lobby = Host.Resolve<Client.Gui.SGui>()!.TryGet<LobbyScreen>()!;
        for (var pages = Dice.Next(0, 4); pages > 0; pages--)
        {
            var arrow = Dice.Next(2) == 0 ? "Prev" : "Next";
            if (Find("LobbyScreen", arrow) is not { } button || !Reachable(button)) continue;
            Click("LobbyScreen/" + arrow);
            Until(() => !lobby.IsAnimating, "the lobby's slide", 5f);
        }
        while (lobby.CurrentStage > Data.LastOpenedStage.Value)
        {
            Click("LobbyScreen/Prev");
            Until(() => !lobby.IsAnimating, "the lobby's slide", 5f);
        }
        Click("LobbyScreen/Play");
        Until(() => IsOpen("MainScreen") && Game.TeamSelection.Value, "the team selection");
        Host.RunFor(0.6f);
    }

    /// <summary>A few taps on random hero cards (each adds or takes out), never leaving the party empty.</summary>
    public void ShuffleParty()
    {
        var owned = Data.PlayerTeamData.Value.UnlockedCharacterIDs ?? [];
        for (var taps = Dice.Next(0, 4); taps > 0 && owned.Length > 0; taps--)
        {
            var id = owned[Dice.Next(owned.Length)];
            if (Find("MainScreen", id) is { } card && Reachable(card)) Click(Grid + id);
        }
        if ((Data.PlayerTeamData.Value.TeamCharacterIDs ?? []).Length == 0) FillParty();
    }

    /// <summary>
    /// The battle with random taps: speed, auto-cast, a hero's ultimate, and any of the offer's choices;
    /// answers the win once the results are up.
    /// </summary>
    /// <remarks>
    /// With <paramref name="quitOnce"/> the game is closed once in the middle of the battle and started again; the
    /// saved stage is then continued or discarded at random. Answers null for a discarded stage.
    /// </remarks>
    public bool? FightAtRandom(float maxSeconds, bool quitOnce = false)
    {
        Click("MainScreen/BeginGroup/BeginBattle");
        var played = 0f;
        var quitAt = quitOnce ? Dice.Next(2, 20) : float.PositiveInfinity;
        while (!IsOpen("GameEndScreen"))
        {
            Assert.True(played < maxSeconds, $"the round did not end within {maxSeconds} s; open: {OpenScreens()}");
            var step = Dice.Next(1, 6);
            var before = Host.Engine.Time.unscaledTime;
            Host.RunUntil(() => IsOpen("GameEndScreen") || OfferOpen, step);
            played += Host.Engine.Time.unscaledTime - before;
            if (IsOpen("GameEndScreen")) break;
            // Only a round still being fought is kept for the next start.
            if (played >= quitAt && !OfferOpen && Game.ActiveGameplay.Value)
            {
                quitAt = float.PositiveInfinity;
                if (!ResumeAfterRestart()) return null;
                continue;
            }
            if (OfferOpen)
            {
                Host.RunFor(1f);
                OfferAtRandom();
                continue;
            }
            var roll = Dice.Next(10);
            var control = roll switch
            {
                0 => Find("MainScreen", "GameSpeed"),
                1 => Find("MainScreen", "AutoUltToggle"),
                < 5 => Find("MainScreen", "Hero" + Dice.Next(5)),
                _ => null,
            };
            if (control is not null && Reachable(control)) Tap(control);
        }
        Rounds++;
        return Game.RoundVictoryResult.Value;
    }

    /// <summary>Closes the game and starts it again; answers whether the saved stage was continued.</summary>
    private bool ResumeAfterRestart()
    {
        // The log starts afresh with the new game.
        Assert.Empty(Host.Log.Errors);
        var wave = World.CurrentWave;
        Host.Restart();
        Restarts++;
        _battleScreen = null;
        Until(() => IsOpen("ResumeStageWindow"), $"the offer to resume the stage quit in wave {wave + 1} after a restart", 10f);
        Host.RunFor(1f);
        CheckSave();
        Assert.True(Data.HasStageProgress.Value);
        if (Dice.Next(2) == 0)
        {
            Click("ResumeStageWindow/Panel/Cancel");
            Until(() => IsOpen("LobbyScreen") && !IsOpen("ResumeStageWindow"), "the lobby after the stage was discarded", 10f);
            Assert.False(Data.HasStageProgress.Value);
            CheckSave();
            return false;
        }
        Click("ResumeStageWindow/Panel/Continue");
        Until(() => IsOpen("MainScreen") && Game.ActiveGameplay.Value, "the resumed battle", 20f);
        return true;
    }

    private void OfferAtRandom()
    {
        for (var tries = 0; OfferOpen && tries < 3; tries++)
        {
            var choice = Dice.Next(6) switch
            {
                0 => "Reroll",
                1 => "Close",
                2 => "Skip",
                var i => "Item" + (i - 3),
            };
            if (Find("MainScreen", choice) is { } control && Reachable(control)) Click(Offer + choice);
            Host.RunFor(1.5f);
        }
        if (OfferOpen) Click(Offer + "Skip");
        Until(() => !OfferOpen, "the offer to close", 10f);
    }

    /// <summary>From the results: a retry after a defeat now and then, else on to the roster.</summary>
    public bool LeaveResults(bool won)
    {
        Host.RunFor(2f);
        CheckSave();
        if (!won && Find("GameEndScreen", "RetryDefeat") is { } retry && Dice.Next(3) == 0)
        {
            Tap(retry);
            Until(() => IsOpen("MainScreen") && Game.TeamSelection.Value && !IsOpen("GameEndScreen"), "the retried stage");
            Host.RunFor(0.6f);
            return true;
        }
        Click(won ? "GameEndScreen/VictorySetup/ResumeVictory" : "GameEndScreen/DefeatSetup/ResumeDefeat");
        Until(() => IsOpen("CharactersScreen") && IsOpen("BotPanel") && !IsOpen("GameEndScreen"), "the roster after the results", 20f);
        Host.RunFor(1f);
        CheckSave();
        return false;
    }
}
