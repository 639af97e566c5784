namespace LastIsle.Platform.Ui;

/// <summary>
/// A laid-out rectangle: its size in design units, and the way from its top left corner to the screen's pixels.
/// </summary>
/// <param name="Scale">Pixels per design unit of the whole canvas, which is what pictures and letters are sharpened for.</param>
public readonly record struct UiFrame(Matrix3x2 ToPixels, Vector2 Size, float Scale)
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>The whole window, in units at which the design size just fits into it.</summary>
    public static UiFrame Of(Device device)
    {
        var pixels = Vector2.Max(new Vector2(device.ScreenWidth, device.ScreenHeight), Vector2.One);
        float scale = MathF.Min(pixels.X / DesignSize.X, pixels.Y / DesignSize.Y);
        return new UiFrame(Matrix3x2.CreateScale(scale), pixels / scale, scale);
    }

    public static UiFrame Of(Transform transform) =>
        (transform.Parent == null ? Of(transform.Object.World.Device) : Of(transform.Parent)).Child(transform);

    /// <summary>The pixel at a point from (0, 0) top left to (1, 1) bottom right.</summary>
    public Vector2 PixelAt(Vector2 point) => Vector2.Transform(point * Size, ToPixels);

    /// <summary>The inverse of <see cref="PixelAt"/>.</summary>
    public Vector2 PointAt(Vector2 pixel) =>
        Matrix3x2.Invert(ToPixels, out var back) ? Vector2.Transform(pixel, back) / Size : new(-1);

    public bool Contains(Vector2 pixel) => PointAt(pixel) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>A rectangle of that size around a point of this one, turned clockwise.</summary>
    public UiFrame Around(Vector2 centre, Vector2 size, float degrees = 0) => new(
        Matrix3x2.CreateTranslation(-size / 2) * Matrix3x2.CreateRotation(degrees * Maths.DegreesToRadians)
        * Matrix3x2.CreateTranslation(centre) * ToPixels, size, Scale);

    internal UiFrame Child(Transform child)
    {
        var place = child.Object.Get<Area>()?.Anchor ?? Anchor.Fill;
        var size = (place.Max - place.Min) * Size + place.Size;
        var pivot = Vector2.Lerp(place.Min, place.Max, place.Pivot) * Size + place.Offset;
        var (shift, scale, turn) = (child.LocalPosition, child.LocalScale, child.LocalRotation);
        var local = Matrix3x2.CreateTranslation(-place.Pivot * size) * Matrix3x2.CreateScale(scale.X, scale.Y)
            * Matrix3x2.CreateRotation(-2 * MathF.Atan2(turn.Z, turn.W))
            * Matrix3x2.CreateTranslation(pivot.X + shift.X, pivot.Y - shift.Y);
        return new UiFrame(local * ToPixels, size, Scale);
    }
}
