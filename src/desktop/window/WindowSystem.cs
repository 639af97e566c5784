using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LastIsle.Desktop;

/// <summary>Opens the native window, or ends the program with one clear line where that cannot be done.</summary>
static unsafe class WindowSystem
{
    const string Title = "Last Isle";
    const int SmallestWidth = 640, SmallestHeight = 360;

    const string NoDisplayWarning = "Failed to initialize GLFW";

    /// <summary>The numbers stand for: no OpenGL at all, not this version, no fitting pixel format.</summary>
    static readonly string[] NoOpenGlWarnings = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    public static void Open(int width, int height)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Apply();
    }

    // The library crashes right after it has warned that it has no window, so its warning is the last chance to leave.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (warning.StartsWith("SHADER", StringComparison.Ordinal))
            Console.Error.WriteLine(warning);
        if (Raylib.IsWindowReady())
            return;
        if (warning.Contains(NoDisplayWarning))
            Environment.Exit(ExitCodes.Refuse("Last Isle needs a display, and none could be opened."));
        if (NoOpenGlWarnings.Any(warning.Contains))
            Environment.Exit(ExitCodes.Refuse("Last Isle needs OpenGL 3.3, which this display does not offer."));
    }
}
