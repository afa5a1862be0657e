using Client.Base;
using Client.Base.AppServices;
using Client.Gui;
using R3;
using Wavebreak.Engine.Tweening;

public sealed partial class TeamSelectionPanel
{
    private const int MaxParty = 5;
    private const int TutorialSlot = 2;

    private void OnCardClick(CharacterSelectionElement card, string id)
    {
        if (_leaving) return;
        var steps = _config!.Core.TutorialSteps;
        if (_data!.TutorialStep.Value == 8) CompleteTutorialStep();
        if (_data.TutorialStep.Value == 18) CompleteTutorialStep();
        if (_data.TutorialStep.Value == 9 && steps.Count > 9) _tutorial!.ShowStep(steps[9]);

        var team = _data.PlayerTeamData.Value;
        var party = NewParty(team?.TeamCharacterIDs ?? [], _world!.SelectedSpawnPointIndex.Value, id);
        if (party is null) return;
        _data.PlayerTeamData.Value = new PlayerTeamData { UnlockedCharacterIDs = team?.UnlockedCharacterIDs, TeamCharacterIDs = party };
        UpdateSelected();
        _world.UpdatePlayerTeam.Execute();
        _teamPower!.text = GetTeamPower().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The party after a card of <paramref name="id"/> was picked for slot <paramref name="slot"/>: the same hero
    /// leaves, a free slot takes a new hero at the end, a taken slot swaps or grows the party up to five, and
    /// a full party trades the slot's hero. Null when nothing changes.
    /// </summary>
    internal static string[]? NewParty(string[] party, int slot, string id)
    {
        var here = slot < party.Length ? party[slot] : string.Empty;
        if (id == here)
        {
            var without = new List<string>(party);
            without.RemoveAt(slot);
            return [.. without];
        }
        var at = Array.IndexOf(party, id);
        if (here.Length == 0)
        {
            // A party never grows past five, whatever the stage's spawn points allow.
            if (at >= 0 || party.Length >= MaxParty) return null;
            return [.. party, id];
        }
        var next = (string[])party.Clone();
        if (at >= 0) (next[slot], next[at]) = (next[at], next[slot]);
        else if (party.Length < MaxParty) return [.. party, id];
        else next[slot] = id;
        return next;
    }

    private void CompleteTutorialStep()
    {
        _tutorial!.CompleteStep();
        _data!.TutorialStep.Value++;
    }

    private void BindTutorial(int unlocked)
    {
        var steps = _config!.Core.TutorialSteps;
        var step = _data!.TutorialStep.Value;
        if (step == 8 && steps.Count > 8)
            _tutorialDelay = Tween.DelayedCall(TutorialShowDelay, () => _tutorial!.ShowStep(steps[8])).Unscaled().WithTarget(this);
        if (step == 17 && unlocked >= MaxParty && steps.Count > 17)
            _tutorialDelay = Tween.DelayedCall(TutorialShowDelay, ShowPartySlotStep).Unscaled().WithTarget(this);

        // The marked spawn point's tap finishes step 17; picking a hero for it then finishes step 18.
        _world!.SelectedSpawnPointIndex.Skip(1).Subscribe(slot =>
        {
            if (_data.TutorialStep.Value != 17 || slot != TutorialSlot) return;
            CompleteTutorialStep();
            if (steps.Count > 18) _tutorial!.ShowStep(steps[18]);
        }).AddTo(LifetimeDisposables);
    }

    private void ShowPartySlotStep()
    {
        _tutorialDelay = null;
        var stage = _world!.CurrentStage.Value;
        var index = _world.CurrentStageConfig.Value?.SpawnPointIndex ?? 0;
        var seen = 0;
        foreach (var set in stage?.TeamSpawnPoints ?? [])
        {
            if (set.Team != TeamType.Player) continue;
            if (seen++ != index) continue;
            if (set.SpawnPoints.Length > TutorialSlot && set.SpawnPoints[TutorialSlot].EmptyIcon is { } icon)
                _tutorial!.SetTargetPosition(icon.position);
        }
        _tutorial!.ShowStep(_config!.Core.TutorialSteps[17]);
    }

    private async Task Back()
    {
        if (_leaving) return;
        _leaving = true;
        GetComponentInParent<MainScreen>()?.OnLeaving();
        await _world!.ClearUnloadLevel();
        Sound.PlayMusic(MusicTypes.LobbyMusic);
        _gui!.TryGetOrCreate<LobbyScreen>(DisplayMode.Screen);
        _gui.TryGetOrCreate<BotPanel>(DisplayMode.Persistent);
        _gui.TryGetOrCreate<TopPanel>(DisplayMode.Persistent);
        await _game!.OpenLobby(false, false);
    }
}
