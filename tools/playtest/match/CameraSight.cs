using LastIsle.Content.Islands;
using LastIsle.Game;
using LastIsle.Game.Player;
using LastIsle.Playtest.Player;

namespace LastIsle.Playtest.Match;

/// <summary>
/// Counts the frames on the ground or in a vehicle in which the picture is spoilt: the line from the camera to the head
/// of whom it follows, or a ball the size of the near plane round the camera, meets the ground, a drawn prop of the land
/// (a building, a rock, a tree, a bush, a hedge) or solid scenery; or he, or the vehicle that he drives, is not in the
/// picture. It asks the camera rigs nothing, so that it judges what they decided: the camera drawn, and what it draws.
/// </summary>
public sealed class CameraSight
{
    /// <summary>A camera narrower than this looks through a scope, where nobody expects to see himself.</summary>
    public const float ScopedBelow = 30;

    /// <summary>The steps at which the line is held against the ground.</summary>
    const float GroundStep = 0.2f;

    // People, vehicles and loot come and go, and a player expects them to be in the picture now and then.
    static readonly LayerMask Solid = LayerMask.Castable.Without(Layers.Player, Layers.Enemy, Layers.OwnBody, Layers.Tank,
        Layers.Vehicle, Layers.Loot, Layers.Projectile, Layers.Map);

    static readonly Lazy<float> PropReach = new(() => Island.Land.Placements.Max(placement =>
        placement.Prop.Levels[0].Mesh.Bounds is var bounds && bounds.Size != Vector3.Zero
            ? MathF.Max(bounds.Min.Length(), bounds.Max.Length()) * placement.Scale
            : 0));

    readonly Dictionary<string, int> hiders = [];
    readonly List<Collider> touching = [];
    int frames, hidden, vehicleFrames, vehicleHidden;

    public double HiddenShare => Share(hidden, frames);

    /// <summary>The same share over the frames in a vehicle alone.</summary>
    public double VehicleHiddenShare => Share(vehicleHidden, vehicleFrames);

    /// <summary>What hid the camera most often, such as "tree 40 %, ground 10 %".</summary>
    public string Hiders => string.Join(", ", hiders.OrderByDescending(pair => pair.Value).Take(6)
        .Select(pair => $"{pair.Key} {100.0 * pair.Value / Math.Max(frames, 1):0.0} %"));

    internal static bool CountsIn(Occupation occupation) => occupation is Occupation.Loot or Occupation.Ride or Occupation.Roam
        or Occupation.Hunt or Occupation.Fight or Occupation.FleePoison or Occupation.FleeBombs;

    /// <summary>Looks at one frame that the world has just drawn, or would have.</summary>
    internal void Watch(World world, ISoldierView soldier)
    {
        if (world.Graphics.MainCamera is not { } camera || camera.FieldOfView < ScopedBelow)
            return;
        var followed = soldier.Followed;
        frames++;
        if (followed.Vehicle != null)
            vehicleFrames++;
        if (Judge(world, camera, followed) is not { } hider)
            return;
        hidden++;
        if (followed.Vehicle != null)
            vehicleHidden++;
        hiders[hider] = hiders.GetValueOrDefault(hider) + 1;
    }

    /// <summary>What spoils the picture of whom a camera follows, by name; null for a clear picture.</summary>
    public string? Judge(World world, Camera camera, Followed followed) =>
        WhatHides(world, camera, followed.Head, followed.Soldier.Root) ?? FigureInPicture.WhatHides(camera, followed);

    static double Share(int part, int whole) => whole == 0 ? 0 : Math.Round(part / (double)whole, 4);

    /// <summary>What scenery spoils the picture of a camera that follows someone, by name; null for a clear view.</summary>
    /// <param name="self">What he is and carries, and may ride.</param>
    public string? WhatHides(World world, Camera camera, Vector3 head, Transform self)
    {
        var eye = camera.Transform.Position;
        float radius = CameraRoom.NearPlaneReach(camera);
        if (IsUnderGround(eye, head, radius))
            return "ground";
        if (PropOnTheWay(eye, head, radius) is { } prop)
            return prop.Name;
        if (world.Physics.OverlapSphere(eye, radius, touching, Solid, ignoring: self))
            return NameOf(touching[0]);
        return world.Physics.Linecast(eye, head, out var hit, Solid, ignoring: self) ? NameOf(hit.Collider) : null;
    }

    /// <summary>The land's solids all answer to one name, so they are told apart by their tags.</summary>
    static string NameOf(Collider collider) =>
        collider.Transform.Parent?.Object.Get<LandCollider>() != null ? $"solid {collider.Object.Tag}" : collider.Object.Name;

    static bool IsUnderGround(Vector3 eye, Vector3 head, float radius)
    {
        var ground = Island.Land.Ground;
        if (eye.Y - radius < ground.HeightAt(eye.X, eye.Z))
            return true;
        int steps = (int)(Vector3.Distance(eye, head) / GroundStep);
        for (int i = 1; i < steps; i++)
        {
            var point = Vector3.Lerp(eye, head, i / (float)steps);
            if (point.Y < ground.HeightAt(point.X, point.Z))
                return true;
        }
        return false;
    }

    static Prop? PropOnTheWay(Vector3 eye, Vector3 head, float radius)
    {
        var span = new Bounds(Vector3.Min(eye, head), Vector3.Max(eye, head)).Grown(radius);
        foreach (var placement in Island.Land.PlacementsIn(span.Grown(PropReach.Value)))
        {
            var mesh = placement.Prop.Levels[0].Mesh;
            if (!mesh.Bounds.Transformed(placement.Matrix).Overlaps(span))
                continue;
            var toProp = placement.Rotation.Inverted;
            Vector3 Local(Vector3 point) => toProp * (point - placement.Position) / placement.Scale;
            if (MeshContact.Touches(mesh, Local(eye), radius / placement.Scale) || MeshContact.Crosses(mesh, Local(eye), Local(head)))
                return placement.Prop;
        }
        return null;
    }
}
