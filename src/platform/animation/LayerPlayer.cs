/*
 * Crossfades the states of one layer, kept in an array from the oldest entry up to the current
 * one, each fading in over those before it. TakeTransition adds an entry, Advance moves time and
 * fades on and drops what is fully covered, and Apply lays the result on a pose. SendEvents and
 * Apply read what Advance stored, so a state just entered sends nothing and has no weight until
 * the next Advance.
 */
namespace LastIsle.Platform.Animation;

/// <summary>Plays one layer for one animator: the current state, on top of those that it is still fading over.</summary>
sealed class LayerPlayer
{
    const int MostAtOnce = 4;

    readonly AnimatorLayer layer;
    readonly Playing[] playing = new Playing[MostAtOnce];
    /// <summary>
    /// Stays at 1 or more, since DropBelow is only given the index of an entry in use.
    /// </summary>
    int count = 1;

    public LayerPlayer(AnimatorLayer layer)
    {
        this.layer = layer;
        playing[0] = new Playing { State = layer.States[0], Fade = 1 };
    }

    public float Weight { get; set; } = 1;
    public AnimatorState State => Current.State;
    public float Turns => Current.Turns;

    /// <summary>Whether it has taken over the first bone, and with it the footing of the layers below.</summary>
    public bool CarriesBody => !layer.Additive && Weight >= 1 && State.Motion != null && State.Mask.Contains(0);

    ref Playing Current => ref playing[count - 1];

    public void TakeTransition(float[] values)
    {
        if ((FirstDue(layer.FromAnywhere, values) ?? FirstDue(State.Exits, values)) is not { } transition)
            return;
        // The second oldest entry then becomes the base at full strength, however far it had faded
        // in.
        if (count == MostAtOnce)
            DropBelow(1);
        // Turns starts at 0, so a restarted state fades in over its own earlier run.
        playing[count++] = new Playing { State = transition.Target, FadeSeconds = transition.FadeSeconds };
    }

    /// <summary>Moves time on, and returns the root motion of the layers below as this one changes it.</summary>
    public Vector3 Advance(float seconds, float[] values, Vector3 travelBelow)
    {
        var travel = travelBelow;
        int covering = 0;
        for (int i = 0; i < count; i++)
        {
            ref var entry = ref playing[i];
            entry.Fade = i == 0 || entry.FadeSeconds <= 0 ? 1 : MathF.Min(entry.Fade + seconds / entry.FadeSeconds, 1);
            // Entries below the highest full one no longer show. A fade of 0.2 s in steps of 0.05
            // s takes about four steps.
            covering = entry.Fade >= 1 ? i : covering;
            travel = Vector3.Lerp(travel, AdvanceState(ref entry, seconds, values, travelBelow), entry.Fade);
        }
        DropBelow(covering);
        return Vector3.Lerp(travelBelow, travel, Weight);
    }

    /// <summary>Sends the events that the last advance passed.</summary>
    public void SendEvents(Animator animator) => Current.Leading?.SendEvents(Current.TurnsBefore, Current.Turns, animator);

    public void Apply(Span<BonePose> pose, float[] values)
    {
        if (Weight <= 0 || (count == 1 && State.Motion == null))
            return;
        if (count == 1 && Weight >= 1)
        {
            ApplyState(Current, pose, values);
            return;
        }
        Span<BonePose> mixed = stackalloc BonePose[pose.Length], single = stackalloc BonePose[pose.Length];
        for (int i = 0; i < count; i++)
        {
            // Each state starts from the pose of the layers below, so one without a motion fades
            // back to them.
            pose.CopyTo(single);
            ApplyState(playing[i], single, values);
            // The first entry overwrites the blank buffer. Later ones ease in along a curve, while
            // root motion follows Fade in a straight line.
            Blend(mixed, single, i == 0 ? 1 : Maths.SmoothStep(0, 1, playing[i].Fade));
        }
        Blend(pose, mixed, Weight);
    }

    // A state that moves the whole body replaces the root motion below it; any other adds its own.
    Vector3 AdvanceState(ref Playing entry, float seconds, float[] values, Vector3 travelBelow)
    {
        // Turns stands still here, so a transition that waits for the end never comes due from
        // such a state.
        if (entry.State.Motion is not { } motion)
            return travelBelow;
        var mix = default(ClipMix);
        // The clips share one phase, which moves at their weighted mean pace: clips of 1 s and 0.5
        // s at half weight each give 0.5 + 1 = 1.5 turns a second.
        motion.Mix(values, 1, ref mix);
        (entry.TurnsBefore, entry.Turns, entry.Leading) = (entry.Turns, entry.Turns + seconds * mix.Pace, mix.Heaviest);
        var travel = entry.State.Mask == BoneMask.All && !layer.Additive ? Vector3.Zero : travelBelow;
        for (int i = 0; i < mix.Count; i++)
            travel += mix[i].Clip.TravelBetween(entry.TurnsBefore, entry.Turns) * mix[i].Weight;
        return travel;
    }

    void ApplyState(in Playing entry, Span<BonePose> pose, float[] values)
    {
        if (entry.State.Motion is not { } motion)
            return;
        if (!layer.Additive)
        {
            Sample(motion, entry, pose, values);
            return;
        }
        // Needs no rest pose: the first clip overwrites every bone in the mask, and the loop below
        // skips the others.
        Span<BonePose> extra = stackalloc BonePose[pose.Length];
        Sample(motion, entry, extra, values);
        for (int i = 0; i < pose.Length; i++)
        {
            if (entry.State.Mask.Contains(i))
                pose[i] = pose[i].Plus(extra[i]);
        }
    }

    static void Sample(Motion motion, in Playing entry, Span<BonePose> pose, float[] values)
    {
        var mix = default(ClipMix);
        motion.Mix(values, 1, ref mix);
        float total = 0;
        for (int i = 0; i < mix.Count; i++)
        {
            // Dividing by the running total gives each clip its share. Weights of 0.5, 0.3 and 0.2
            // blend by 1, 0.375 and 0.2, which leaves the first clip 0.625 * 0.8 = 0.5.
            total += mix[i].Weight;
            mix[i].Clip.BlendInto(pose, entry.Turns, mix[i].Weight / total, entry.State.Mask);
        }
    }

    static void Blend(Span<BonePose> pose, ReadOnlySpan<BonePose> towards, float blend)
    {
        for (int i = 0; i < pose.Length; i++)
            pose[i] = blend >= 1 ? towards[i] : BonePose.Lerp(pose[i], towards[i], blend);
    }

    Transition? FirstDue(List<Transition> transitions, float[] values)
    {
        foreach (var transition in transitions)
        {
            if (transition.IsDue(State, Turns, values))
                return transition;
        }
        return null;
    }

    void DropBelow(int index)
    {
        if (index == 0)
            return;
        count -= index;
        Array.Copy(playing, index, playing, 0, count);
    }

    struct Playing
    {
        public AnimatorState State;
        public Clip? Leading;
        public float Turns, TurnsBefore, Fade, FadeSeconds;
    }
}
