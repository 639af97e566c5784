namespace LastIsle.Content.Animations;

/// <summary>Makes people's clips from stances.</summary>
public static class Clips
{
    /// <summary>A clip that passes through stances at phases from 0 to 1.</summary>
    public static Clip Keyed(float seconds, (float Phase, Stance Stance)[] keys,
        ClipEvent[]? events = null, Func<float, Vector3>? travel = null) =>
        new(HumanSkeleton.Skeleton, seconds, (phase, pose) =>
            Stance.Between(keys, phase).Solve(pose))
        { Events = events ?? [], Travel = travel };

    /// <summary>A loop whose stance is worked out for each phase, moving the figure at a steady velocity.</summary>
    public static Clip Loop(float seconds, Func<float, Stance> stance, Vector3 velocity = default, params ClipEvent[] events) =>
        new(HumanSkeleton.Skeleton, seconds, (phase, pose) => stance(phase).Solve(pose))
        {
            Loops = true,
            Events = events,
            Travel = velocity == Vector3.Zero ? null : phase => velocity * (phase * seconds),
        };

    /// <summary>One stance, held.</summary>
    public static Clip Held(Stance stance, float seconds = 0.02f) => Loop(seconds, _ => stance);

    /// <summary>A sine wave that goes round once as the phase goes from 0 to 1.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>A motion for each of the eight ways, clockwise from straight ahead, made from its bearing in degrees.</summary>
    public static Motion[] EightWays(Func<float, Motion> make) => [.. Enumerable.Range(0, 8).Select(way => make(way * 45))];

    public static Vector3 Heading(float bearing) => Quaternion.Euler(0, bearing, 0) * Vector3.Forward;
}
