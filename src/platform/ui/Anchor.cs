namespace LastIsle.Platform.Ui;

/// <summary>
/// Where a widget sits in its parent, in design units that read like a page: x right, y down. Min and Max are the points of the
/// parent that it hangs on; they and the pivot run from (0, 0) top left to (1, 1) bottom right. Offsets from an edge or a corner
/// count inwards.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    public static Anchor Fill => Inset(0);

    public static Anchor TopLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Anchor Top(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Anchor TopRight(float x, float y, float width, float height) => At(1, 0, -x, y, width, height);

    public static Anchor Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Anchor Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Anchor Right(float x, float y, float width, float height) => At(1, 0.5f, -x, y, width, height);

    public static Anchor BottomLeft(float x, float y, float width, float height) => At(0, 1, x, -y, width, height);

    public static Anchor Bottom(float x, float y, float width, float height) => At(0.5f, 1, x, -y, width, height);

    public static Anchor BottomRight(float x, float y, float width, float height) => At(1, 1, -x, -y, width, height);

    public static Anchor Inset(float margin) => Inset(margin, margin, margin, margin);

    public static Anchor Inset(float left, float top, float right, float bottom) => new(
        Vector2.Zero, Vector2.One, new(0.5f), new Vector2(left - right, top - bottom) / 2,
        -new Vector2(left + right, top + bottom));

    /// <summary>A band across the parent's whole width, counted from its top.</summary>
    public static Anchor Row(float y, float height, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(0.5f, 0), new(0, y), new(-2 * margin, height));

    /// <summary>A share of the parent, between two of its points.</summary>
    public static Anchor Between(Vector2 from, Vector2 to) => new(from, to, new(0.5f), default, default);

    static Anchor At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height));
}
