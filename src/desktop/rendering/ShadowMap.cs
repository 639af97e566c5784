namespace LastIsle.Desktop.Rendering;

/// <summary>The depths of what stands ahead of the camera, as the sun sees them.</summary>
sealed unsafe class ShadowMap
{
    public const int TextureUnit = 1;
    public const float SoftBlur = 0.6f / Side;

    /// <summary>Surfaces look up their shadow this far off themselves, so that they do not shade themselves.</summary>
    public const float SurfaceLift = 1.2f * Texel;

    const int Side = 4096;
    const float Radius = View.ShadowRange * 0.7f, Texel = 2 * Radius / Side, Depth = 200;

    /// <summary>The map is centred this share of its radius ahead of the camera, where most of what is seen stands.</summary>
    const float CentreAhead = 0.55f;

    readonly Gl gl;
    readonly int framebuffer, texture;

    public ShadowMap(Gl gl)
    {
        this.gl = gl;
        (framebuffer, texture) = (Gl.Create(gl.GenFramebuffers), Gl.Create(gl.GenTextures));
        gl.BindTexture(Gl.Texture2D, texture);
        gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth24, Side, Side, 0, Gl.Depth, Gl.UnsignedInt, null);
        gl.SetSampling(Gl.Linear, Gl.ClampToEdge);
        gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        gl.DrawBuffer(0);
        gl.ReadBuffer(0);
    }

    /// <summary>From places relative to the camera into the map. It moves by whole texels, so that edges do not crawl.</summary>
    public static Matrix4x4 Projection(View view, Vector3 sun)
    {
        var toSunSpace = Quaternion.Facing(-sun).Inverted;
        var centre = toSunSpace * (view.Position + view.Rotation * Vector3.Forward * (Radius * CentreAhead));
        var snapped = Vector3.Round(centre / Texel) * Texel;
        return Matrix4x4.CreateFromQuaternion(toSunSpace)
            * Matrix4x4.CreateTranslation(toSunSpace * view.Position - snapped)
            * Matrix4x4.CreateScale(1 / Radius, 1 / Radius, 1 / Depth);
    }

    public void BeginDrawing()
    {
        gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Side, Side);
        gl.Clear(Gl.DepthBit);
    }

    public void BindForReading()
    {
        gl.ActiveTexture(Gl.FirstTextureUnit + TextureUnit);
        gl.BindTexture(Gl.Texture2D, texture);
        gl.ActiveTexture(Gl.FirstTextureUnit);
    }
}
