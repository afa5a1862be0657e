using Client.Base.AppServices;
using Client.Base.Gui;
using Client.Gui;
using R3;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Objects;

/// <summary>Offers to continue the stage that was in progress when the game last ended, or to discard it.</summary>
public sealed class ResumeStageWindow : GuiController
{
    [Designer] private AdvancedButton? _continueButton = null;
    [Designer] private AdvancedButton? _cancelButton = null;
    private SGui? _gui;
    private SData? _data;
    private SGame? _game;

    protected override async Task Init()
    {
        _gui = await Services.ResolveAsync<SGui>();
        _data = await Services.ResolveAsync<SData>();
        _game = await Services.ResolveAsync<SGame>();
        // The window closes on either answer; a second click while it fades must not load or clear twice.
        ButtonBindings.Add(_continueButton!.OnClickAsObservable().Take(1).Subscribe(_ => OnContinue()));
        ButtonBindings.Add(_cancelButton!.OnClickAsObservable().Take(1).Subscribe(_ => Cancel()));
    }

    private void OnContinue() => _ = Continue();

    private async Task Continue()
    {
        _gui!.Close<ResumeStageWindow>();
        _gui.Close<LobbyScreen>();
        try
        {
            await _game!.LoadLevel();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    private void Cancel()
    {
        _gui!.Close<ResumeStageWindow>();
        _data!.HasStageProgress.Value = false;
        _data.StageProgressData.Value = new StageProgressData { RolledWaveBuffs = [], WaveBuffIDs = [], CharacterData = [] };
    }
}
