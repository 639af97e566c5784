namespace LastIsle.Platform.Ui;

/// <summary>What the interface needs of a window. Points are in the given frame's own units.</summary>
public interface IUiPainter
{
    /// <param name="sprite">None for a plain rectangle.</param>
    /// <param name="glow">How much the picture is lit up, 0 to 1.</param>
    void Picture(in UiFrame frame, Sprite? sprite, Color tint, Fill fill = Fill.Whole, float amount = 1, float glow = 0);

    /// <param name="caret">The index before which a caret stands and which must stay in sight; negative for none.</param>
    void Letters(in UiFrame frame, string text, in TextLook look, Color tint, int caret = -1);

    /// <summary>The room that a text takes at its own size, in design units, broken only where it has line breaks.</summary>
    Vector2 MeasureLetters(string text, in TextLook look);

    /// <summary>The band between two radii; an inner radius of 0 gives a disc.</summary>
    void Ring(in UiFrame frame, Vector2 centre, float innerRadius, float outerRadius, Color color);

    /// <summary>Cuts off all drawing outside the frame until the matching <see cref="EndClip"/>.</summary>
    void BeginClip(in UiFrame frame);

    void EndClip();
}
