using System.Runtime.InteropServices;

namespace LastIsle.Desktop;

/// <summary>The C heap, which the graphics driver, the text library and the window allocate from.</summary>
public static unsafe class NativeHeap
{
    /// <summary>The C library of most Linux systems has it; where it is missing, trimming does nothing.</summary>
    static readonly delegate* unmanaged[Cdecl]<nuint, int> TrimFunction = FindTrimFunction();

    /// <summary>
    /// Gives the free pages inside the heap back to the system. By itself the C library gives back only what lies at the
    /// heap's top, so the buffers of a match that has been left stay in the game's memory. Says whether any went back.
    /// </summary>
    public static bool Trim() => TrimFunction != null && TrimFunction(0) == 1;

    static delegate* unmanaged[Cdecl]<nuint, int> FindTrimFunction() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim)
            ? (delegate* unmanaged[Cdecl]<nuint, int>)trim
            : null;
}
