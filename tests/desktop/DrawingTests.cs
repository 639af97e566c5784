/*
 * Runs the real programs on a virtual display and judges them from outside, by output, exit code,
 * log and pixels. The first test takes the game to its menu and stops it; the second has the
 * gallery save one picture and samples it. Disposal runs in reverse, so a program ends before its
 * folder and display go.
 */
using System.Text.Json;
using LastIsle.Desktop;
using SkiaSharp;

namespace LastIsle.Tests.Desktop;

public sealed class DrawingTests
{
    [Fact]
    public void TheGameOpensItsWindowReachesTheMenuAndDraws()
    {
        const int ColorsOfARealPicture = 200;
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        using var game = new RunningProgram(RunningProgram.Game, display.Name, ["--data", data.Path]);

        // The scene line alone does not prove that anything was drawn, so the display must show
        // more than 200 colours too.
        game.WaitUntil(() => game.Output.Contains($"scene: {SceneNames.Begin}") && display.CountColors() > ColorsOfARealPicture);
        Assert.Equal($"scene: {SceneNames.StartUp}", game.Output.First());
        Assert.Contains(SceneNames.Begin, File.ReadAllText(data.File("game.log")));

        // Asked to stop, it goes the way that saves the store and lets requests to the accounts arrive.
        game.Signal("TERM");
        Assert.Equal(ExitCodes.Success, game.WaitForExitCode());
        // Read again after the exit, so that errors logged while stopping are found as well.
        Assert.DoesNotContain(" Error ", File.ReadAllText(data.File("game.log")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTestCardComesOutUnmirroredWithTheChosenKindOfShadow(bool shadows)
    {
        using var display = new VirtualDisplay();
        using var folder = new ScratchFolder();
        string[] arguments = ["gallery", folder.Path, "--only", "renderer-surfaces", "--frames", "1", "--shadows", $"{shadows}"];
        // Software rendering keeps the sampled pixels independent of the machine's graphics card.
        using var gallery = new RunningProgram(RunningProgram.Playtest, display.Name, arguments, ("LIBGL_ALWAYS_SOFTWARE", "1"));

        Assert.Equal(0, gallery.WaitForExitCode());
        Assert.Equal(0, JsonDocument.Parse(gallery.Output.Last()).RootElement.GetProperty("errors").GetInt32());
        using var picture = SKBitmap.Decode(Path.Combine(folder.Path, "renderer-surfaces.png"));
        SKColor sky = picture.GetPixel(640, 10), grass = picture.GetPixel(640, 700);
        Assert.True(sky.Blue > sky.Red + 80 && grass.Green > grass.Blue + 80, $"Sky {sky} over grass {grass}.");
        // Compared without tolerance, so any shading or colour shift at this point fails.
        Assert.Equal(new SKColor(0xF0, 0x82, 0x2B), picture.GetPixel(380, 440));
        Assert.True(picture.GetPixel(830, 380) is { Red: > 150, Green: < 100 }, "The texture's red corner is at the top left.");
        Assert.True(picture.GetPixel(215, 530).Green < grass.Green - 20, "The first ball has a shadow of either kind.");
        // Darker than the open grass by more than 20 only if shadows were asked for, while the
        // point before it is dark in both cases.
        Assert.Equal(shadows, picture.GetPixel(350, 530).Green < grass.Green - 20);
    }
}
