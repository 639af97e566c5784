using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace LastIsle.Desktop.Ui;

/// <summary>A sprite at one size in pixels; as a silhouette, all white.</summary>
readonly record struct SpriteRequest(Sprite Sprite, int Width, int Height, bool Silhouette)
{
    const int LargestSide = 2048;
    const uint LeastOpaquePixel = 0xFF00_0000;

    /// <summary>Each scene wraps a texture in a sprite of its own, and all of them are the one picture.</summary>
    (object Source, int, int, bool) Identity => (Sprite.Texture ?? (object)Sprite, Width, Height, Silhouette);

    /// <summary>
    /// A drawing is made at the size that it is shown in, a stretching one at its own size, and a texture as it is.
    /// </summary>
    public static SpriteRequest For(Sprite sprite, Vector2 shownPixels, float scale, bool silhouette)
    {
        var size = sprite.Svg == null ? sprite.Size : Vector2.Min(sprite.Border > 0 ? sprite.Size * scale : shownPixels,
            new(LargestSide));
        return new SpriteRequest(sprite, (int)MathF.Round(size.X), (int)MathF.Round(size.Y), silhouette);
    }

    public bool Equals(SpriteRequest other) => Identity.Equals(other.Identity);

    public override int GetHashCode() => Identity.GetHashCode();

    public CachedPicture Make()
    {
        // An opaque texture goes as it is: a copy of the island's map would take 25 MB.
        if (!Silhouette && Sprite.Texture is { } texture && !texture.Pixels.ContainsAnyInRange(0u, LeastOpaquePixel - 1))
            return new CachedPicture(CachedPicture.Upload(MemoryMarshal.AsBytes(texture.Pixels), Width, Height, shrinks: true));
        using var bitmap = Rasterise();
        return new CachedPicture(CachedPicture.Upload(bitmap, shrinks: Sprite.Svg == null));
    }

    public SKBitmap Rasterise()
    {
        var bitmap = CachedPicture.NewBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        if (Sprite.Texture is { } texture)
            Copy(texture, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
        else
            DrawSvg(canvas);
        if (Silhouette)
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        return bitmap;
    }

    static void Copy(Texture texture, Span<uint> target)
    {
        var source = texture.Pixels;
        for (int i = 0; i < source.Length; i++)
            target[i] = source[i] >= LeastOpaquePixel ? source[i] : Quads.Premultiplied(Color.Unpack(source[i]));
    }

    void DrawSvg(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        canvas.Scale(Width / Sprite.Size.X, Height / Sprite.Size.Y);
        canvas.DrawPicture(svg.FromSvg(Sprite.Svg!)
            ?? throw new InvalidDataException($"This drawing cannot be read: {Sprite.Svg}"));
    }
}
