using Raylib_cs;
using SkiaSharp;

namespace LastIsle.Desktop.Ui;

/// <summary>Pixels on the graphics card, with their alpha multiplied in.</summary>
/// <param name="Offset">For text: where the picture's corner lies in the widget, in pixels.</param>
/// <param name="Caret">For text: the foot of the caret in the widget, in pixels.</param>
sealed record CachedPicture(Texture2D Texture, Vector2 Offset = default, Vector2 Caret = default)
{
    public Vector2 Size => new(Texture.Width, Texture.Height);

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <param name="shrinks">Whether the picture may be shown much smaller than it is.</param>
    public static Texture2D Upload(SKBitmap bitmap, bool shrinks = false) =>
        Upload(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height, shrinks);

    public static unsafe Texture2D Upload(ReadOnlySpan<byte> pixels, int width, int height, bool shrinks)
    {
        var image =
            new Raylib_cs.Image { Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Texture2D texture;
        fixed (byte* data = pixels)
            texture = Raylib.LoadTextureFromImage(image with { Data = data });
        if (shrinks)
            Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}

/// <summary>Makes each picture once, and forgets those that have not been drawn for a while.</summary>
sealed class PictureCache<TKey>(Func<TKey, CachedPicture> make, int framesKept) : IDisposable where TKey : notnull
{
    /// <summary>
    /// Dragging the window's edge makes new pictures every frame; beyond this many pixels all idle ones go at once.
    /// </summary>
    const long PixelBudget = 12_000_000;

    readonly Dictionary<TKey, (CachedPicture Picture, int LastFrame)> entries = [];
    int frame;
    long pixels;

    public CachedPicture this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                pixels += PixelsOf(entry.Picture = make(key));
            entries[key] = (entry.Picture, frame);
            return entry.Picture;
        }
    }

    /// <summary>Call it once all of a frame's drawing has been sent off.</summary>
    public void EndFrame()
    {
        ForgetBefore(pixels > PixelBudget ? frame : frame - framesKept);
        frame++;
    }

    public void Dispose() => ForgetBefore(int.MaxValue);

    static int PixelsOf(CachedPicture picture) => picture.Texture.Width * picture.Texture.Height;

    void ForgetBefore(int oldestKept)
    {
        foreach (var (key, (picture, lastFrame)) in entries)
        {
            if (lastFrame >= oldestKept)
                continue;
            Raylib.UnloadTexture(picture.Texture);
            pixels -= PixelsOf(picture);
            entries.Remove(key);
        }
    }
}
