using R3;
using Utils.Common.Modules.Data;
using Utils.Common.ServiceCore;

namespace Client.Base.AppServices;

/// <summary>The player's settings, kept in the preferences store.</summary>
public sealed class SPrefs : PrefsService<SPrefs>
{
    private const string GameSpeedKey = "GameSpeed";

    /// <summary>Sound and music on.</summary>
    public ReactiveProperty<bool> SoundEnabled { get; } = new(false);

    /// <summary>Heroes cast charged ultimates by themselves.</summary>
    public ReactiveProperty<bool> AutoCast { get; } = new(false);

    /// <summary>Index into the core asset's game speeds.</summary>
    public ReactiveProperty<int> GameSpeed { get; } = new(0);

    protected override async Task ServiceInitialization()
    {
        // The configured speeds decide which stored index is usable; the configuration registers as it is enabled,
        // so in the main scene this does not wait.
        var config = await Services.ResolveAsync<SConfig>();
        if (config is not null) DropUnknownGameSpeed(config.Core.GameSpeeds.Count);

        BindBoolRP(SoundEnabled, "SoundEnabled", true);
        BindIntRP(GameSpeed, GameSpeedKey, 0);
        BindBoolRP(AutoCast, "AutoCast", false);
    }

    // A speed index from a build with more speeds, or a hand edit, would index past the list. Written back either
    // way, so an unreadable entry is reported once, not again by the bind.
    private void DropUnknownGameSpeed(int speedCount)
    {
        var stored = GetIntFromPrefs(GameSpeedKey, 0);
        if (stored < 0 || stored >= speedCount)
        {
            ReportRepaired(GameSpeedKey, $"was {stored}, not one of the {speedCount} speeds; set to 0");
            stored = 0;
        }

        SetIntToPrefs(GameSpeedKey, stored);
    }
}
