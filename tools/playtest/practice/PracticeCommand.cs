/*
 * Defines the `practice` command and runs it: it opens a window, sound and a world, lays a
 * PracticeScene out in that world, and loops until GameLoop.Run returns. The run counts as a
 * success only if the log holds no errors.
 */
using System.CommandLine;
using LastIsle.Content;
using LastIsle.Desktop;
using LastIsle.Game;

namespace LastIsle.Playtest.Practice;

/// <summary>`playtest practice`: opens the practice scene in the window, to be played by hand.</summary>
static class PracticeCommand
{
    const float DropHeight = 450;

    public static Command Create()
    {
        var fall = new Option<string>("--fall") { Description = "Start in the air." }.AcceptOnlyFromAmong("parachute", "glider");
        var command =
            new Command("practice", "Opens a meadow with all loot, obstacles, targets and mounts. J hurts the soldier.") { fall };
        command.SetAction(parsed => Run(parsed.GetValue(fall)));
        return command;
    }

    static int Run(string? fall)
    {
        var log = new Log((_, line) => Console.Error.WriteLine(line));
        using var window = new GameWindow(new WindowOptions());
        using var sound = new SoundDevice(log);
        using var world = new World(new WorldOptions { Catalog = GameContent.Catalog, Seed = 1, Log = log });
        // Written before the scene is made, since its constructor may begin the descent that this
        // setting picks. Without --fall the height is 0, so no descent begins.
        world.Store.SetInt(StoredKeys.UseGlider, fall == "glider" ? 1 : 0);
        _ = new PracticeScene(world, fall == null ? 0 : DropHeight);

        var loop = new GameLoop(window, world);
        loop.FrameDrawn += () => sound.Play(world);
        loop.Run();
        return Report.Finish(new { Errors = log.ErrorCount }, log.ErrorCount == 0);
    }
}
