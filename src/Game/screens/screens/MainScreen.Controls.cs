/*
 * Handles the buttons of the bottom panel: the statistics window and its two sizes, automatic
 * ultimates and the game speed. SetupStatsWindow puts flags and visuals into the closed state
 * before BindControls attaches the handlers. Auto-cast and speed live in the preferences: the
 * buttons only change the stored value, and subscriptions to it update the image and label.
 */
using System.Globalization;
using R3;

public sealed partial class MainScreen
{
    private void SetupStatsWindow()
    {
        _statsOn = false;
        _fullView = false;
        Bot.StatsSwitchImage.sprite = Bot.AutoUltToggleOff;
        Bot.StateViewOnState.gameObject.SetActive(false);
        Bot.StateViewOffState.gameObject.SetActive(true);
        Bot.StatsWindow.gameObject.SetActive(false);
        // The small view sits in the mask container and the full view in the main one; switching
        // views only changes the parent, so both share the same rows.
        Bot.StatsWindow.SetParent(Bot.MaskContainer, false);
    }

    private void BindControls()
    {
        Bot.StatsSwitch.OnClickAsObservable().Subscribe(_ =>
        {
            _statsOn = !_statsOn;
            Bot.StatsSwitchImage.sprite = _statsOn ? Bot.AutoUltToggleOn : Bot.AutoUltToggleOff;
            Bot.StatsWindow.gameObject.SetActive(_statsOn);
            // The boards are not written while the window is hidden, so they must be redrawn on
            // opening or they would show old totals.
            if (_statsOn) RedrawStats();
        }).AddTo(ButtonBindings);

        Bot.StatsViewSwitch.OnClickAsObservable().Subscribe(_ =>
        {
            _fullView = !_fullView;
            Bot.StatsWindow.SetParent(_fullView ? Bot.StatsMainContainer : Bot.MaskContainer, false);
            Bot.StateViewOnState.gameObject.SetActive(_fullView);
            Bot.StateViewOffState.gameObject.SetActive(!_fullView);
        }).AddTo(ButtonBindings);

        _prefs!.AutoCast.Subscribe(ToggleView).AddTo(LifetimeDisposables);
        Bot.AutoUltToggleButton.OnClickAsObservable().Subscribe(_ => _prefs.AutoCast.Value = !_prefs.AutoCast.Value).AddTo(ButtonBindings);

        Bot.GameSpeedButton.OnClickAsObservable().Subscribe(_ =>
        {
            // The speed cannot be changed while the wave is paused.
            if (_world!.WavePause.Value) return;
            var next = _prefs.GameSpeed.Value + 1;
            // Wraps at the end: with three speeds the index runs 0, 1, 2, 0.
            _prefs.GameSpeed.Value = next < _config!.Core.GameSpeeds.Count ? next : 0;
        }).AddTo(ButtonBindings);
        _prefs.GameSpeed.Subscribe(i => Bot.GameSpeedText.text = SpeedLabel(i)).AddTo(LifetimeDisposables);
    }

    private void ToggleView(bool on) => Bot.AutoUltToggleImage.sprite = on ? Bot.AutoUltToggleOn : Bot.AutoUltToggleOff;

    /// <summary>"x1", "x1.5"; a stored index the list no longer holds reads as its nearest end.</summary>
    private string SpeedLabel(int index)
    {
        var speeds = _config!.Core.GameSpeeds;
        if (speeds.Count == 0) return "x1";
        var speed = speeds[Math.Clamp(index, 0, speeds.Count - 1)];
        // Whole speeds drop the decimal, so 2 reads "x2"; others are rounded to one decimal.
        var format = speed == MathF.Floor(speed) ? "0" : "0.0";
        return "x" + speed.ToString(format, CultureInfo.InvariantCulture);
    }
}
