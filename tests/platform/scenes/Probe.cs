/*
 * Turns each lifecycle callback into a journal line made of its object's name and the event, so
 * that tests can compare order as plain text. The journal comes from the test and may be shared by
 * several probes. WhenCreated and WhenUpdated let a test run its own code inside a callback.
 */
namespace LastIsle.Tests.Scenes;

/// <summary>Writes down every callback that it gets.</summary>
sealed class Probe(List<string> journal) : Component
{
    /// <summary>
    /// Looked up afresh each time, so the answer changes with the current world, and is null once
    /// that world's probe is destroyed.
    /// </summary>
    public static Probe? Instance => World.Current.Singleton<Probe>();

    public Action? WhenCreated { get; init; }
    public Action? WhenUpdated { get; init; }

    public void Note(string what) => journal.Add($"{Object.Name}.{what}");

    public void Ring() => Note("ring");

    /// <summary>
    /// The second line appears only if the routine is still alive when the wait is over.
    /// </summary>
    public Routine Steps(float seconds)
    {
        Note("first");
        yield return Wait.Seconds(seconds);
        Note("second");
    }

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        Note("create");
        WhenCreated?.Invoke();
    }

    protected override void OnUpdate()
    {
        // Noted before the test's action, so the line is there even when that action throws.
        Note("update");
        WhenUpdated?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnSceneLoaded() => Note($"loaded {Scenes.ActiveName}");
}
