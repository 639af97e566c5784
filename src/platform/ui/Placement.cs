namespace LastIsle.Platform.Ui;

/// <summary>
/// Where a widget sits in its parent, in design units that read like a page: x right, y down. Anchors and the pivot run
/// from (0, 0) top left to (1, 1) bottom right. Offsets from an edge or a corner count inwards.
/// </summary>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    public static Placement Fill => Inset(0);

    public static Placement TopLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Placement Top(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Placement TopRight(float x, float y, float width, float height) => At(1, 0, -x, y, width, height);

    public static Placement Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Placement Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Placement Right(float x, float y, float width, float height) => At(1, 0.5f, -x, y, width, height);

    public static Placement BottomLeft(float x, float y, float width, float height) => At(0, 1, x, -y, width, height);

    public static Placement Bottom(float x, float y, float width, float height) => At(0.5f, 1, x, -y, width, height);

    public static Placement BottomRight(float x, float y, float width, float height) => At(1, 1, -x, -y, width, height);

    public static Placement Inset(float margin) => Inset(margin, margin, margin, margin);

    public static Placement Inset(float left, float top, float right, float bottom) => new(
        Vector2.Zero, Vector2.One, new(0.5f), new Vector2(left - right, top - bottom) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>A band across the parent's whole width, counted from its top.</summary>
    public static Placement Row(float y, float height, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new(0.5f, 0), new(0, y), new(-2 * margin, height));

    /// <summary>A share of the parent, between two of its points.</summary>
    public static Placement Between(Vector2 from, Vector2 to) => new(from, to, new(0.5f), default, default);

    static Placement At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height));
}
