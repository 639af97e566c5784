namespace LastIsle.Desktop.Rendering;

/// <summary>Issues the draws of a pass, changing only the state that differs from the draw before.</summary>
sealed unsafe class Painter(Gl gl, GpuCache cache, FrameUniforms frame) : IDirectDrawing
{
    /// <summary>Depths drawn for the shadow map lie a little behind their surfaces, which then do not shade themselves.</summary>
    const float CasterSlopeOffset = 2, CasterUnitsOffset = 2;

    /// <summary>A decal's depths lie a little in front of the surface that it is stuck on, so that it always wins.</summary>
    const float DecalSlopeOffset = -2, DecalUnitsOffset = -4;

    readonly Dictionary<Features, ShaderProgram> programs = [];
    readonly Matrix4x4[] matrices = new Matrix4x4[2];
    ShaderProgram? skyProgram, program;
    Material? material;
    Features passFeatures, features;
    bool mirrored;

    /// <summary>
    /// The camera's position. Everything is drawn relative to it, which keeps far corners of the island steady.
    /// </summary>
    public Vector3 Eye { get; set; }
    public int Triangles { get; set; }
    public int Draws { get; set; }

    public void BeginPass(Matrix4x4 toScreen, Features with = Features.None, Matrix4x4 toShadowMap = default)
    {
        (matrices[0], matrices[1], passFeatures, program, material, mirrored) = (toScreen, toShadowMap, with, null, null, false);
        gl.Enable(Gl.DepthTest);
        gl.FrontFace(Gl.Clockwise);
    }

    public void ClearDepths()
    {
        // Blended draws switch off the writing of depths, and with it their clearing.
        gl.DepthMask(1);
        gl.Clear(Gl.DepthBit);
        material = null;
    }

    /// <summary>Fills the pixels that nothing has been drawn on.</summary>
    public void DrawSky()
    {
        Use(skyProgram ??= new ShaderProgram("sky", Features.None));
        SetState(Material.Plain);
        gl.BindVertexArray(cache.Empty);
        gl.DrawArrays(Gl.Triangles, 0, 3);
        program = null;
    }

    public void DrawNow(Mesh mesh, Material material, Matrix4x4 matrix) => Draw(new Draw(mesh, material, matrix));

    public void Draw(in Draw draw)
    {
        var current = Prepare(draw.Material, draw.Matrix, draw.Bones == null ? Features.None : Features.Skinned);
        if (draw.Bones != null)
            gl.SetUniform(current.Bones, draw.Bones.AsSpan());
        gl.BindVertexArray(cache[draw.Mesh]);
        gl.DrawElements(Gl.Triangles, draw.Mesh.Indices.Length, Gl.UnsignedInt, 0);
        Count(draw.Mesh.TriangleCount);
    }

    public void Draw(in Batch batch)
    {
        Prepare(batch.Material, Matrix4x4.Identity, Features.None);
        gl.BindVertexArray(cache.Loose);
        gl.DrawArrays(Gl.Triangles, batch.FirstVertex, batch.VertexCount);
        Count(batch.VertexCount / 3);
    }

    /// <summary>Leaves the state as the interface's drawing expects to find it.</summary>
    public void Restore()
    {
        passFeatures = Features.None;
        SetState(Material.Plain);
        gl.Disable(Gl.DepthTest);
        gl.Enable(Gl.Blend);
        gl.FrontFace(Gl.CounterClockwise);
        gl.BindVertexArray(0);
        gl.UseProgram(0);
    }

    ShaderProgram Prepare(Material next, Matrix4x4 model, Features wanted)
    {
        wanted |= passFeatures | (next.Texture == null || passFeatures == Features.DepthOnly ? Features.None : Features.Textured);
        if (program == null || wanted != features)
        {
            if (!programs.TryGetValue(features = wanted, out program))
                programs[wanted] = program = new ShaderProgram("surface", wanted);
            Use(program);
        }
        if (next != material)
            Apply(program, material = next);
        if (mirrored != model.GetDeterminant() < 0)
            gl.FrontFace((mirrored = !mirrored) ? Gl.CounterClockwise : Gl.Clockwise);
        model.Translation -= Eye;
        gl.SetUniform(program.Model, model);
        return program;
    }

    void Use(ShaderProgram next)
    {
        gl.UseProgram(next.Name);
        gl.SetUniform(next.Frame, frame.Values);
        gl.SetUniform(next.Matrices, matrices.AsSpan());
        gl.Uniform1i(next.ShadowMap, ShadowMap.TextureUnit);
        material = null;
    }

    void Apply(ShaderProgram current, Material next)
    {
        SetState(next);
        if (next.Texture != null)
            gl.BindTexture(Gl.Texture2D, cache[next.Texture]);
        gl.SetUniform(
            current.Paint,
            FrameUniforms.Pack(next.Color, next.Color.A),
            new Vector4(next.TextureScale, next.TextureOffset.X, next.TextureOffset.Y),
            new Vector4(next.Lit ? 1 : 0, next.Fogged ? 1 : 0, next.Blending == Blending.Additive ? 1 : 0, 0));
    }

    void SetState(Material next)
    {
        bool casting = passFeatures == Features.DepthOnly;
        gl.Switch(Gl.Blend, next.Blending != Blending.Opaque);
        gl.BlendFunc(Gl.SourceAlpha, next.Blending == Blending.Additive ? Gl.One : Gl.OneMinusSourceAlpha);
        gl.DepthMask(next.Blending == Blending.Opaque ? 1 : 0);
        gl.Switch(Gl.CullFace, !next.DoubleSided);
        gl.Switch(Gl.PolygonOffsetFill, next.IsDecal || casting);
        gl.PolygonOffset(casting ? CasterSlopeOffset : DecalSlopeOffset, casting ? CasterUnitsOffset : DecalUnitsOffset);
    }

    void Count(int triangles) => (Triangles, Draws) = (Triangles + triangles, Draws + 1);
}
