namespace LastIsle.Platform.Ui;

/// <summary>The way in which an image shows only a part of itself.</summary>
public enum Fill { Whole, FromLeft, FromBottom, Clockwise }

/// <summary>A tinted sprite, or a plain rectangle where it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public Fill Fill { get; set; }

    /// <summary>How much of the image shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>
    /// Whether the sprite keeps its proportions inside the rectangle. Such an image draws nothing without a sprite.
    /// </summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The control whose hover and press this image shows.</summary>
    internal UiControl? FaceOf { get; set; }

    internal override void Paint(IUiPainter painter, in UiFrame frame, float opacity)
    {
        float glow = FaceOf?.Glow ?? 0;
        if (!KeepsAspect)
        {
            painter.Picture(frame, Sprite, Faded(opacity), Fill, FillAmount, glow);
        }
        else if (Sprite != null)
        {
            var room = frame.Size / Sprite.Size;
            var fitted = frame.Around(frame.Size / 2, Sprite.Size * MathF.Min(room.X, room.Y));
            painter.Picture(fitted, Sprite, Faded(opacity), Fill, FillAmount, glow);
        }
    }
}
