using LastIsle.Content.Screens;
using Raylib_cs;
using Color = LastIsle.Platform.Graphics.Color;

namespace LastIsle.Desktop.Ui;

/// <summary>
/// Draws a world's interface. Letters and drawings are made for the very pixels they land on, and kept while in use.
/// </summary>
sealed partial class UiRenderer : IUiPainter, IDisposable
{
    const int TextFramesKept = 150, SpriteFramesKept = 3600;
    const double BlinkSeconds = 1.1, CaretShownShare = 0.6;

    /// <summary>The caret's width in pixels at scale 1; its depth below the line and its height, in letter sizes.</summary>
    const float CaretWidth = 1.5f, CaretDepth = 0.2f, CaretHeight = 1.1f;

    readonly Typefaces typefaces = new();
    readonly TextMeasure measure;
    readonly PictureCache<SpriteRequest> sprites = new(request => request.Make(), SpriteFramesKept);
    readonly PictureCache<TextRequest> texts;
    readonly Stack<(Vector2 From, Vector2 To)> clips = [];

    /// <summary>
    /// The first drawing and the first font take a third of a second to load, which can pass while the game starts.
    /// </summary>
    readonly Task warmUp;

    public UiRenderer()
    {
        measure = new TextMeasure(typefaces);
        texts = new PictureCache<TextRequest>(request => request.Make(typefaces), TextFramesKept);
        warmUp = Task.Run(() =>
        {
            new SpriteRequest(ButtonStyle.Main.Face, 1, 1, Silhouette: false).Rasterise().Dispose();
            typefaces.For('A', new TextLook(1));
        });
    }

    static uint PlainTexture => Rlgl.GetTextureIdDefault();

    public void Draw(World world)
    {
        warmUp.Wait();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        clips.Clear();
        clips.Push((Vector2.Zero, new Vector2(world.Device.ScreenWidth, world.Device.ScreenHeight)));
        world.Ui.Paint(this);
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        sprites.EndFrame();
        texts.EndFrame();
    }

    public void Picture(in UiFrame frame, Sprite? sprite, Color tint, Fill fill = Fill.Whole, float amount = 1, float glow = 0)
    {
        var pixels = Snapped(frame);
        if (pixels.Size.X < 1 || pixels.Size.Y < 1 || (fill != Fill.Whole && amount <= 0))
            return;
        if (tint.A > 0)
            DrawSprite(pixels, sprite, tint, fill, amount, silhouette: false);
        if (glow > 0)
            DrawSprite(pixels, sprite, Color.White.WithAlpha(glow), fill, amount, silhouette: true);
    }

    public void Letters(in UiFrame frame, string text, in TextLook look, Color tint, int caret = -1)
    {
        var pixels = Snapped(frame);
        // The box is not the snapped one, whose size flickers by a pixel as the text moves.
        var picture = texts[new TextRequest(text, look, Vector2.Round(frame.Size * frame.Scale), frame.Scale, caret)];
        DrawPatch(picture.Texture.Id, picture.Offset, picture.Offset + picture.Size, pixels, tint);
        if (caret < 0 || Raylib.GetTime() % BlinkSeconds > BlinkSeconds * CaretShownShare)
            return;
        float height = look.Size * frame.Scale, width = MathF.Ceiling(CaretWidth * frame.Scale);
        var foot = Vector2.Round(picture.Caret + new Vector2(0, height * CaretDepth));
        DrawPatch(PlainTexture, foot - new Vector2(0, height * CaretHeight), foot + new Vector2(width, 0), pixels, look.Color);
    }

    public Vector2 MeasureLetters(string text, in TextLook look) => measure.Measure(text, look);

    public void BeginClip(in UiFrame frame)
    {
        var (outerFrom, outerTo) = clips.Peek();
        var from = Vector2.Max(outerFrom, Vector2.Round(frame.PixelAt(Vector2.Zero)));
        clips.Push((from, Vector2.Max(from, Vector2.Min(outerTo, Vector2.Round(frame.PixelAt(Vector2.One))))));
        ApplyClip();
    }

    public void EndClip()
    {
        clips.Pop();
        ApplyClip();
    }

    public void Dispose()
    {
        sprites.Dispose();
        texts.Dispose();
    }

    /// <summary>The same rectangle counted in pixels; unless it is turned or scaled, with its edges on whole ones.</summary>
    static UiFrame Snapped(in UiFrame frame)
    {
        var toPixels = Matrix3x2.CreateScale(1 / frame.Scale) * frame.ToPixels;
        if (MathF.Abs(toPixels.M11 - 1) + MathF.Abs(toPixels.M22 - 1) + MathF.Abs(toPixels.M12) > 1e-4f)
            return new UiFrame(toPixels, frame.Size * frame.Scale, frame.Scale);
        Vector2 from = Whole(frame.PixelAt(Vector2.Zero)), to = Whole(frame.PixelAt(Vector2.One));
        return new UiFrame(Matrix3x2.CreateTranslation(from), to - from, frame.Scale);

        static Vector2 Whole(Vector2 pixel) => new(MathF.Floor(pixel.X + 0.501f), MathF.Floor(pixel.Y + 0.501f));
    }

    static void DrawPatch(uint texture, Vector2 from, Vector2 to, in UiFrame pixels, Color tint)
    {
        Quads.Begin(texture);
        Quads.Patch(from, to, Vector2.Zero, Vector2.One, pixels.ToPixels, Quads.Premultiplied(tint), []);
        Quads.End();
    }

    void ApplyClip()
    {
        var (from, to) = clips.Peek();
        if (clips.Count == 1)
            Raylib.EndScissorMode();
        else
            Raylib.BeginScissorMode((int)from.X, (int)from.Y, (int)(to.X - from.X), (int)(to.Y - from.Y));
    }
}
