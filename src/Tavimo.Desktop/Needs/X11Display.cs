using System.Runtime.InteropServices;

namespace Tavimo.Desktop;

/// <summary>Asks an X server whether it will take a connection, as the window would.</summary>
internal static unsafe class X11Display
{
    public static bool Answers(string name)
    {
        var library = NativeLibrary.Load("libX11.so.6");
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");

        nint connection;
        fixed (byte* text = System.Text.Encoding.UTF8.GetBytes(name + '\0'))
            connection = open(text);
        if (connection == 0)
            return false;

        close(connection);
        return true;
    }
}
