namespace LastIsle.Platform.Graphics;

/// <summary>What a camera sees in one frame, for choosing what to draw and in how much detail.</summary>
public sealed class View
{
    /// <summary>The sun casts shadows within this distance of the camera.</summary>
    public const float ShadowRange = 90;

    const float LongestShadow = 20;

    /// <summary>The field of view for which detail distances are stated.</summary>
    const float NormalFieldOfView = 50;

    readonly Vector4[] planes = new Vector4[6];
    Vector4 shadowSweep;

    public Camera Camera { get; private set; } = null!;
    public Vector3 Position { get; private set; }
    public Quaternion Rotation { get; private set; }

    /// <summary>How much nearer things look than through a normal lens: above 1 in a scope.</summary>
    public float Zoom { get; private set; } = 1;

    public void Set(Camera camera)
    {
        (Camera, Position, Rotation) = (camera, camera.Transform.Position, camera.Transform.Rotation);
        Zoom = camera.Orthographic ? 1 : NormalFieldOfView / camera.FieldOfView;
        var graphics = camera.World.Graphics;
        shadowSweep = graphics.Shadows == ShadowQuality.None ? default : new Vector4(-graphics.Atmosphere.Sun * LongestShadow, 0);
        var clip = Matrix4x4.Transpose(camera.ViewMatrix * camera.ProjectionMatrix);
        for (int axis = 0; axis < 3; axis++)
            (planes[axis * 2], planes[axis * 2 + 1]) = (clip.W + clip[axis], clip.W - clip[axis]);
    }

    /// <summary>Whether something within the bounds, or its shadow, may be in the picture.</summary>
    public bool Sees(in Bounds bounds)
    {
        Vector4 centre = new(bounds.Centre, 1), half = new(bounds.Size / 2, 0);
        var sweep = shadowSweep != default && bounds.DistanceTo(Position) < ShadowRange ? shadowSweep : default;
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) + MathF.Max(Vector4.Dot(plane, sweep), 0) < 0)
                return false;
        }
        return true;
    }

    /// <summary>Like <see cref="Sees(in Bounds)"/>, also heeding the distance at which the camera drops that layer.</summary>
    public bool Sees(in Bounds bounds, int layer) =>
        (Camera.CullDistances[layer] is not (> 0 and var limit) || bounds.DistanceTo(Position) <= limit) && Sees(bounds);

    /// <summary>The distance by which to choose a level of detail.</summary>
    public float DetailDistance(in Bounds bounds) => bounds.DistanceTo(Position) / Zoom;

    /// <summary>The direction in which to widen a line through a point so that it faces the camera.</summary>
    public Vector3 Across(Vector3 point, Vector3 along) =>
        Vector3.Cross((point - Position).Normalized, along.Normalized).Normalized;
}
