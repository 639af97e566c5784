namespace LastIsle.Platform.Graphics;

/// <summary>A point of view, looking along its object's forward. Screen points are pixels from the top left.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical opening in degrees.</summary>
    public float FieldOfView { get; set; } = 50;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of what an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Of the cameras that show on screen the highest is drawn; among equals, the one switched on last.</summary>
    public int Priority { get; init; }

    /// <summary>False for a camera whose view only the interface shows, such as the map's.</summary>
    public bool OnScreen { get; init; } = true;
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>For each layer, the distance beyond which its objects are not drawn; 0 for no limit.</summary>
    public float[] CullDistances { get; set; } = new float[32];

    public int PixelWidth => World.Device.ScreenWidth;
    public int PixelHeight => World.Device.ScreenHeight;
    public float Aspect => OnScreen ? PixelWidth / (float)PixelHeight : 1;

    /// <summary>The ray under the crosshair.</summary>
    public Ray CentreRay => ScreenPointToRay(new Vector2(PixelWidth / 2, PixelHeight / 2));

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 ProjectionMatrix => Projection(NearClip, FarClip);

    float HalfHeight => Orthographic ? OrthographicSize : MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    /// <summary>The projection of what lies between two depths, to a clip space whose depth runs from -1 to 1.</summary>
    public Matrix4x4 Projection(float near, float far)
    {
        float y = 1 / HalfHeight, x = y / Aspect, depth = far - near, sum = far + near;
        return Orthographic
            ? new Matrix4x4(x, 0, 0, 0, 0, y, 0, 0, 0, 0, 2 / depth, 0, 0, 0, -sum / depth, 1)
            : new Matrix4x4(x, 0, 0, 0, 0, y, 0, 0, 0, 0, sum / depth, 1, 0, 0, -2 * far * near / depth, 0);
    }

    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var offset = new Vector3((pixel.X / PixelWidth * 2 - 1) * Aspect, 1 - pixel.Y / PixelHeight * 2, 0) * HalfHeight;
        return Orthographic
            ? new Ray(Transform.Position + Transform.Rotation * offset, Transform.Forward)
            : new Ray(Transform.Position, Transform.Rotation * (offset + Vector3.Forward));
    }

    /// <summary>The pixel on which a point falls, with its depth in front of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var local = Transform.ToLocalDirection(point - Transform.Position);
        float halfHeight = Orthographic ? HalfHeight : HalfHeight * local.Z;
        return new Vector3((1 + local.X / (halfHeight * Aspect)) / 2 * PixelWidth, (1 - local.Y / halfHeight) / 2 * PixelHeight,
            local.Z);
    }

    protected override void OnEnable() => World.Graphics.Add(this);

    protected override void OnDisable() => World.Graphics.Remove(this);
}
