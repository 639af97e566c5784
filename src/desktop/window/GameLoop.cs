using System.Diagnostics;

namespace LastIsle.Desktop;

/// <summary>How long a frame's two halves took, before any wait.</summary>
public readonly record struct FrameTimes(double LogicMs, double DrawMs);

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

    /// <summary>False where a script plays: the real keys, pointer and focus then do not reach the world.</summary>
    public bool ReadsInput { get; init; } = true;

    /// <summary>Whether each frame waits for the graphics card, so that <see cref="LastFrame"/> holds its work too.</summary>
    public bool TimesDrawing { get; init; }
    public FrameTimes LastFrame { get; private set; }
    public bool IsOver => window.CloseRequested || world.Device.QuitRequested;

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>Plays in real time until the window is closed or the game quits.</summary>
    public void Run()
    {
        while (!IsOver)
            RunFrame(WaitForNextFrame());
    }

    /// <summary>One frame that stands for the given time, at once.</summary>
    public void RunFrame(float seconds)
    {
        double began = Now;
        if (ReadsInput)
            window.ReadInput(world);
        world.Step(seconds);
        double stepped = Now;
        window.Draw(world);
        if (TimesDrawing)
            window.WaitForDrawing();
        LastFrame = new FrameTimes((stepped - began) * 1000, (Now - stepped) * 1000);
        FrameDrawn?.Invoke();
        window.Present();
    }

    /// <summary>Waits until the next frame is due, and gives the time since the last one began.</summary>
    public float WaitForNextFrame()
    {
        double target = 1.0 / Math.Max(world.Device.TargetFrameRate, 1), due = frameBegan + target;
        while (due - Now - SleepSlackSeconds is > 0 and var spare)
        {
            if (ReadsInput)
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
