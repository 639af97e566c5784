/*
 * Renders one frame of a world from its collected draw list. Draw collects and sorts the list,
 * fills the uniforms and uploads the loose triangles, then draws the shadow map, the view in one
 * or two depth slices, and whatever the graphics system adds at the end. The list, queue, uniforms
 * and cache are reused from frame to frame, and the painter reads the same uniforms and cache, so
 * they must be up to date before its first pass.
 */
using LastIsle.Content.Models;

namespace LastIsle.Desktop.Rendering;

/// <summary>Draws what a world's main camera sees: shadows, solid things, the sky, then blended things.</summary>
sealed unsafe class SceneRenderer
{
    /// <summary>Beyond this ratio of far to near clip, one depth buffer no longer tells the coast from the sea.</summary>
    const float WidestDepthRatio = 4000;
    /// <summary>
    /// The near slice reaches 0.2 percent past the split, so that no gap shows between the two.
    /// </summary>
    const float NearSliceShare = 1 / 400f, SliceOverlap = 1.002f;
    const float CloudDegreesPerSecond = 0.1f;

    static readonly Material CloudPaint = new() { Fogged = false, Blending = Blending.Alpha };

    readonly Gl gl;
    readonly DrawList list = new();
    readonly DrawQueue queue = new();
    readonly FrameUniforms uniforms = new();
    readonly GpuCache cache;
    readonly Painter painter;
    readonly SmoothTarget? smoothTarget;
    ShadowMap? shadowMap;
    /// <summary>
    /// Null means that this frame has no shadows, and BeginScenePass goes by it.
    /// </summary>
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
        // The shadow pass draws elsewhere, so the window's framebuffer and the viewport are set
        // again before the scene.
        gl.BindFramebuffer(Gl.Framebuffer, 0);
        smoothTarget?.BeginDrawing(width, height);
        gl.Viewport(0, 0, width, height);
        DrawSlices(world, camera);
        // These last draws use the pass that the last slice left open, so they come before
        // Restore, and the counts are read after them.
        world.Graphics.FinishFrame(camera, painter);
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
            // An index points into Draws or into Batches depending on IsLoose, so that test has to
            // come before the lookup.
            if (!queued.IsLoose && queued.Nearest < View.ShadowRange && list.Draws[queued.Index] is { CastsShadow: true } draw)
                painter.Draw(draw);
        }
        shadowMap.BindForReading();
        return projection;
    }

    /// <summary>A long view is drawn as a far slice and a near one, each with the whole depth buffer to itself.</summary>
    void DrawSlices(World world, Camera camera)
    {
        if (camera.Orthographic || camera.FarClip / camera.NearClip <= WidestDepthRatio)
        {
            DrawFarSlice(world, camera.NearClip, camera.FarClip);
            return;
        }
        // With clips at 0.1 and 2000 the ratio is 20000, so the view splits at 5: the far slice
        // spans 5 to 2000 and the near one 0.1 to 5.01. The far one goes first, since the near one
        // clears the depths and paints over it.
        float split = camera.FarClip * NearSliceShare;
        DrawFarSlice(world, split, camera.FarClip);
        DrawNearSlice(camera, split * SliceOverlap);
    }

    void DrawFarSlice(World world, float near, float far)
    {
        painter.ClearDepths();
        BeginScenePass(near, far);
        DrawWithin(queue.Solid, near, float.PositiveInfinity);
        DrawSky(world);
        // The sky began a pass with its own projection, so the scene's must be set again for the
        // blended things.
        BeginScenePass(near, far);
        DrawWithin(queue.Blended, near, float.PositiveInfinity);
    }

    void DrawNearSlice(Camera camera, float far)
    {
        float halfHeight = MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        // The queue holds straight distances from the eye, but a slice ends at a flat depth, and
        // the corners of that plane are farther away. At 90 degrees and aspect 1 a depth of 5
        // reaches 8.66 in the corner, and a limit of 5 would drop things still in view.
        float toCorner = far * new Vector3(halfHeight * camera.Aspect, halfHeight, 1).Length();
        painter.ClearDepths();
        BeginScenePass(camera.NearClip, far);
        DrawWithin(queue.Solid, 0, toCorner);
        DrawWithin(queue.Blended, 0, toCorner);
    }

    /// <summary>The sky comes after the solid things, so that only the pixels which they leave are paid for.</summary>
    void DrawSky(World world)
    {
        painter.BeginPass(ToScreen(1, SkyModels.CloudDistance * 2), Features.Cloud);
        painter.DrawSky();
        if (!world.Graphics.Atmosphere.ShowsSunAndClouds || list.View.Camera.Orthographic)
            return;
        // A full turn takes 3600 seconds.
        var drift = Matrix4x4.CreateRotationY(world.Time.Now * CloudDegreesPerSecond * Maths.DegreesToRadians);
        // Centred on the eye, the clouds never come nearer as the camera moves. They sink with the
        // horizon: a dip of 0.2 lowers them by a fifth of their distance.
        var centre = painter.Eye + Vector3.Down * (uniforms.HorizonDip * SkyModels.CloudDistance);
        painter.DrawNow(SkyModels.Clouds, CloudPaint, drift * Matrix4x4.CreateTranslation(centre));
    }

    void BeginScenePass(float near, float far) =>
        painter.BeginPass(ToScreen(near, far), toShadowMap == null ? Features.None : Features.Shadowed, toShadowMap ?? default);

    void DrawWithin(ReadOnlySpan<QueuedDraw> draws, float from, float to)
    {
        foreach (var queued in draws)
        {
            // A thing that spans the split passes in both slices and is drawn twice, each
            // projection clipping it to its own part.
            if (queued.Farthest < from || queued.Nearest > to)
                continue;
            if (queued.IsLoose)
                painter.Draw(list.Loose.Batches[queued.Index]);
            else
                painter.Draw(list.Draws[queued.Index]);
        }
    }

    /// <summary>
    /// Only the rotation is undone here, because the painter already subtracts the eye from each
    /// model's translation.
    /// </summary>
    Matrix4x4 ToScreen(float near, float far) =>
        Matrix4x4.CreateFromQuaternion(list.View.Rotation.Inverted) * list.View.Camera.Projection(near, far);
}
