/*
 * Has the gallery draw the widgets into a 640 by 480 window, waits for it to exit, and samples the
 * saved picture through At, which takes positions in the interface's own 1280 by 720 layout.
 */
using SkiaSharp;

namespace LastIsle.Tests.Desktop;

public sealed class InterfaceDrawingTests
{
    [Fact]
    public void WidgetsAreDrawnScaledClippedAndLitUnderThePointerInAWindowOfAnotherShape()
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        string[] arguments = ["gallery", folder.Path, "--only", "kit-widgets", "--frames", "1", "--size", "640x480"];
        using var gallery = new RunningProgram(RunningProgram.Playtest, display.Name, arguments, ("LIBGL_ALWAYS_SOFTWARE", "1"));

        Assert.Equal(0, gallery.WaitForExitCode());
        using var picture = SKBitmap.Decode(Path.Combine(folder.Path, "kit-widgets.png"));
        Assert.True(At(200, 160) is { Red: > 230, Blue: < 100 }, "The main button is amber.");
        Assert.True(At(200, 220).Red > 0x4B, "The hovered button is lighter than its own lightest colour.");
        Assert.True(At(500, 340).Red > 230 && At(640, 340).Red < 60, "The slider is filled only up to its value.");
        Assert.Equal(At(780, 440), At(1080, 440));
        // One bright column out of 260 is enough, so the exact place does not matter.
        Assert.Contains(Enumerable.Range(810, 260), x => At(x, 294).Red > 150);

        // Halving gives a picture 360 high, centred in 480 with 60 left above: (500, 340) is read
        // at (250, 230).
        SKColor At(int x, int y) => picture.GetPixel(x / 2, y / 2 + 60);
    }
}
