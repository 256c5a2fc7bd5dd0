using System.Runtime.InteropServices;

namespace Engine.Platform;

/// <summary>Lets through the system's event queue only one report of each mouse press and release on X.</summary>
internal sealed unsafe class X11Buttons : IDisposable
{
    private const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;

    private static readonly byte[] ExtensionName = "XInputExtension\0"u8.ToArray();

    private GCHandle self;
    private int inputOpcode = -1;

    private X11Buttons()
    {
        self = GCHandle.Alloc(this);
        SDL_SetX11EventHook(&Hear, GCHandle.ToIntPtr(self));
    }

    /// <summary>Starts filtering if the window is on X, for as long as the result lives; otherwise null.</summary>
    public static X11Buttons? ForDriver(string? videoDriver) => videoDriver == "x11" ? new X11Buttons() : null;

    public void Dispose()
    {
        if (!self.IsAllocated)
            return;

        SDL_SetX11EventHook(null, 0);
        self.Free();
    }

    [UnmanagedCallersOnly]
    private static byte Hear(nint handle, EventHead* e)
    {
        var filter = (X11Buttons)GCHandle.FromIntPtr(handle).Target!;
        return filter.Drops(e) ? (byte)0 : (byte)1;
    }

    private bool Drops(EventHead* e)
    {
        if (e->Head.Type != GenericEvent || e->Head.EventType is not (ButtonPress or ButtonRelease) || e->Data is null)
            return false;

        if (inputOpcode < 0)
        {
            int opcode, firstEvent, firstError;
            fixed (byte* name = ExtensionName)
                inputOpcode = XQueryExtension(e->Head.Display, name, &opcode, &firstEvent, &firstError) != 0 ? opcode : 0;
        }

        return e->Head.Extension == inputOpcode && !PointerCopies.Keeps(e->Data->DeviceId, e->Data->SourceId);
    }

    [DllImport("SDL3")]
    private static extern void SDL_SetX11EventHook(delegate* unmanaged<nint, EventHead*, byte> hook, nint userdata);

    [DllImport("libX11.so.6")]
    private static extern int XQueryExtension(nint display, byte* name, int* opcode, int* firstEvent, int* firstError);

    // What every event of an X extension begins with, as the system's headers lay it out.
    [StructLayout(LayoutKind.Sequential)]
    private struct ExtensionEventHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    // X's generic event, with the extension's data already fetched.
    [StructLayout(LayoutKind.Sequential)]
    private struct EventHead
    {
        public ExtensionEventHead Head;
        public uint Cookie;
        public DeviceEventHead* Data;
    }

    // The start of the input extension's device event.
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEventHead
    {
        public ExtensionEventHead Head;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
    }
}
