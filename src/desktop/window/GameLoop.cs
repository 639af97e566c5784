using System.Diagnostics;

namespace LastIsle.Desktop;

/// <summary>Runs a world in the window: input, step, picture, and a wait that keeps the frame rate the game asked for.</summary>
public sealed class GameLoop
{
    /// <summary>Sleeping overshoots by about this much, so the rest of a wait is spent awake.</summary>
    const double SleepSlackSeconds = 0.001;

    /// <summary>
    /// While waiting, input is read this often, so that a quick click is seen and the next step gets fresh motion.
    /// </summary>
    const double InputIntervalSeconds = 0.003;

    /// <summary>
    /// A frame this close to the target counts as exactly on it, so that timer noise does not make motion tremble.
    /// </summary>
    const double SteadyTolerance = 0.05;

    readonly GameWindow window;
    readonly World world;
    readonly Stopwatch clock = Stopwatch.StartNew();
    double frameBegan;

    public GameLoop(GameWindow window, World world)
    {
        (this.window, this.world) = (window, world);
        window.Adopt(world);
    }

    /// <summary>Raised when a frame is drawn and not yet shown: the moment for sound, and for a screenshot.</summary>
    public event Action? FrameDrawn;

    public bool IsOver => window.CloseRequested || world.Device.QuitRequested;

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Plays in real time until the window is closed or the game quits.</summary>
    public void Run()
    {
        while (!IsOver)
            RunFrame(WaitForNextFrame());
    }

    /// <summary>One frame that stands for the given time, at once.</summary>
    void RunFrame(float seconds)
    {
        window.ReadInput(world);
        world.Step(seconds);
        window.Draw(world);
        FrameDrawn?.Invoke();
        window.Present();
    }

    /// <summary>Waits until the next frame is due, and gives the time since the last one began.</summary>
    float WaitForNextFrame()
    {
        double target = 1.0 / Math.Max(world.Device.TargetFrameRate, 1), due = frameBegan + target;
        while (due - Now - SleepSlackSeconds is > 0 and var spare)
        {
            window.ReadInput(world);
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(spare, InputIntervalSeconds)));
        }
        while (Now < due)
            Thread.Yield();

        double elapsed = Now - frameBegan;
        if (elapsed < target * (1 + SteadyTolerance))
            elapsed = target;
        frameBegan += elapsed;
        return (float)elapsed;
    }
}
