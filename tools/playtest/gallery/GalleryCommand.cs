/*
 * Draws every chosen shot in one shared window, saves it as a PNG and reports figures on all of
 * them. Create turns the command line into a call of Run, which gathers and filters the shots and
 * passes them one by one to Take. Take gives each shot a fresh world and network, so nothing
 * carries over from one to the next. Errors are counted per shot through its log, and their sum
 * decides the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using LastIsle.Desktop;
using LastIsle.Playtest.Network;

namespace LastIsle.Playtest.Gallery;

/// <summary>`playtest gallery`: saves a picture of every shot, and times its drawing.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the shots whose names contain this." };
        var size = new Option<WindowOptions>("--size")
        {
            Description = "The pictures' size.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var shadows = new Option<bool>("--shadows") { Description = "Shadows and smoothing, even on a software renderer." };
        var frames = new Option<int>("--frames") { Description = "Timed draws per shot.", DefaultValueFactory = _ => 5 };
        var command = new Command("gallery", "Saves a picture of every screen, place, model and pose.")
        {
            folder, only, size, shadows, frames,
        };
        // Left out, --only becomes an empty string, which every name contains, and FullQuality
        // stays null unless --shadows is given. At least one draw is timed, so the median has a
        // sample even for --frames 0.
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(folder),
            parsed.GetValue(only) ?? "",
            (parsed.GetValue(size) ?? new()) with { FullQuality = parsed.GetValue(shadows) ? true : null },
            Math.Max(parsed.GetValue(frames), 1)));
        return command;
    }

    /// <summary>
    /// Shot lists are found by reflection, so a new one needs no registration, but it must be a
    /// concrete class with a constructor that takes no arguments. Sorting by type name keeps the
    /// order the same between runs.
    /// </summary>
    static IEnumerable<Shot> AllShots() => typeof(IShotList).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .OrderBy(type => type.Name)
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots);

    static int Run(string folder, string only, WindowOptions options, int frames)
    {
        var shots = AllShots().Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        // Refuses before a folder is made or a window opened.
        if (shots.Count == 0)
            return ExitCodes.Refuse($"No shot's name contains \"{only}\".");
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(options);
        var taken = shots.ConvertAll(shot => Take(shot, window, Path.Combine(folder, shot.Name + ".png"), frames));
        int errors = taken.Sum(picture => picture.Errors);
        return Report.Finish(new { Errors = errors, Renderer = window.DeviceName, Shots = taken }, errors == 0);
    }

    static Picture Take(Shot shot, GameWindow window, string path, int frames)
    {
        var log = new Log((severity, line) =>
        {
            if (severity != Severity.Info)
                Console.Error.WriteLine($"{shot.Name}: {line}");
        });
        var network = new MemoryNetwork();
        using var world = new World(new WorldOptions
        {
            Catalog = shot.Catalog,
            Seed = 1,
            Log = log,
            RoomService = network.Open,
        });
        window.Adopt(world);
        SetUp(shot, new Studio(world, network));

        // Set-up may have left another world current. This first draw is the one saved and
        // counted, and it stays out of the timings.
        var counts = window.Draw(world.MakeCurrent());
        window.SaveScreenshot(path);
        window.Present();
        // The world is not stepped between these draws, so all of them time the same scene. Of
        // five times, Percentile takes index (int)(5 * 0.5) = 2, the third smallest.
        double[] times = [.. Enumerable.Range(0, frames).Select(_ => TimeDrawing(window, world))];
        return new Picture(shot.Name, Report.Percentile(times, 0.5), counts.Triangles, counts.Draws, log.ErrorCount);
    }

    static void SetUp(Shot shot, Studio studio)
    {
        try
        {
            shot.SetUp(studio);
            // A shot that ran no frames itself gets one, so that no world is drawn before its
            // first step.
            if (studio.World.Time.Frame == 0)
                studio.RunFrames();
        }
        catch (Exception exception)
        {
            // Logging the exception counts it as an error of this shot, while its picture is still
            // taken and the remaining shots go on.
            studio.World.Log.Error("set-up", exception);
        }
    }

    static double TimeDrawing(GameWindow window, World world)
    {
        long start = Stopwatch.GetTimestamp();
        window.Draw(world);
        // Waiting belongs inside the measured time, which would otherwise cover little more than
        // issuing the draws. Presenting stays outside it.
        window.WaitForDrawing();
        double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        window.Present();
        return milliseconds;
    }

    static WindowOptions? ParseSize(ArgumentResult result)
    {
        // "1280x720" passes; "1280", "1x2x3" and "0x720" do not, nor does a capital X.
        if (result.Tokens[0].Value.Split('x') is [var first, var second]
            && int.TryParse(first, out int width) && int.TryParse(second, out int height) && width > 0 && height > 0)
        {
            return new WindowOptions { Width = width, Height = height };
        }
        // The error is what rejects the value; a null alone would mean the default size in Create.
        result.AddError("--size takes a width and a height, such as 1280x720.");
        return null;
    }

    /// <summary>
    /// One entry under Shots in the JSON report, where DrawMs appears as draw_ms, so renaming a
    /// property changes the output.
    /// </summary>
    sealed record Picture(string Name, double DrawMs, int Triangles, int Draws, int Errors);
}
