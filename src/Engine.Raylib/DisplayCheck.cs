using System.Net.Sockets;

namespace Wavebreak.Engine.Raylib;

/// <summary>
/// Opening a window without a display kills the process, so look before trying. The window library speaks X11
/// only here, so on a Wayland desktop it needs XWayland's DISPLAY, and that display's server must answer.
/// </summary>
public static class DisplayCheck
{
    private const int X11TcpBasePort = 6000;
    private const int ProbeMilliseconds = 2000;

    /// <summary>False, with the reason, when there is no display to open a window on.</summary>
    public static bool HasDisplay(out string reason)
    {
        reason = string.Empty;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return true;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            reason = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "DISPLAY is not set; run under a desktop session or xvfb-run"
                : "only WAYLAND_DISPLAY is set; the window needs X11 (XWayland's DISPLAY) or xvfb-run";
            return false;
        }

        return Answers(display, out reason);
    }

    /// <summary>Whether an X server accepts a connection for the display name ("[host]:n[.screen]").</summary>
    internal static bool Answers(string display, out string reason)
    {
        reason = string.Empty;
        var colon = display.LastIndexOf(':');
        var number = colon < 0 ? string.Empty : display[(colon + 1)..].Split('.')[0];
        if (colon < 0 || !int.TryParse(number, out var n) || n < 0)
        {
            reason = $"DISPLAY \"{display}\" is not a display name like \":0\"";
            return false;
        }

        var host = display[..colon];
        try
        {
            if (host.Length == 0 || host == "unix")
            {
                // Servers listen on the socket file, and on Linux also on the abstract name of the same path.
                var path = $"/tmp/.X11-unix/X{n}";
                if (TryUnix(path) || (OperatingSystem.IsLinux() && TryUnix("\0" + path))) return true;
                reason = $"no X server answers on DISPLAY \"{display}\" ({path})";
                return false;
            }

            if (TryTcp(host, X11TcpBasePort + n)) return true;
            reason = $"no X server answers on DISPLAY \"{display}\" within {ProbeMilliseconds} ms";
            return false;
        }
        catch (Exception e) when (e is SocketException or ArgumentException)
        {
            reason = $"no X server answers on DISPLAY \"{display}\" ({e.GetBaseException().Message})";
            return false;
        }
    }

    // A host that drops packets would hold a blocking connect for minutes; this one gives up after the probe time.
    private static bool TryTcp(string host, int port)
    {
        foreach (var address in System.Net.Dns.GetHostAddresses(host))
        {
            using var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { Blocking = false };
            try
            {
                socket.Connect(address, port);
            }
            catch (SocketException e) when (e.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress)
            {
            }
            catch (SocketException)
            {
                continue;
            }

            if (socket.Poll(ProbeMilliseconds * 1000, SelectMode.SelectWrite)
                && (int)socket.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error)! == 0)
            {
                return true;
            }
        }

        return false;
    }

    private static bool TryUnix(string path)
    {
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
