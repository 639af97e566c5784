using System.Buffers.Binary;
using System.Diagnostics;

namespace LastIsle.Tests;

/// <summary>An X display of its own with no monitor behind it, whose pixels can be read.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 720;

    readonly ScratchFolder folder = new();
    readonly Process server;

    readonly (int Width, int Height) size;

    public VirtualDisplay(params string[] options)
        : this((Width, Height), options)
    {
    }

    /// <param name="size">Room for several windows side by side, or one over another.</param>
    public VirtualDisplay((int Width, int Height) size, params string[] options)
    {
        this.size = size;
        string[] arguments =
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{size.Width}x{size.Height}x24", "-fbdir", folder.Path, .. options];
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

    public int CountColors() => Pixels().Distinct().Count();

    /// <summary>Every pixel of the screen, row by row from the top left.</summary>
    public int[] Pixels()
    {
        const int BytesPerPixel = 4;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        return [.. dump[^(size.Width * size.Height * BytesPerPixel)..].Chunk(BytesPerPixel)
            .Select(pixel => BinaryPrimitives.ReadInt32LittleEndian(pixel))];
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
