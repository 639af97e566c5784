namespace LastIsle.Platform.Landscape;

/// <summary>The grain of a patch, laid along its own axes.</summary>
public enum Pattern { None, Furrows, Cobbles, Slabs }

/// <summary>A rectangle with rounded corners painted on the ground: a field, a yard, a stretch of road.</summary>
/// <param name="Size">Its width along its x and its length along its z.</param>
/// <param name="Color">A translucent colour only stains the ground, and leaves what grows there.</param>
public readonly record struct Patch(Vector3 Centre, Vector2 Size, float Yaw, Color Color)
{
    public float Rounding { get; init; }

    /// <summary>How far the edge wanders in and out.</summary>
    public float Fraying { get; init; }

    /// <summary>The width over which the edge fades.</summary>
    public float Softness { get; init; }

    public Pattern Pattern { get; init; }
    public Growth? Growth { get; init; }

    /// <summary>A stroke with round ends.</summary>
    public static Patch Line(Vector3 from, Vector3 to, float width, Color color) =>
        new((from + to) / 2, new(width, (to - from).Flat.Length() + width), (to - from).Yaw, color) { Rounding = width / 2 };

    public static Patch Disc(Vector3 centre, float radius, Color color) => Line(centre, centre, 2 * radius, color);

    /// <summary>This patch of a prop, where the prop stands.</summary>
    public Patch At(in Placement placement) => this with
    {
        Centre = placement.ToWorld(Centre),
        Size = Size * placement.Scale,
        Yaw = Yaw + placement.Yaw,
        Rounding = Rounding * placement.Scale,
    };
}
