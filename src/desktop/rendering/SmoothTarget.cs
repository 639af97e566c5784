/*
 * Draws a frame into multisampled buffers and resolves it to the window. BeginDrawing comes before
 * the frame's drawing and CopyToWindow after it, as the copy uses the size that BeginDrawing last
 * stored.
 */
namespace LastIsle.Desktop.Rendering;

/// <summary>
/// A picture with several samples a pixel, which smooths edges. Unlike the window's own it can be chosen after opening.
/// </summary>
sealed unsafe class SmoothTarget(Gl gl)
{
    const int Samples = 4;

    readonly int framebuffer = Gl.Create(gl.GenFramebuffers);
    readonly int colors = Gl.Create(gl.GenRenderbuffers), depths = Gl.Create(gl.GenRenderbuffers);
    (int Width, int Height) size;

    public void BeginDrawing(int width, int height)
    {
        gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        // The buffers get new storage only when the size changes. Attach reads the size field, so
        // it is set first.
        if (size == (width, height))
            return;
        size = (width, height);
        Attach(colors, Gl.Rgba8, Gl.ColorAttachment);
        Attach(depths, Gl.Depth24, Gl.DepthAttachment);
    }

    public void CopyToWindow()
    {
        gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        // Resolving samples needs both rectangles to be equally large. Depths are left behind.
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, 0, size.Width, size.Height, Gl.ColorBit, Gl.Nearest);
        gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    void Attach(int buffer, int format, int attachment)
    {
        gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, format, size.Width, size.Height);
        gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
