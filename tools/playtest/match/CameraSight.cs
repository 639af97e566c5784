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
    internal static readonly LayerMask Solid = LayerMask.Castable.Without(Layers.Player, Layers.Enemy, Layers.OwnBody, Layers.Tank,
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
        Span<Vector3> near = stackalloc Vector3[4];
        NearPlane(camera, near);
        if (IsUnderGround(eye, head, near))
            return "ground";
        if (PropOnTheWay(eye, head, near) is { } prop)
            return prop.Name;
        var (centre, halfDiagonal) = ((near[0] + near[2]) / 2, Vector3.Distance(near[0], near[2]) / 2);
        if (world.Physics.OverlapSphere(centre, halfDiagonal, touching, Solid, ignoring: self))
            return NameOf(touching[0]);
        return world.Physics.Linecast(eye, head, out var hit, Solid, ignoring: self) ? NameOf(hit.Collider) : null;
    }

    /// <summary>
    /// The corners, in turn, of the rectangle of the near plane that the picture shows: what crosses it is cut open.
    /// Nearer than that, what stands between the camera and him is cut away, which the line to his head finds.
    /// </summary>
    internal static void NearPlane(Camera camera, Span<Vector3> corners)
    {
        var view = camera.Transform;
        float halfHeight = camera.NearClip * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        var centre = view.Position + view.Forward * camera.NearClip;
        Vector3 right = view.Right * halfHeight * camera.Aspect, up = view.Up * halfHeight;
        (corners[0], corners[1], corners[2], corners[3]) = (centre - right - up, centre + right - up, centre + right + up,
            centre - right + up);
    }

    /// <summary>The land's solids all answer to one name, so they are told apart by their tags.</summary>
    static string NameOf(Collider collider) =>
        collider.Transform.Parent?.Object.Get<LandCollider>() != null ? $"solid {collider.Object.Tag}" : collider.Object.Name;

    static bool IsUnderGround(Vector3 eye, Vector3 head, ReadOnlySpan<Vector3> near)
    {
        var ground = Island.Land.Ground;
        foreach (var corner in near)
        {
            if (corner.Y < ground.HeightAt(corner.X, corner.Z))
                return true;
        }
        int steps = (int)(Vector3.Distance(eye, head) / GroundStep);
        for (int i = 0; i < steps; i++)
        {
            var point = Vector3.Lerp(eye, head, i / (float)steps);
            if (point.Y < ground.HeightAt(point.X, point.Z))
                return true;
        }
        return false;
    }

    static Prop? PropOnTheWay(Vector3 eye, Vector3 head, ReadOnlySpan<Vector3> near)
    {
        var span = new Bounds(Vector3.Min(eye, head), Vector3.Max(eye, head)).Including(Bounds.Around(near));
        Span<Vector3> local = stackalloc Vector3[4];
        foreach (var placement in Island.Land.PlacementsIn(span.Grown(PropReach.Value)))
        {
            var mesh = placement.Prop.Levels[0].Mesh;
            if (!mesh.Bounds.Transformed(placement.Matrix).Overlaps(span))
                continue;
            var toProp = placement.Rotation.Inverted;
            for (int i = 0; i < near.Length; i++)
                local[i] = Local(near[i]);
            if (MeshContact.Crosses(mesh, local) || MeshContact.Crosses(mesh, Local(eye), Local(head)))
                return placement.Prop;

            Vector3 Local(Vector3 point) => toProp * (point - placement.Position) / placement.Scale;
        }
        return null;
    }
}
