using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// Hears every press of the left mouse button from the X server itself. The window library looks at the button once a
/// frame, so a click that begins and ends within one frame, as within a long one after a load, would be lost.
/// </summary>
internal sealed unsafe partial class ServerClicks
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int AllMasterDevices = 1;
    private const int LeftButton = 1;

    // Offsets in the server's event records on 64-bit systems.
    private const int ExtensionOffset = 32;
    private const int KindOffset = 36;
    private const int DataOffset = 48;
    private const int ButtonOffset = 56;

    private readonly nint _display;
    private readonly int _extension;

    private ServerClicks(nint display, int extension) => (_display, _extension) = (display, extension);

    /// <summary>Nothing where there is no X server, or one without the input extension's raw events.</summary>
    public static ServerClicks? Listen(nint display)
    {
        if (display == 0 || !XQueryExtension(display, "XInputExtension", out var extension, out _, out _))
        {
            return null;
        }

        var (major, minor) = (2, 0);
        if (XIQueryVersion(display, ref major, ref minor) != 0)
        {
            return null;
        }

        var mask = stackalloc byte[4];
        mask[RawButtonPress / 8] = 1 << (RawButtonPress % 8);
        var masks = new EventMask { DeviceId = AllMasterDevices, Length = 4, Bits = mask };
        XISelectEvents(display, XDefaultRootWindow(display), ref masks, 1);
        XFlush(display);
        return new ServerClicks(display, extension);
    }

    /// <summary>Whether the left button went down anywhere since the last call.</summary>
    public bool WasPressed()
    {
        var pressed = false;
        var record = stackalloc byte[192];
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, record);
            if (*(int*)record != GenericEvent || *(int*)(record + ExtensionOffset) != _extension || !XGetEventData(_display, record))
            {
                continue;
            }

            pressed |= *(int*)(record + KindOffset) == RawButtonPress && *(int*)(*(byte**)(record + DataOffset) + ButtonOffset) == LeftButton;
            XFreeEventData(_display, record);
        }

        return pressed;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(nint display, byte* record);

    [LibraryImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetEventData(nint display, byte* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(nint display, byte* cookie);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(nint display, nint window, ref EventMask masks, int count);
}
