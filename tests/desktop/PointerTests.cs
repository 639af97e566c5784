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
