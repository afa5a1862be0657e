using System.Collections;
using System.Globalization;
using Nivaro.Utilities;
using Utils.Common.ServiceCore;
using Wavebreak.Engine.Async;
using Wavebreak.Engine.Logging;
using Wavebreak.Engine.Loop;
using Wavebreak.Engine.Objects;
using Wavebreak.Engine.Scenes;
using Wavebreak.Engine.Tweening;
using Wavebreak.Engine.UI;

namespace Client.Base.AppCore;

/// <summary>
/// The loading screen of the boot scene: loads "Main" behind it, holding its activation for at least the set
/// duration, and fades itself out once the application is initialised.
/// </summary>
public sealed class AppLoader : Behaviour
{
    public const string MainSceneName = "Main";
    private const float FadeSeconds = 0.5f;

#pragma warning disable CS0414 // authored with the screen; nothing reads it
    [Designer] private Image? _loadingImage = null;
#pragma warning restore CS0414
    [Designer] private Slider? _loadingSlider = null;
    [Designer] private Text? _loadingText = null;
    [Designer] private float _fakeDuration = 3f;
    [Designer] private CanvasGroup? _cg = null;
    private bool _servicesLoaded;

    protected override void OnEnable() => _ = ShowLoadingScreen();

    private async Task ShowLoadingScreen()
    {
        try
        {
            await Awaitable.NextFrame();
            StartRoutine(LoadScene(MainSceneName));
            await Services.AllServicesRegistration();
            _servicesLoaded = true;
            await Awaitable.NextFrame();
            await AppCore.AppInitialized.WhenTrue();

            _loadingSlider!.value = 1f;
            _cg!.TweenAlpha(0f, FadeSeconds);
            await Awaitable.Delay(FadeSeconds);
            _cg!.gameObject.SetActive(false);
            gameObject.SetActive(false);
            Destroy(gameObject);
        }
        catch (Exception e)
        {
            Log.Error($"Loading screen failed: {e}");
        }
    }

    /// <summary>Loads the scene with its activation held until the set duration has passed and the boot services are in.</summary>
    public IEnumerator LoadScene(string sceneName)
    {
        yield return null;
        var load = SceneManager.LoadSceneAsync(sceneName, LoadSceneMode.Additive);
        load.allowSceneActivation = false;
        var elapsed = 0f;
        while (!load.isDone)
        {
            elapsed += Time.deltaTime;
            var progress = Progress(elapsed, _fakeDuration);
            // One scale for the bar throughout: 0 to 1, as the final write before the fade.
            _loadingSlider!.value = progress;
            _loadingText!.text = string.Format(CultureInfo.InvariantCulture, "{0:F0}%", progress * 100f);
            if (progress >= 1f && load.progress >= 0.9f && _servicesLoaded) load.allowSceneActivation = true;
            yield return null;
        }
    }

    /// <summary>Elapsed over the duration, clamped; no duration at all counts as done from the start.</summary>
    public static float Progress(float elapsed, float duration) =>
        duration > 0f ? Math.Clamp(elapsed / duration, 0f, 1f) : 1f;
}
