using System.Runtime.InteropServices;

namespace Escape.Desktop;

/// <summary>
/// Counts releases of the primary button as the X server reports them, through a connection of our own with
/// XInput2 raw events. The window library reads the button as a state once a frame, so a press and release that
/// both arrive between two frames (a touchpad tap, `xdotool click`) leave no trace there; the raw events still
/// count them. Off X11, or without XInput2, it reports nothing and costs nothing. It also hears that a key went
/// down or the pointer moved anywhere on the screen, so a window resting on a still view can sleep until then.
/// </summary>
public sealed unsafe class X11RawClicks : IDisposable
{
    private const int GenericEvent = 35, XIAllMasterDevices = 1;
    private const int XI_RawKeyPress = 13, XI_RawButtonPress = 15, XI_RawButtonRelease = 16, XI_RawMotion = 17;
    private IntPtr _display;
    private int _opcode;

    private X11RawClicks(IntPtr display, int opcode) { _display = display; _opcode = opcode; }

    /// <summary>A listener on the X display of the window, or null where there is none.</summary>
    public static X11RawClicks? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0) { XCloseDisplay(display); return null; }
            byte* bits = stackalloc byte[4];
            foreach (var type in new[] { XI_RawKeyPress, XI_RawButtonPress, XI_RawButtonRelease, XI_RawMotion })
                bits[type >> 3] |= (byte)(1 << (type & 7));
            var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLen = 4, Mask = bits };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            XFlush(display);
            return new X11RawClicks(display, opcode);
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whether the server has sent anything not yet taken (a release, most likely); takes nothing.</summary>
    public bool HasPending() => _display != IntPtr.Zero && XPending(_display) > 0;

    /// <summary>Waits up to <paramref name="milliseconds"/> for the server to send something; true when it has.</summary>
    public bool WaitForEvent(int milliseconds)
    {
        if (HasPending()) return true;
        var fd = new PollFd { Fd = XConnectionNumber(_display), Events = PollIn };
        return poll(&fd, 1, milliseconds) > 0 && HasPending();
    }

    private const short PollIn = 1;

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd { public int Fd; public short Events; public short Revents; }

    /// <summary>Releases of button 1 since the last call.</summary>
    public int TakeReleases()
    {
        Gather();
        int releases = _releases;
        _releases = 0;
        return releases;
    }

    private int _releases;

    /// <summary>Takes what the server sent; true when it held a release of button 1 (kept for <see cref="TakeReleases"/>).</summary>
    public bool Gather()
    {
        if (_display == IntPtr.Zero) return false;
        int releases = 0;
        var ev = stackalloc long[24];
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, ev);
            var cookie = (XGenericEventCookie*)ev;
            if (cookie->Type != GenericEvent || cookie->Extension != _opcode) continue;
            if (XGetEventData(_display, cookie) == 0) continue;
            if (cookie->EvType == XI_RawButtonRelease && ((XIRawEventHead*)cookie->Data)->Detail == 1) releases++;
            XFreeEventData(_display, cookie);
        }
        _releases += releases;
        return releases > 0;
    }

    public void Dispose()
    {
        if (_display != IntPtr.Zero) XCloseDisplay(_display);
        _display = IntPtr.Zero;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask { public int DeviceId; public int MaskLen; public byte* Mask; }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int Type; public nuint Serial; public int SendEvent; public IntPtr Display;
        public int Extension; public int EvType; public uint Cookie; public void* Data;
    }

    /// <summary>The head of XIRawEvent, up to the button number.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEventHead
    {
        public int Type; public nuint Serial; public int SendEvent; public IntPtr Display;
        public int Extension; public int EvType; public nuint Time; public int DeviceId; public int SourceId; public int Detail;
    }

    [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] private static extern IntPtr XDefaultRootWindow(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XQueryExtension(IntPtr display, string name, out int opcode, out int ev, out int err);
    [DllImport("libX11.so.6")] private static extern int XFlush(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XPending(IntPtr display);
    [DllImport("libX11.so.6")] private static extern int XConnectionNumber(IntPtr display);
    [DllImport("libc", SetLastError = true)] private static extern int poll(PollFd* fds, nuint count, int timeout);
    [DllImport("libX11.so.6")] private static extern int XNextEvent(IntPtr display, long* ev);
    [DllImport("libX11.so.6")] private static extern int XGetEventData(IntPtr display, XGenericEventCookie* cookie);
    [DllImport("libX11.so.6")] private static extern void XFreeEventData(IntPtr display, XGenericEventCookie* cookie);
    [DllImport("libXi.so.6")] private static extern int XISelectEvents(IntPtr display, IntPtr window, XIEventMask* masks, int count);
}
