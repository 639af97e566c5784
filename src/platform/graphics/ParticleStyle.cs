namespace LastIsle.Platform.Graphics;

/// <summary>The bounds between which a value is drawn for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public float At(float blend) => Min + (Max - Min) * blend;
}

/// <summary>How a kind of particle is thrown, moves and looks. It never changes, so worlds share it.</summary>
public sealed record ParticleStyle
{
    /// <summary>The direction that is straight up however the object is turned.</summary>
    public static Vector3? Skywards => null;

    public required Material Material { get; init; }

    /// <summary>A small tumbling mesh, one unit across, in place of a picture that faces the camera.</summary>
    public Mesh? Chunk { get; init; }

    /// <summary>How many particles are thrown at once when the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many a second follow until it is stopped.</summary>
    public float Rate { get; init; }

    /// <summary>
    /// Whether particles move with their object, or stay behind in the world. The first costs nothing while unseen.
    /// </summary>
    public bool FollowsObject { get; init; }

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; }

    /// <summary>The direction of the throw, in the object's space, or <see cref="Skywards"/>.</summary>
    public Vector3? Direction { get; init; } = Vector3.Forward;

    /// <summary>How many degrees a throw may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; }

    /// <summary>Particles start within this distance of the object.</summary>
    public float Radius { get; init; }

    /// <summary>Gravity, lift and wind, in world space.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How fast the speed of the throw dies away, per second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>The size at the end of a life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Above 0 a particle is a streak, as long as the way it goes in this time.</summary>
    public float StreakSeconds { get; init; }

    /// <summary>The colours that a particle goes through, evenly spaced over its life.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public float DrawDistance { get; init; } = 150;

    /// <summary>No particle gets farther than this from where it was thrown.</summary>
    internal float Reach =>
        Radius + Speed.Max * (Travel(Life.Max) + StreakSeconds) + Acceleration.Length() * Life.Max * Life.Max / 2
        + Size.Max * MathF.Max(Growth, 1);

    /// <summary>The way that a throw of speed 1 has gone at an age.</summary>
    internal float Travel(float age) => Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;

    internal Color ColorAt(float lifeShare)
    {
        float place = lifeShare * (Colors.Count - 1);
        int before = (int)place;
        return Color.Lerp(Colors[before], Colors[Math.Min(before + 1, Colors.Count - 1)], place - before);
    }
}
