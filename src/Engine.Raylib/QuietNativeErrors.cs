using System.Runtime.InteropServices;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Runs a native call with the process's standard error pointed at the null device: the sound system's
/// libraries report each device they probe and fail on there, dozens of lines before our one warning.
/// </summary>
internal static class QuietNativeErrors
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;

    public static void Run(Action action)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            action();
            return;
        }

        Console.Error.Flush();
        var saved = Dup(StandardError);
        var nul = Open("/dev/null", WriteOnly);
        if (saved < 0 || nul < 0 || Dup2(nul, StandardError) < 0)
        {
            if (saved >= 0) Close(saved);
            if (nul >= 0) Close(nul);
            action();
            return;
        }

        Close(nul);
        try
        {
            action();
        }
        finally
        {
            Dup2(saved, StandardError);
            Close(saved);
        }
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Dup(int fd);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Dup2(int from, int to);

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);
}
