namespace LastIsle.Game.Frontend;

/// <summary>Starts work on another thread, once its scene's first picture is out of the way.</summary>
public sealed class BackgroundWork : Component
{
    const float Delay = 0.1f;

    /// <summary>It only gets ahead with things that are made on first use, so a failure shows when they are used.</summary>
    public required Action work;

    protected override void OnStart() => CallLater(nameof(Begin), Delay);

    void Begin() => Task.Run(work);
}
