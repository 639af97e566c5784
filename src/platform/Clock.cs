namespace LastIsle.Platform;

/// <summary>A world's time, in seconds. It moves only when the world is stepped.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A stall longer than this is not made up for, so that it cannot cause the next one.</summary>
    const float LongestFrame = 1 / 3f;
    const float Smoothing = 0.2f;

    double sceneLoadedAt, physicsDebt;
    float frameDelta;

    /// <summary>The speed of game time; 0 pauses it.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game time since the last frame; inside a physics step, the step's length.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : frameDelta;
    public float SmoothDelta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public float Now => (float)Exact;
    public float UnscaledNow => (float)ExactUnscaled;
    public float SinceSceneLoad => (float)(Exact - sceneLoadedAt);
    public int Frame { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies past the last physics step, 0 to 1, for drawing bodies between steps.</summary>
    public float PhysicsBlend => Maths.Clamp01((float)(physicsDebt / PhysicsStep));

    internal double Exact { get; private set; }
    internal double ExactUnscaled { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        ExactUnscaled += seconds;
        frameDelta = MathF.Min(seconds, LongestFrame) * Scale;
        SmoothDelta = SmoothDelta == 0 || frameDelta == 0 ? frameDelta : Maths.Lerp(SmoothDelta, frameDelta, Smoothing);
        Exact += frameDelta;
        physicsDebt += frameDelta;
    }

    internal bool BeginPhysicsStep()
    {
        InPhysicsStep = physicsDebt >= PhysicsStep - 1e-6;
        if (InPhysicsStep)
            physicsDebt -= PhysicsStep;
        return InPhysicsStep;
    }

    internal void MarkSceneLoad() => sceneLoadedAt = Exact;
}
