using System.Runtime.InteropServices;

namespace LastIsle.Desktop.Ui;

/// <summary>
/// The window library keeps only the latest state of a mouse button, so it misses a click that is over between two looks, as
/// a tap on a touchpad can be. On X11 a connection of our own hears every press, and tells which ones the window missed.
/// </summary>
sealed unsafe class QuickClicks : IDisposable
{
    const string X11 = "libX11.so.6", XInput = "libXi.so.6";
    const int AllPointers = 1, RawPressEvent = 15, LeftButton = 1, RightButton = 3, MostButtons = 256;
    const int EventBytes = 192, EventDataOffset = 48, ButtonOffset = 56;

    /// <summary>The two connections hear of one press at slightly different moments.</summary>
    const double SamePressSeconds = 0.012;

    readonly nint display = Connect();
    readonly Dictionary<Key, double> heardAt = [], seenAt = [];

    /// <summary>Notes a look at which the window itself had the button down.</summary>
    public void SawDown(Key button, double now) => seenAt[button] = now;

    /// <summary>Whether the button was pressed a moment ago without the window ever having it down.</summary>
    public bool TakeMissed(Key button, double now)
    {
        Listen(now);
        if (!heardAt.TryGetValue(button, out double heard) || now - heard < SamePressSeconds)
            return false;
        heardAt.Remove(button);
        return seenAt.GetValueOrDefault(button) < heard - SamePressSeconds;
    }

    public void Dispose()
    {
        if (display != 0)
            XCloseDisplay(display);
    }

    static nint Connect()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(XInput, out _) || XOpenDisplay(0) is not (not 0 and var opened))
            return 0;
        int major = 2, minor = 2, wanted = 1 << RawPressEvent;
        var mask = new EventMask(AllPointers, sizeof(int), (nint)(&wanted));
        if (XIQueryVersion(opened, &major, &minor) == 0)
            XISelectEvents(opened, XDefaultRootWindow(opened), &mask, 1);
        return opened;
    }

    void Listen(double now)
    {
        byte* message = stackalloc byte[EventBytes];
        byte* meanings = stackalloc byte[MostButtons];
        while (display != 0 && XPending(display) > 0)
        {
            XNextEvent(display, message);
            if (XGetEventData(display, message) == 0)
                continue;
            int physical = *(int*)(*(byte**)(message + EventDataOffset) + ButtonOffset);
            XFreeEventData(display, message);
            // A left-handed mouse swaps what its buttons mean.
            int button =
                physical > 0 && physical <= XGetPointerMapping(display, meanings, MostButtons) ? meanings[physical - 1] : 0;
            if (button is LeftButton or RightButton)
                heardAt[button == LeftButton ? Key.MouseLeft : Key.MouseRight] = now;
        }
    }

    [DllImport(X11)] static extern nint XOpenDisplay(nint name);
    [DllImport(X11)] static extern void XCloseDisplay(nint display);
    [DllImport(X11)] static extern nint XDefaultRootWindow(nint display);
    [DllImport(X11)] static extern int XPending(nint display);
    [DllImport(X11)] static extern void XNextEvent(nint display, byte* message);
    [DllImport(X11)] static extern int XGetEventData(nint display, byte* message);
    [DllImport(X11)] static extern void XFreeEventData(nint display, byte* message);
    [DllImport(X11)] static extern int XGetPointerMapping(nint display, byte* meanings, int room);
    [DllImport(XInput)] static extern int XIQueryVersion(nint display, int* major, int* minor);
    [DllImport(XInput)] static extern void XISelectEvents(nint display, nint window, EventMask* masks, int count);

    readonly record struct EventMask(int Device, int Length, nint Bits);
}
