/*
 * Pairs scene object names with the builders that give a root its colliders, renderers and
 * behaviours. Solid, Scatter and Rotor hold what several builders share. Of turns a fixture's kind
 * into its template; the broken pane and hedge have no kind there and are handed to components of
 * the whole ones instead. Builders read other templates from static fields, so such a builder must
 * not run before the class has set them all.
 */
using LastIsle.Game.Scenery;

namespace LastIsle.Content.Islands;

/// <summary>The objects behind each <see cref="FixtureKind"/>.</summary>
public static class SceneryTemplates
{
    const string Folder = "Scenery/";
    const float DrawDistance = 110;

    public static readonly Template Door = new(Folder + "Door", BuildDoor);
    public static readonly Template Pane = new(Folder + "Pane", BuildPane);
    public static readonly Template BrokenPane =
        new(Folder + "BrokenPane", root => Scatter(root, FixtureModels.Shards, FixtureModels.Glass));
    public static readonly Template Hedge = new(Folder + "Hedge", BuildHedge);
    public static readonly Template BrokenHedge = new(Folder + "BrokenHedge", BuildBrokenHedge);

    /// <summary>The soldier knows cover by this name. It lies on a wall's face and looks into the wall.</summary>
    public static readonly Template CoverWall = new(Folder + "wall", root => Solid(root, Barriers.CoverSize with { Z = 0.1f }));

    public static readonly Template MillSails =
        new(Folder + "MillSails", root => Rotor(root, FixtureModels.Sails, FixtureModels.PlainSails, FixtureMotions.Milling));

    public static readonly Template Radar =
        new(Folder + "Radar", root => Rotor(root, FixtureModels.Dish, FixtureModels.PlainDish, FixtureMotions.Sweeping));

    /// <summary>
    /// Made anew at each read. A new template has to be added here by hand, and in Of as well if it
    /// has a kind.
    /// </summary>
    public static IEnumerable<Template> All => [Door, Pane, BrokenPane, Hedge, BrokenHedge, CoverWall, MillSails, Radar];

    public static Template Of(FixtureKind kind) => kind switch
    {
        FixtureKind.Door => Door,
        FixtureKind.Pane => Pane,
        FixtureKind.CoverWall => CoverWall,
        FixtureKind.Hedge => Hedge,
        FixtureKind.MillSails => MillSails,
        FixtureKind.Radar => Radar,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    static void BuildDoor(SceneObject root)
    {
        const float KickDepth = 1.2f;
        var size = FixtureModels.DoorSize;
        // The root is the middle of the doorway; the leaf's origin lies half a width to the side,
        // at its edge, so that turning it swings the door as on a hinge.
        var leaf = root.AddChild(FixtureMotions.MovingPart, Vector3.Left * size.X / 2);
        leaf.Add(new MeshRenderer { Mesh = FixtureModels.DoorLeaf, DrawDistance = 2 * DrawDistance });
        foreach (var (tag, side) in new[] { (Tags.DoorFront, 1), (Tags.DoorBack, -1) })
        {
            // Two colliders, each half as thick as the door, lie back to back, and the tag tells
            // the sides apart: a door 0.1 thick has them centred at 0.025 and -0.025.
            var face = leaf.AddChild(tag, new Vector3(size.X, size.Y, side * size.Z / 2) / 2);
            face.Tag = tag;
            face.Add(new BoxCollider { Size = size with { Z = size.Z / 2 } });
        }
        // A trigger, so it blocks nothing. It covers the middle half of the width and height,
        // reaches 0.6 to either side, and stays put on the root while the leaf moves.
        root.Add(new BoxCollider
        {
            Centre = Vector3.Up * size.Y / 2,
            Size = new(size.X / 2, size.Y / 2, KickDepth),
            IsTrigger = true,
        });
        root.Add(new Animator(FixtureMotions.Door));
        root.Add(new AudioSource { VolumeKey = StoredKeys.Volume });
        root.Add(new DoorController { doorBreak = Sounds.DoorKick });
    }

    static void BuildPane(SceneObject root)
    {
        root.Tag = Tags.Environment;
        root.Add(new BoxCollider { Size = FixtureModels.PaneSize });
        root.Add(new MeshRenderer
        {
            Mesh = FixtureModels.Pane,
            Material = FixtureModels.Glass,
            DrawDistance = DrawDistance,
            CastsShadow = false,
        });
        root.Add(new glassBreaker { brokenGlass = BrokenPane, breakSounds = Sounds.GlassBreaks });
    }

    static void BuildHedge(SceneObject root)
    {
        Solid(root, FixtureModels.HedgeSize);
        root.Add(new MeshRenderer { Mesh = FixtureModels.Hedge, DrawDistance = 2 * DrawDistance });
        root.Add(new collidePhysics { thisIsHedgeHigh = true, HedgeHighpBrokPref = BrokenHedge });
    }

    static void BuildBrokenHedge(SceneObject root)
    {
        Scatter(root, FixtureModels.HedgeClumps, Material.Plain);
        var source = root.Add(new AudioSource { VolumeKey = StoredKeys.Volume });
        root.Add(new SelfDestroy { aSource = source, crashsound = Sounds.Crashes });
    }

    static void Solid(SceneObject root, Vector3 size)
    {
        root.Tag = Tags.Environment;
        // Lifted by half its height, so the root is at the foot: a box 2 high reaches from 0 to 2.
        root.Add(new BoxCollider { Centre = Vector3.Up * size.Y / 2, Size = size });
    }

    /// <summary>Pieces that fly apart and drop to the ground.</summary>
    static void Scatter(SceneObject root, Debris debris, Material material)
    {
        foreach (var (i, start) in debris.Starts.Index())
            root.AddChild(Debris.NameOf(i), start).Add(new MeshRenderer { Mesh = debris.Piece, Material = material });
        root.Add(new Animator(debris.Motion));
    }

    static void Rotor(SceneObject root, Mesh fine, Mesh plain, AnimatorController turning)
    {
        const float FineDistance = 220;
        var rotor = root.AddChild(FixtureMotions.MovingPart);
        // Both meshes hang on the one turning child, so the angle carries over when the level
        // changes at 220. The plain one has no far limit, so this group does not drop the rotor
        // with distance.
        root.Add(new LodGroup())
            .AddLevel(FineDistance, rotor.Add(new MeshRenderer { Mesh = fine }))
            .AddLevel(float.PositiveInfinity, rotor.Add(new MeshRenderer { Mesh = plain }));
        root.Add<BuildingLODControl>();
        root.Add(new Animator(turning));
    }
}
