using System.Runtime.InteropServices;
using System.Text;

namespace Wavebreak.Game.Tests.AppServices;

/// <summary>Files as a damaged install leaves them: raw bytes, and things that are not files at all.</summary>
internal static class DamagedFiles
{
    /// <summary>The fixture's text with \xff standing for one byte that is not UTF-8.</summary>
    public static byte[] Bytes(string fixture) => Encoding.Latin1.GetBytes(fixture);

    public static void PlaceNonFile(string path, string kind)
    {
        if (kind == "folder")
        {
            Directory.CreateDirectory(path);
            File.WriteAllText(Path.Combine(path, "inside.txt"), "x");
            return;
        }
        if (MakeFifo(path, 0b110_100_100) != 0) throw new IOException($"mkfifo {path} failed: {Marshal.GetLastPInvokeError()}");
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
