/*
 * Draws a client's world into a window and turns some of those frames into pictures and timings.
 * Show first asks TakeShotTurn whether a picture is due, and returns early when neither that nor
 * the window's own turn calls for drawing. Drawn frames feed the ground and air lists, which
 * AddTimes later condenses into percentiles.
 */
using System.Diagnostics;
using LastIsle.Desktop;
using LastIsle.Playtest.Player;

namespace LastIsle.Playtest.Match;

/// <summary>The window onto one client of a played match. When only pictures are asked for, it draws only their frames.</summary>
sealed class MatchScreen(MatchOptions options) : IDisposable
{
    /// <summary>Fights are over quickly, so they are pictured more often than anything else.</summary>
    const double SecondsBetweenShots = 60, SecondsBetweenFightShots = 4;

    /// <summary>Panels fade in and cameras swing round; a picture waits for them.</summary>
    const double SettlingSeconds = 0.7;

    readonly GameWindow window = new(new WindowOptions());
    readonly List<double> groundMs = [], airMs = [];
    readonly Dictionary<Occupation, double> lastShot = [];
    (Occupation Occupation, double Since) current;
    World? shown;
    int frames;

    public bool IsClosed => window.CloseRequested;

    public void Show(MatchClient client, double now)
    {
        if (shown != client.World)
            window.Adopt(shown = client.World);
        var occupation = client.Player.Occupation;
        bool isShotDue = options.ShotsFolder != null && TakeShotTurn(occupation, now);
        // The counter moves only when no picture is due and the window is wanted; with DrawEvery
        // at 3, every third such call draws.
        if (!isShotDue && !(options.Window && ++frames % options.DrawEvery == 0))
            return;

        long began = Stopwatch.GetTimestamp();
        window.Draw(client.World.MakeCurrent());
        // Waiting here brings the drawing itself into the measured time, while saving and
        // presenting stay outside it.
        window.WaitForDrawing();
        if (client.LastMatchStep is { } step)
            TimesOf(occupation)?.Add(step.Milliseconds + Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        if (isShotDue)
            window.SaveScreenshot(
                Path.Combine(Directory.CreateDirectory(options.ShotsFolder!).FullName, $"{now:0000.0}-{occupation}.png"));
        window.Present();
    }

    public MatchFigures AddTimes(MatchFigures figures) => !options.Window ? figures : figures with
    {
        GroundMsP50 = Report.Percentile(groundMs, 0.5),
        GroundMsP95 = Report.Percentile(groundMs, 0.95),
        AirMsP50 = Report.Percentile(airMs, 0.5),
    };

    public void Dispose() => window.Dispose();

    List<double>? TimesOf(Occupation occupation) => occupation switch
    {
        Occupation.Plane or Occupation.Descent => airMs,
        Occupation.Dead or Occupation.Result => null,
        _ => groundMs,
    };

    bool TakeShotTurn(Occupation occupation, double now)
    {
        if (occupation != current.Occupation)
            current = (occupation, now);
        double gap = occupation == Occupation.Fight ? SecondsBetweenFightShots : SecondsBetweenShots;
        // The last picture is remembered per occupation across changes: a fight entered at 100 s
        // is pictured from 100.7 s, and one left and resumed at 102 s still waits until 104.7 s.
        if (now < current.Since + SettlingSeconds || (lastShot.TryGetValue(occupation, out double last) && now < last + gap))
            return false;
        lastShot[occupation] = now;
        return true;
    }
}
