namespace LastIsle.Platform.Scenes;

/// <summary>A scene on its way in. Its progress stops at <see cref="Ready"/> until activation is allowed.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    /// <summary>The heavy work reports no progress, so the figure creeps towards this until it is done.</summary>
    const float NearlyReady = 0.85f;

    readonly Task preparation;

    internal SceneLoad(int sceneIndex, Action? prepare)
    {
        SceneIndex = sceneIndex;
        preparation = prepare == null ? Task.CompletedTask : Task.Run(prepare);
    }

    public float Progress { get; private set; }
    public bool AllowActivation { get; set; }
    public bool IsDone => Progress == 1;

    internal int SceneIndex { get; }

    /// <returns>Whether the scene should be activated now.</returns>
    internal bool Advance(World world, bool wait)
    {
        if (wait)
            Task.WaitAny(preparation);
        if (!preparation.IsCompleted)
        {
            Progress = Maths.Lerp(Progress, NearlyReady, world.Time.UnscaledDelta);
            return false;
        }
        if (Progress < Ready && preparation.Exception is { } failure)
            world.Log.Error("preparing a scene", failure);
        Progress = AllowActivation ? 1 : Ready;
        return IsDone;
    }
}
