namespace LastIsle.Platform.Ui;

/// <summary>A picture for the interface: a vector drawing, or a texture. It never changes, so worlds share it.</summary>
public sealed class Sprite
{
    readonly Lazy<Texture>? texture;

    public Sprite(Texture texture) : this(() => texture) { }

    /// <summary>A texture that is made only when the sprite is first drawn.</summary>
    public Sprite(Func<Texture> paint) => texture = new Lazy<Texture>(paint);

    Sprite(string svg, Vector2 size) => (Svg, DrawingSize) = (svg, size);

    /// <summary>The whole SVG document, for a vector drawing.</summary>
    public string? Svg { get; }
    public Texture? Texture => texture?.Value;
    public Vector2 Size => Texture is { } picture ? new Vector2(picture.Width, picture.Height) : DrawingSize;

    /// <summary>The width of the rim that keeps its size while the middle stretches; 0 to stretch it all.</summary>
    public float Border { get; private init; }

    Vector2 DrawingSize { get; }

    /// <param name="shapes">SVG elements, without the enclosing document.</param>
    public static Sprite FromSvg(float width, float height, string shapes, float border = 0) => new(
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' "
            + $"viewBox='0 0 {width} {height}'>{shapes}</svg>",
        new Vector2(width, height))
    { Border = border };
}
