/*
 * Holds the start-up steps and the services they share. StartUpRunner draws the steps from the
 * iterator one at a time and awaits each before asking for the next, so their order is the
 * dependency order. ResolveServices fills the fields that FadeIn and CreateFirstScreens then read
 * without a null check. Steps with nothing to await return a completed task to fit the same
 * signature.
 */
using Client.Base.AppServices;
using Client.Gui;
using Nivaro.Core;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Logging;

namespace Client.Base.AppCore;

public sealed partial class AppCore
{
    private const float FadeHoldSeconds = 0.5f;
    private const float FadeOutSeconds = 0.5f;

    private SGui? _gui;
    private SData? _data;
    private SConfig? _config;

    /// <summary>The start-up sequence, each step named for the log should it fail.</summary>
    private IEnumerable<(string Name, Func<Task> Run)> StartUpSteps()
    {
        yield return ("setting application parameters", SetParameters);
        yield return ("awaiting services", Services.AllServicesRegistration);
        yield return ("registering systems", RegisterSystems);
        // Comes after registration, so the wait covers the systems registered in the step before.
        yield return ("awaiting systems", Nivaro.Core.Systems.AllSystemsInitialization);
        yield return ("resolving services", ResolveServices);
        yield return ("fading in", FadeIn);
        yield return ("playing lobby music", PlayLobbyMusic);
        yield return ("creating first screens", CreateFirstScreens);
        // Must stay last: AppLoader waits for this flag before it fades out, so a failure in an
        // earlier step leaves the loading screen up.
        yield return ("raising initialised flag", RaiseInitialized);
    }

    private static Task SetParameters()
    {
        SetAppParameters();
        return Task.CompletedTask;
    }

    private static Task RegisterSystems()
    {
        Nivaro.Core.Systems.RegisterAutomatically();
        return Task.CompletedTask;
    }

    private static async Task LoadLevelBehindMenu()
    {
        var world = await Services.ResolveAsync<SWorld>() ?? throw Missing(nameof(SWorld));
        await world.LoadLevel();
        Log.Info("Level is loaded");
    }

    private async Task ResolveServices()
    {
        _gui = await Services.ResolveAsync<SGui>() ?? throw Missing(nameof(SGui));
        _data = await Services.ResolveAsync<SData>() ?? throw Missing(nameof(SData));
        _config = await Services.ResolveAsync<SConfig>() ?? throw Missing(nameof(SConfig));
    }

    /// <summary>
    /// Runs the fade-in with a duration of 0, holds for half a second, then starts the fade-out
    /// without awaiting it, so the music and first screens begin while it is under way.
    /// </summary>
    private async Task FadeIn()
    {
        _gui!.FadeIn.Execute((0f, null));
        await Awaitable.Delay(FadeHoldSeconds);
        _gui.FadeOut.Execute((FadeOutSeconds, null));
    }

    private static Task PlayLobbyMusic()
    {
        Sound.PlayMusic(MusicTypes.LobbyMusic);
        return Task.CompletedTask;
    }

    private static Task RaiseInitialized()
    {
        AppInitialized.Value = true;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write it after "?? throw".
    /// </summary>
    private static InvalidOperationException Missing(string service) => new($"{service} never registered");
}
