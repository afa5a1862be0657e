namespace Wavebreak.Engine.Raylib;

/// <summary>Opening a window without a display kills the process, so look before trying.</summary>
public static class DisplayCheck
{
    /// <summary>False, with the reason, when there is plainly no display to open a window on.</summary>
    public static bool HasDisplay(out string reason)
    {
        reason = string.Empty;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return true;
        reason = "neither DISPLAY nor WAYLAND_DISPLAY is set; run under a desktop session or xvfb-run";
        return false;
    }
}
