using LastIsle.Content.Models;
using LastIsle.Playtest.Network;

namespace LastIsle.Playtest.Gallery;

/// <summary>A fresh world with the game's content and no scene, and the means to pose something in it for a picture.</summary>
public sealed class Studio(World world, MemoryNetwork network)
{
    public const int FramesPerSecond = 30;

    const float FrameSeconds = 1f / FramesPerSecond;
    const float LookFieldOfView = 50, LookFarClip = 300, FramingFieldOfView = 30;

    /// <summary>A framed view reaches well past what it frames, and comes close enough for the smallest model.</summary>
    const float FramedReach = 8, FramedNearClip = 0.3f, FramedNearShare = 0.25f;

    Camera? camera;

    public World World => world;

    /// <summary>The room service that the studio's world reaches.</summary>
    public MemoryNetwork Network => network;

    /// <summary>The studio's own camera, made on first use. It outranks those of the game.</summary>
    public Camera Camera =>
        camera.IfExists() ?? (camera = new SceneObject("Studio camera").Add(new Camera { Priority = int.MaxValue }));

    /// <summary>A level floor that reaches the horizon. It is only for looks: nothing collides with it.</summary>
    public SceneObject Floor(Color? color = null, float height = 0) => Show(ModelKit.Build(kit =>
        kit.Polygon([.. Enumerable.Reverse(ModelKit.Rectangle(Vector3.Up * height, new(2000)))], color ?? Palette.Grass)));

    public SceneObject Show(Mesh mesh, Vector3 position = default, float yaw = 0, Material? material = null)
    {
        var shown = new SceneObject("Exhibit");
        shown.Transform.SetPose(position, Quaternion.Euler(0, yaw, 0));
        shown.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain });
        return shown;
    }

    public void Look(Vector3 from, Vector3 at, float fieldOfView = LookFieldOfView, float farClip = LookFarClip)
    {
        (Camera.FieldOfView, Camera.FarClip) = (fieldOfView, farClip);
        Camera.Transform.SetPose(from, Quaternion.Facing(at - from));
    }

    /// <summary>
    /// Fills the picture with the bounds. The angles are the camera's own: the default sees a model's front and right.
    /// </summary>
    public void Frame(Bounds bounds, float yaw = 215, float pitch = 15)
    {
        var rotation = Quaternion.Euler(pitch, yaw, 0);
        var half = bounds.Transformed(Matrix4x4.CreateFromQuaternion(rotation.Inverted)).Size / 2;
        float halfHeight = MathF.Max(half.Y, half.X / Camera.Aspect);
        float distance = halfHeight / MathF.Tan(FramingFieldOfView / 2 * Maths.DegreesToRadians) + half.Z;
        var eye = bounds.Centre + rotation * Vector3.Back * distance;
        Look(eye, bounds.Centre, FramingFieldOfView, MathF.Max(LookFarClip, distance * FramedReach));
        Camera.NearClip = MathF.Min(FramedNearClip, distance * FramedNearShare);
    }

    public void LoadScene(string name)
    {
        world.Scenes.Load(name);
        RunFrames();
    }

    public void RunFrames(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            world.Step(FrameSeconds);
            network.Step(FrameSeconds);
        }
    }

    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    public void RunUntil(Func<bool> condition, float withinSeconds = 60)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"What the shot waits for did not happen within {withinSeconds} s.");
            RunFrames();
        }
    }
}
