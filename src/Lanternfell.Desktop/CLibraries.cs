using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lanternfell.Desktop;

/// <summary>Settings of Linux's own libraries. Where one of them is missing, nothing happens.</summary>
static unsafe class CLibraries
{
    /// <summary>Has large blocks go back to the system once freed. Software GL keeps meshes and textures in them.</summary>
    public static void KeepHeapCompact()
    {
        const int TrimFrom = -1;
        const int OwnMappingFrom = -3;
        if (Find("libc.so.6", "mallopt") is not { } address)
            return;
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)address;
        // No lower, or what it needs for each frame would be fetched from the system anew every time.
        setOption(OwnMappingFrom, 1 << 20);
        setOption(TrimFrom, 64 << 20);
    }

    /// <summary>
    /// Gives the system back the free pages inside the heap, which the trim threshold above leaves alone. Software GL
    /// frees a place's buffers and compiled shaders in the middle of the heap, where they would otherwise stay resident.
    /// </summary>
    public static void ReturnFreePages()
    {
        if (Find("libc.so.6", "malloc_trim") is { } address)
            ((delegate* unmanaged[Cdecl]<nuint, int>)address)(0);
    }

    /// <summary>Without a sound card, ALSA would print a page of errors as each of its devices is tried.</summary>
    public static void HushAlsa()
    {
        if (Find("libasound.so.2", "snd_lib_error_set_handler") is { } setHandler)
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    static nint? Find(string library, string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad(library, out var handle)
        && NativeLibrary.TryGetExport(handle, function, out var address)
            ? address
            : null;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
