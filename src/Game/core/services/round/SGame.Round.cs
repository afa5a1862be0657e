using Client.Base.AppCore;
using R3;
using Wavebreak.Engine.Async;

namespace Client.Base.AppServices;

public sealed partial class SGame
{
    private const float FadeSeconds = 1f;
    private const float LobbyWaitSeconds = 1f;

    /// <summary>Has the world load the stage, then opens the battle HUD in place of the menu bars.</summary>
    public async Task LoadLevel()
    {
        _roundDisposables.Clear();
        if (!AppParameters.LoadLevelInMenu)
        {
            _gui!.FadeIn.Execute((FadeSeconds, null));
            try
            {
                await _world!.LoadLevel();
            }
            catch (Exception)
            {
                // The world has logged why; the player is back in the lobby, not left behind the fade.
                _gui.FadeOut.Execute((FadeSeconds, null));
                return;
            }
            _gui.FadeOut.Execute((FadeSeconds, null));
        }

        TeamSelection.Value = !_data!.HasStageProgress.Value;
        ShowBattleScreens();
        _world!.LevelLoaded.Value = false;
        RoundVictoryResult.Value = false;
    }

    /// <summary>Starts the fight: upgrades and a saved stage reach the world, the round's rules are bound.</summary>
    public void LaunchRound()
    {
        ReportGameStarted();
        TeamSelection.Value = false;
        _world!.ApplyUpgradesAndBuffs.Execute();
        ActiveGameplay.Value = true;
        _world.WavePause.Value = false;
        if (_data!.HasStageProgress.Value && _data.StageProgressData.Value.WaveBuffSelection)
        {
            WaveDefeated.Execute();
            _world.WavePause.Value = true;
        }

        BindWin();
        BindLose();
        CharacterDied.Subscribe(OnCharacterDied).AddTo(_roundDisposables);
        OnHealthChanged.Subscribe(UpdateBalance).AddTo(_roundDisposables);
        _world.WavePause.Subscribe(OnWavePauseChanged).AddTo(_roundDisposables);
        OnRoundStarted.Execute();
        _input!.IsEnabled.Value = true;
    }

    /// <summary>The way back to the menus; the caller has already unloaded the stage and opened the menu screens.</summary>
    public async Task OpenLobby(bool restart, bool victory)
    {
        _roundDisposables.Clear();
        _gui!.FadeIn.Execute((FadeSeconds, null));
        await Awaitable.Delay(LobbyWaitSeconds);
        if (AppParameters.LoadLevelInMenu) await _world!.LoadLevel();
        _gui.FadeOut.Execute((FadeSeconds, null));
    }

    private void BindWin() => WinConditionReached.Take(1).Subscribe(_ => Forget(EndRound(true))).AddTo(_roundDisposables);

    private void BindLose() => LoseConditionReached.Take(1).Subscribe(_ => Forget(EndRound(false))).AddTo(_roundDisposables);

    // Never bound: it would end the round as a defeat like BindLose.
    private void BindDraw() => LoseConditionReached.Take(1).Subscribe(_ => Forget(EndRound(false))).AddTo(_roundDisposables);
}
