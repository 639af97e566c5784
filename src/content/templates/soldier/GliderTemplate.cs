using LastIsle.Content.Animations;
using LastIsle.Content.Models;
using LastIsle.Game.Player;

namespace LastIsle.Content.Templates;

/// <summary>The hang glider.</summary>
public static class GliderTemplate
{
    /// <summary>The flight sets the speed afresh at every step, so the mass alone makes it sink as a parachute does.</summary>
    const float Mass = 200 * Clock.PhysicsStep / SoldierTemplates.SinkSpeed;
    const float Radius = 0.9f;

    public static Template Glider { get; } = new(ResourcePaths.Cars + "Glider", Build) { MostPerPlayer = 1 };

    static void Build(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.Glider, Layers.Vehicle);
        root.AddChild("Frame").Add(new MeshRenderer { Mesh = AirModels.GliderFrame });
        root.AddChild("Sail").Add(new MeshRenderer { Mesh = AirModels.GliderSail, Material = CanopyPatterns.GliderMaterials[0] });
        root.AddChild("sitPoint", BodyClips.GliderSeat);

        // It reaches below the seat, so that the rider is let go above the ground.
        root.Add(new SphereCollider { Centre = BodyClips.GliderSeat + Vector3.Up * (Radius - 0.5f), Radius = Radius });
        root.Add(new Body { Mass = Mass, AngularDrag = 5, UsesGravity = false, IsKinematic = true, IsFast = true });
        root.Add(new AudioSource { Clip = Sounds.Wind, Loop = true, VolumeKey = StoredKeys.Volume, NearDistance = 15 });
        root.Add<NetView>();
        root.Add<NetPose>();
        root.Add(new FlightScript
        {
            leftHandPos = root.AddChild("leftHandPos", AirModels.GliderHandle * new Vector3(-1, 1, 1), new(30, 0, -85)).Transform,
            rightHandPos = root.AddChild("rightHandPos", AirModels.GliderHandle, new(30, 0, 85)).Transform,
            rotSpeed = 0.35f,
        });
    }
}
