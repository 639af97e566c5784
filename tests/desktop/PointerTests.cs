using System.Diagnostics;

namespace LastIsle.Tests.Desktop;

public sealed class PointerTests
{
    const int ColorsOfTheMenu = 200;
    const string Middle = "x:640 y:360", LeaveMatchButton = "640 509";

    [Fact]
    public void AFreedPointerClicksWhereItIsEvenWhereItWasLastCaptured()
    {
        using var display = new VirtualDisplay();
        using var data = new ScratchFolder();
        using var game = new RunningProgram(RunningProgram.Game, display.Name, ["--data", data.Path]);
        game.WaitUntil(() => game.Output.Contains($"scene: {SceneNames.Begin}") && display.CountColors() > ColorsOfTheMenu);

        // Where the pointer is when it is captured is where it is put back when it is freed.
        Pointer(display, ["mousemove", .. LeaveMatchButton.Split(' ')]);
        // The menu may still be settling when it is first drawn, so Enter is pressed until it is heard.
        game.WaitUntil(() => game.Output.Contains($"scene: {SceneNames.Loading}") || PressEnterAgain());
        game.WaitUntil(() => game.Output.Contains($"scene: {SceneNames.WaitOffline}"));
        // Captured, the pointer is held in the middle of the window; moved while captured, it stays where it went.
        game.WaitUntil(() => Pointer(display, "getmouselocation").StartsWith(Middle));
        Pointer(display, ["mousemove", .. LeaveMatchButton.Split(' ')]);
        Pointer(display, "key", "Escape");
        game.WaitUntil(() => Pointer(display, "getmouselocation").StartsWith(Middle));

        Pointer(display, ["mousemove", .. LeaveMatchButton.Split(' '), "mousedown", "1", "sleep", "0.15", "mouseup", "1"]);
        game.WaitUntil(() => game.Output.Count(line => line == $"scene: {SceneNames.Begin}") == 2);

        bool PressEnterAgain()
        {
            Pointer(display, "key", "Return");
            return false;
        }
    }

    [Fact]
    public void AWindowThatGetsTheKeyboardBackKeepsItsView()
    {
        const int ScreenWidth = 1920, ScreenHeight = 1080, FrontLeft = 640, FrontTop = 360;
        const float MostChangedShare = 0.4f, BlockChange = 30;
        string frontMiddle = $"x:{FrontLeft + VirtualDisplay.Width / 2} y:{FrontTop + VirtualDisplay.Height / 2} ";
        using var display = new VirtualDisplay((ScreenWidth, ScreenHeight));
        using ScratchFolder backData = new(), frontData = new();
        using var back = new RunningProgram(RunningProgram.Game, display.Name, ["--data", backData.Path]);
        string backWindow = WindowOf(display, back);
        using var front = new RunningProgram(RunningProgram.Game, display.Name, ["--data", frontData.Path]);
        string frontWindow = WindowOf(display, front);
        // Another window over part of it, as on a desktop where two games are played side by side.
        Pointer(display, "windowmove", frontWindow, $"{FrontLeft}", $"{FrontTop}");
        EnterWaitingRoom(display, back, backWindow);
        EnterWaitingRoom(display, front, frontWindow);

        // The window library puts the captured pointer back each time the window gets the keyboard back. The first
        // picture is taken once the waiting room has come in.
        Pointer(display, "windowfocus", "--sync", frontWindow);
        int[] before = FrontPixelsAtRest();
        for (int time = 0; time < 4; time++)
        {
            // Looking round in the other game leaves the pointer off the middle.
            Pointer(display, "windowfocus", "--sync", backWindow, "sleep", "0.5", "mousemove_relative", "100", "0", "sleep", "0.3",
                "windowfocus", "--sync", frontWindow, "sleep", "0.5");
        }
        int[] after = FrontPixelsAtRest();

        float changed = ChangedShare(before, after);
        Assert.True(changed < MostChangedShare, $"{changed:P0} of the picture changed: the view turned.");

        // Once the front window has captured the pointer, which it does only in the waiting room and with the keyboard,
        // it has drawn the room; its picture is taken when two looks in a row find that its view holds.
        int[] FrontPixelsAtRest()
        {
            front.WaitUntil(() => Pointer(display, "getmouselocation").StartsWith(frontMiddle));
            int[] last = FrontPixels();
            front.WaitUntil(() => ChangedShare(last, last = FrontPixels()) < MostChangedShare);
            return last;
        }

        float ChangedShare(int[] one, int[] other)
        {
            var (first, last) = (Blocks(one), Blocks(other));
            return first.Zip(last).Count(pair => Vector3.Distance(pair.First, pair.Second) > BlockChange) / (float)first.Length;
        }

        int[] FrontPixels()
        {
            int[] screen = display.Pixels();
            return [.. Enumerable.Range(FrontTop, VirtualDisplay.Height)
                .SelectMany(row => screen.Skip(row * ScreenWidth + FrontLeft).Take(VirtualDisplay.Width))];
        }
    }

    /// <summary>
    /// The mean colour of each square of a window's picture: the soldier's sway and the people walking by change
    /// few of them, a turn of the view nearly all.
    /// </summary>
    static Vector3[] Blocks(int[] pixels)
    {
        const int Side = 80, Across = VirtualDisplay.Width / Side, Down = VirtualDisplay.Height / Side;
        var sums = new Vector3[Across * Down];
        for (int i = 0; i < pixels.Length; i++)
        {
            int colour = pixels[i];
            sums[i / VirtualDisplay.Width / Side * Across + i % VirtualDisplay.Width / Side] +=
                new Vector3(colour >> 16 & 0xff, colour >> 8 & 0xff, colour & 0xff);
        }
        return [.. sums.Select(sum => sum / (Side * Side))];
    }

    static string WindowOf(VirtualDisplay display, RunningProgram game)
    {
        game.WaitUntil(() => game.Output.Contains($"scene: {SceneNames.Begin}"));
        return Pointer(display, "search", "--sync", "--pid", $"{game.Id}").Split('\n')[0];
    }

    static void EnterWaitingRoom(VirtualDisplay display, RunningProgram game, string window)
    {
        Pointer(display, "windowfocus", "--sync", window);
        game.WaitUntil(() => game.Output.Contains($"scene: {SceneNames.Loading}") || PressEnterAgain());
        game.WaitUntil(() => game.Output.Contains($"scene: {SceneNames.WaitOffline}"));

        bool PressEnterAgain()
        {
            Pointer(display, "key", "Return");
            return false;
        }
    }

    static string Pointer(VirtualDisplay display, params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = display.Name;
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
        return output;
    }
}
