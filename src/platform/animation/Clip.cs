namespace LastIsle.Platform.Animation;

/// <summary>Fills in the pose, which starts at rest, for a phase from 0 to 1.</summary>
public delegate void Poser(float phase, Span<BonePose> pose);

/// <summary>A method to call by name when a clip passes a phase from 0 to 1.</summary>
public readonly record struct ClipEvent(float Phase, string Method);

/// <summary>One movement. Its poser runs only the first time a pose is wanted; all worlds then share the frames.</summary>
public sealed class Clip : Motion
{
    const int FramesPerSecond = 60, MostFrames = 120;

    readonly Lazy<BonePose[]> frames;
    readonly int spans;

    public Clip(Skeleton skeleton, float seconds, Poser poser)
    {
        Seconds = seconds;
        spans = Math.Clamp((int)(seconds * FramesPerSecond), 1, MostFrames);
        frames = new Lazy<BonePose[]>(() => Bake(skeleton.Count, poser));
    }

    Clip(Clip other) => (Seconds, spans, frames) = (other.Seconds, other.spans, other.frames);

    public float Seconds { get; }
    public bool Loops { get; init; }
    public ClipEvent[] Events { get; init; } = [];

    /// <summary>The root motion: how far the object has come at a phase, in its own space.</summary>
    public Func<float, Vector3>? Travel { get; init; }

    public override IEnumerable<Clip> Clips => [this];

    /// <summary>A single pose, held.</summary>
    public static Clip Still(Skeleton skeleton, params BonePose[] pose) =>
        new(skeleton, 1f / FramesPerSecond, (_, into) => pose.CopyTo(into));

    /// <summary>The same movement with other events.</summary>
    public Clip Raising(params ClipEvent[] events) => new(this) { Loops = Loops, Travel = Travel, Events = events };

    internal override void Mix(float[] values, float weight, ref ClipMix mix) => mix.Add(this, weight);

    /// <summary>Moves a pose part of the way towards this clip's, after a number of turns through it.</summary>
    internal void BlendInto(Span<BonePose> pose, float turns, float blend, BoneMask mask)
    {
        float place = PhaseAt(turns) * spans;
        int frame = Math.Min((int)place, spans - 1);
        ReadOnlySpan<BonePose> pair = frames.Value.AsSpan(frame * pose.Length, 2 * pose.Length);
        for (int i = 0; i < pose.Length; i++)
        {
            if (!mask.Contains(i))
                continue;
            var sample = BonePose.Lerp(pair[i], pair[pose.Length + i], place - frame);
            pose[i] = blend >= 1 ? sample : BonePose.Lerp(pose[i], sample, blend);
        }
    }

    internal Vector3 TravelBetween(float fromTurns, float toTurns)
    {
        if (Travel == null)
            return Vector3.Zero;
        var within = Travel(PhaseAt(toTurns)) - Travel(PhaseAt(fromTurns));
        return Loops ? within + (Travel(1) - Travel(0)) * (MathF.Floor(toTurns) - MathF.Floor(fromTurns)) : within;
    }

    internal void SendEvents(float fromTurns, float toTurns, Animator animator)
    {
        foreach (var (phase, method) in Events)
        {
            float due = Loops ? phase + MathF.Ceiling(fromTurns - phase) : phase;
            if (fromTurns <= due && due < toTurns)
                animator.Raise(method);
        }
    }

    float PhaseAt(float turns) => Loops ? turns - MathF.Floor(turns) : MathF.Min(turns, 1);

    BonePose[] Bake(int bones, Poser poser)
    {
        var baked = new BonePose[(spans + 1) * bones];
        Array.Fill(baked, BonePose.Rest);
        for (int frame = 0; frame <= spans; frame++)
            poser(frame / (float)spans, baked.AsSpan(frame * bones, bones));
        return baked;
    }
}
