/*
 * Creates a named pipe through libc's mkfifo, readable by all and writable by its owner before the
 * umask applies, returning 0 or -1.
 */
using System.Runtime.InteropServices;

namespace Wavebreak.Engine.Tests.Storage;

internal static class Fifo
{
    public static int Make(string path) => MakeFifo(path, 0b110_100_100);

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
