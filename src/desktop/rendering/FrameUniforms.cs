/*
 * Gathers the light, haze, view rays and nearest glows of a frame into one array of vectors, which
 * the painter hands to each shader program it switches to. Set refills the array from the draw
 * list and the graphics settings, so it must run before the frame's first pass. A slot's index is
 * part of the layout in shaders/frame.glsl, and the two must change together.
 */
namespace LastIsle.Desktop.Rendering;

/// <summary>The values that hold for a whole frame, laid out as shaders/frame.glsl reads them.</summary>
sealed class FrameUniforms
{
    const int FirstGlow = 10, GlowCount = 2;

    /// <summary>The horizon sinks only for views that reach this far: those from the air.</summary>
    const float ShortView = 600, LongView = 1500;
    const float DeepestDip = 0.35f;

    readonly Vector4[] values = new Vector4[FirstGlow + 2 * GlowCount];

    public ReadOnlySpan<Vector4> Values => values;

    /// <summary>
    /// How far below level the land fades out, as a sine. The sky comes down to meet it, and leaves no blank band.
    /// </summary>
    public float HorizonDip { get; private set; }

    public static Vector4 Pack(Color color, float last) => new(color.R, color.G, color.B, last);

    public void Set(DrawList list, GraphicsSystem graphics, int width, int height)
    {
        var (air, camera) = (graphics.Atmosphere, list.View.Camera);
        float hazeEnd = MathF.Min(air.HazeEnd, camera.FarClip), hazeStart = hazeEnd * air.HazeStartShare;
        // A height of 300 with haze that ends at 1500 gives 0.2 before the scaling by view length;
        // a camera below zero gives no dip.
        HorizonDip = Math.Clamp(list.View.Position.Y / hazeEnd, 0, DeepestDip) * Maths.Fraction(ShortView, LongView, hazeEnd);
        values[0] = new(air.Sun, air.ShowsSunAndClouds ? 1 : 0);
        values[1] = Pack(air.Sunlight, graphics.Shadows == ShadowQuality.Soft ? ShadowMap.SoftBlur : 0);
        values[2] = Pack(air.SkyLight, 0);
        values[3] = Pack(air.GroundLight, 0);
        values[4] = Pack(air.Zenith, hazeStart);
        // Haze from 600 to 1000 is sent as its start and 1/400. The floor keeps the division
        // finite where start and end meet.
        values[5] = Pack(air.Horizon, 1 / MathF.Max(hazeEnd - hazeStart, 1e-3f));
        SetRays(list.View, width, height);
        values[9] = new(View.ShadowRange, ShadowMap.SurfaceLift, HorizonDip, 0);
        SetNearestGlows(list);
    }

    /// <summary>
    /// Slot 6 is the ray to the lower left corner at depth one, 7 and 8 the steps of one pixel to
    /// the right and up. The ray at pixel (x, y) is thus slot 6 + x * slot 7 + y * slot 8, not of
    /// unit length.
    /// </summary>
    void SetRays(View view, int width, int height)
    {
        float halfHeight = MathF.Tan(view.Camera.FieldOfView / 2 * Maths.DegreesToRadians),
            halfWidth = halfHeight * view.Camera.Aspect;
        values[6] = new(view.Rotation * new Vector3(-halfWidth, -halfHeight, 1), 0);
        values[7] = new(view.Rotation * Vector3.Right * (2 * halfWidth / width), 0);
        values[8] = new(view.Rotation * Vector3.Up * (2 * halfHeight / height), 0);
    }

    void SetNearestGlows(DrawList list)
    {
        // Each round picks the least remoteness above the last one taken, so a glow 12 away with
        // range 12 (1) goes before one 10 away with range 5 (2). Starting below zero admits a glow
        // at the eye itself, and once none is left the remaining slots stay zero.
        float taken = -1;
        for (int slot = FirstGlow; slot < values.Length; slot += 2)
        {
            float nearest = float.PositiveInfinity;
            values[slot] = values[slot + 1] = default;
            for (int i = 0; i < list.Glows.Count; i++)
            {
                var glow = list.Glows[i];
                var place = glow.Position - list.View.Position;
                float remoteness = place.Length() / glow.Range;
                if (remoteness > taken && remoteness < nearest)
                    (nearest, values[slot], values[slot + 1]) = (remoteness, new(place, 1 / glow.Range), Pack(glow.Color, 0));
            }
            taken = nearest;
        }
    }
}
