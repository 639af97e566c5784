namespace LastIsle.Platform.Animation;

/// <summary>The kinds of value that steer an animator. A trigger is on for the animator's next step only.</summary>
public enum ParameterKind { Bool, Float, Int, Trigger }

/// <summary>A named value of a controller, and the conditions that can be put on it.</summary>
public sealed record Parameter(string Name, ParameterKind Kind, int Index)
{
    public float Initial { get; init; }

    /// <summary>The most that blends see it change in a second, so that a key press eases in.</summary>
    public float Rate { get; init; } = float.PositiveInfinity;

    /// <summary>Whether peers take it from the owner; false for one that the game sets on every copy itself.</summary>
    public bool Shared { get; init; } = true;

    public Condition IsOn => Is(1);
    public Condition IsOff => Is(0);

    public Condition Is(int value) => new(Index, value - 0.5f, value + 0.5f);

    public Condition Above(float value) => new(Index, value, float.PositiveInfinity);

    public Condition Below(float value) => new(Index, float.NegativeInfinity, value);

    public Condition Between(float low, float high) => new(Index, low, high);

    public Condition Within(float reach) => new(Index, -reach, reach);
}

/// <summary>Holds while a parameter lies strictly between two limits.</summary>
public readonly record struct Condition(int Parameter, float Low, float High)
{
    internal bool Holds(float[] values) => values[Parameter] > Low && values[Parameter] < High;
}
