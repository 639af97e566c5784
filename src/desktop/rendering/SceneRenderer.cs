using LastIsle.Content.Models;

namespace LastIsle.Desktop.Rendering;

/// <summary>Draws what a world's main camera sees: shadows, sky, then the solid and the blended things.</summary>
sealed unsafe class SceneRenderer
{
    /// <summary>Beyond this ratio of far to near clip, one depth buffer no longer tells the coast from the sea.</summary>
    const float WidestDepthRatio = 4000;
    const float NearSliceShare = 1 / 400f, SliceOverlap = 1.002f;
    const float CloudDegreesPerSecond = 0.1f;

    static readonly Material CloudPaint = new() { Fogged = false };

    readonly Gl gl;
    readonly DrawList list = new();
    readonly DrawQueue queue = new();
    readonly FrameUniforms uniforms = new();
    readonly GpuCache cache;
    readonly Painter painter;
    readonly SmoothTarget? smoothTarget;
    ShadowMap? shadowMap;
    Matrix4x4? toShadowMap;

    public SceneRenderer(Gl gl, bool smooth)
    {
        this.gl = gl;
        cache = new GpuCache(gl);
        painter = new Painter(gl, cache, uniforms);
        smoothTarget = smooth ? new SmoothTarget(gl) : null;
    }

    public DrawCounts Draw(World world, Camera camera, int width, int height)
    {
        world.Graphics.Collect(camera, list);
        queue.Fill(list);
        uniforms.Set(list, world.Graphics, width, height);
        cache.BeginFrame(list.Loose);
        (painter.Eye, painter.Triangles, painter.Draws) = (list.View.Position, 0, 0);

        toShadowMap = world.Graphics.Shadows == ShadowQuality.None ? null : DrawShadowMap(world.Graphics.Atmosphere.Sun);
        gl.BindFramebuffer(Gl.Framebuffer, 0);
        smoothTarget?.BeginDrawing(width, height);
        gl.Viewport(0, 0, width, height);
        DrawSky(world);
        DrawSlices(camera);
        world.Graphics.FinishFrame(camera, painter);
        painter.BeginPass(Matrix4x4.Identity);
        painter.Restore();
        smoothTarget?.CopyToWindow();
        return new DrawCounts(painter.Triangles, painter.Draws);
    }

    Matrix4x4 DrawShadowMap(Vector3 sun)
    {
        var projection = ShadowMap.Projection(list.View, sun);
        (shadowMap ??= new ShadowMap(gl)).BeginDrawing();
        painter.BeginPass(projection, Features.DepthOnly);
        foreach (var queued in queue.Solid)
        {
            if (!queued.IsLoose && queued.Nearest < View.ShadowRange && list.Draws[queued.Index] is { CastsShadow: true } draw)
                painter.Draw(draw);
        }
        shadowMap.BindForReading();
        return projection;
    }

    void DrawSky(World world)
    {
        gl.Clear(Gl.DepthBit);
        painter.BeginPass(ToScreen(1, SkyModels.CloudDistance * 2), Features.Cloud);
        painter.DrawSky();
        if (!world.Graphics.Atmosphere.ShowsSunAndClouds || list.View.Camera.Orthographic)
            return;
        var drift = Matrix4x4.CreateRotationY(world.Time.Now * CloudDegreesPerSecond * Maths.DegreesToRadians);
        painter.DrawNow(SkyModels.Clouds, CloudPaint, drift * Matrix4x4.CreateTranslation(painter.Eye));
    }

    /// <summary>A long view is drawn as a far slice and a near one, each with the whole depth buffer to itself.</summary>
    void DrawSlices(Camera camera)
    {
        if (camera.Orthographic || camera.FarClip / camera.NearClip <= WidestDepthRatio)
        {
            DrawSlice(camera.NearClip, camera.FarClip, float.PositiveInfinity);
            return;
        }
        float split = camera.FarClip * NearSliceShare;
        float halfHeight = MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        float toCorner = new Vector3(halfHeight * camera.Aspect, halfHeight, 1).Length();
        DrawSlice(split, camera.FarClip, float.PositiveInfinity);
        DrawSlice(camera.NearClip, split * SliceOverlap, split * SliceOverlap * toCorner);
    }

    void DrawSlice(float near, float far, float reach)
    {
        gl.Clear(Gl.DepthBit);
        painter.BeginPass(ToScreen(near, far), toShadowMap == null ? Features.None : Features.Shadowed, toShadowMap ?? default);
        DrawWithin(queue.Solid, near, reach);
        DrawWithin(queue.Blended, near, reach);
        painter.EndPass();
    }

    void DrawWithin(ReadOnlySpan<QueuedDraw> draws, float from, float to)
    {
        foreach (var queued in draws)
        {
            if (queued.Farthest < from || queued.Nearest > to)
                continue;
            if (queued.IsLoose)
                painter.Draw(list.Loose.Batches[queued.Index]);
            else
                painter.Draw(list.Draws[queued.Index]);
        }
    }

    Matrix4x4 ToScreen(float near, float far) =>
        Matrix4x4.CreateFromQuaternion(list.View.Rotation.Inverted) * list.View.Camera.Projection(near, far);
}
