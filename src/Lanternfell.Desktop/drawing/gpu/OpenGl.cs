using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Lanternfell.Desktop;

/// <summary>Binds OpenGL for the window's context. Raylib's own layer lacks multisampled targets and shadow maps.</summary>
static unsafe class OpenGl
{
    public static GL Bind()
    {
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1"
        );
        return GL.GetApi(name =>
            NativeLibrary.TryGetExport(library, name, out var export) ? export : Ask(library, name)
        );
    }

    // Newer functions are not exported everywhere: the driver hands them out.
    static nint Ask(nint library, string name)
    {
        var finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        if (!NativeLibrary.TryGetExport(library, finder, out var find))
            return 0;
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)find)(text);
    }
}
