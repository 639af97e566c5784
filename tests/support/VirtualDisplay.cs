using System.Buffers.Binary;
using System.Diagnostics;

namespace LastIsle.Tests;

/// <summary>An X display of its own with no monitor behind it, whose pixels can be read.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;

    readonly ScratchFolder folder = new();
    readonly Process server;

    public VirtualDisplay(params string[] options)
    {
        string[] arguments =
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, .. options];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public int CountColors()
    {
        const int BytesPerPixel = 4;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        return dump[^(Width * Height * BytesPerPixel)..].Chunk(BytesPerPixel)
            .Select(pixel => BinaryPrimitives.ReadInt32LittleEndian(pixel)).Distinct().Count();
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket and lock file away with it.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }
}
