using System.Runtime.InteropServices;

namespace Cellwatch.Desktop;

/// <summary>
/// Every press and release of the left button under X11, each with its own position. Raylib only polls, and so loses a click
/// that begins and ends within one frame, as a touchpad's taps do.
/// </summary>
static unsafe class X11Buttons
{
    const int PRESS = 4, RELEASE = 5, LEFT = 1;

    static readonly Queue<(bool Down, Vector2 Position)> s_events = new();
    static delegate* unmanaged<nint, ButtonEvent*, byte*, int> s_decodePress, s_decodeRelease;

    /// <summary>Call once, after the window has opened.</summary>
    /// <returns>False where the window is not an X11 one.</returns>
    public static bool TryInstall()
    {
        nint display = OperatingSystem.IsLinux() && Environment.Is64BitProcess ? glXGetCurrentDisplay() : 0;
        if (display == 0)
            return false;
        s_decodePress = XESetWireToEvent(display, PRESS, &Decode);
        s_decodeRelease = XESetWireToEvent(display, RELEASE, &Decode);
        return true;
    }

    public static bool TryTake(out bool down, out Vector2 position)
    {
        lock (s_events)
        {
            bool any = s_events.TryDequeue(out var next);
            (down, position) = next;
            return any;
        }
    }

    // Runs on whichever thread reads the connection, which may be one of the graphics driver's.
    [UnmanagedCallersOnly]
    static int Decode(nint display, ButtonEvent* decoded, byte* wire)
    {
        bool down = (*wire & 0x7f) == PRESS;
        int keep = (down ? s_decodePress : s_decodeRelease)(display, decoded, wire);
        if (keep != 0 && decoded->Button == LEFT)
        {
            lock (s_events)
                s_events.Enqueue((down, new Vector2(decoded->X, decoded->Y)));
        }
        return keep;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged<nint, ButtonEvent*, byte*, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, ButtonEvent*, byte*, int> decode);

    /// <summary>Xlib's XButtonEvent on 64-bit systems.</summary>
    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
