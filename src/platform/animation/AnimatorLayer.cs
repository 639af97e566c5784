namespace LastIsle.Platform.Animation;

/// <summary>
/// A state machine, which starts in its first state. Of the transitions that hold, the one added first is taken.
/// </summary>
public sealed class AnimatorLayer(string name, BoneMask mask, bool additive)
{
    readonly List<AnimatorState> states = [];

    public IReadOnlyList<AnimatorState> States => states;

    internal bool Additive => additive;
    internal List<Transition> FromAnywhere { get; } = [];

    /// <summary>Adds a state. Without a motion it lets the layers below show; with a mask it moves only those bones.</summary>
    public AnimatorState State(string stateName, Motion? motion = null, BoneMask? ownMask = null)
    {
        states.Add(new AnimatorState(name, stateName, motion, ownMask ?? mask));
        return states[^1];
    }

    /// <summary>Enters a state from any other, ahead of the states' own transitions.</summary>
    public void FromAny(AnimatorState target, float fadeSeconds, params Condition[] conditions) =>
        FromAnywhere.Add(new Transition(target, fadeSeconds, conditions));

    /// <summary>Like <see cref="FromAny"/>, and starts the state anew if it is playing already.</summary>
    public void Restart(AnimatorState target, float fadeSeconds, params Condition[] conditions) =>
        FromAnywhere.Add(new Transition(target, fadeSeconds, conditions) { Restarts = true });
}

/// <summary>
/// One state of a layer. Its short name is what follows the last dot of its name, so several states can share one.
/// </summary>
public sealed class AnimatorState
{
    internal AnimatorState(string layer, string name, Motion? motion, BoneMask mask)
    {
        (Name, Motion, Mask) = (name, motion, mask);
        ShortNameHash = Animator.Hash(name[(name.LastIndexOf('.') + 1)..]);
        FullNameHash = Animator.Hash($"{layer}.{name}");
    }

    public string Name { get; }
    public int ShortNameHash { get; }

    /// <summary>The hash of the layer's name, a dot and the state's name.</summary>
    public int FullNameHash { get; }
    public Motion? Motion { get; }

    internal BoneMask Mask { get; }
    internal List<Transition> Exits { get; } = [];

    /// <summary>Leaves for another state as soon as all the conditions hold.</summary>
    public AnimatorState To(AnimatorState target, float fadeSeconds, params Condition[] conditions)
    {
        Exits.Add(new Transition(target, fadeSeconds, conditions) { Restarts = true });
        return this;
    }

    /// <summary>Like <see cref="To"/>, but only once the motion has played to its end.</summary>
    public AnimatorState Then(AnimatorState target, float fadeSeconds, params Condition[] conditions)
    {
        Exits.Add(new Transition(target, fadeSeconds, conditions) { Restarts = true, WaitsForEnd = true });
        return this;
    }

    public override string ToString() => Name;
}

sealed record Transition(AnimatorState Target, float FadeSeconds, Condition[] Conditions)
{
    public bool Restarts { get; init; }
    public bool WaitsForEnd { get; init; }

    public bool IsDue(AnimatorState current, float turns, float[] values)
    {
        if ((Target == current && !Restarts) || (WaitsForEnd && turns <= 1))
            return false;
        foreach (var condition in Conditions)
        {
            if (!condition.Holds(values))
                return false;
        }
        return true;
    }
}
