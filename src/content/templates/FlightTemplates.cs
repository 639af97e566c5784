/*
 * Builds the transport plane and the figures that descend from it. The online carriers receive the
 * parachute as a template with a place to put it, while the offline ones have figure and canopy
 * built in from the start. Small helpers for the figure, the canopy and the plane's model are
 * shared between the templates, and two of them are public so that a bare model can be had without
 * networking or physics.
 */
using LastIsle.Content.Animations;
using LastIsle.Content.Models;
using LastIsle.Content.Screens;
using LastIsle.Game;
using LastIsle.Game.Match;
using Plane = LastIsle.Game.Match.Plane;

namespace LastIsle.Content.Templates;

/// <summary>The transport plane, and the opponents who hang from parachutes on their way down from it.</summary>
public static class FlightTemplates
{
    const float FigureDrawDistance = 250;

    /// <summary>How far ahead of the plane the maps draw its course.</summary>
    const float CourseShown = 3200;

    /// <summary>Under the tail ramp, clear of the fuselage.</summary>
    static readonly Vector3 DropPoint = new(0, -9, -12);

    public static Template TransportPlane { get; } = new(ResourcePaths.Plane, BuildPlane);

    /// <summary>One for each of <see cref="Looks.Enemies"/>, in that order.</summary>
    public static Template[] Carriers { get; } = ForEachLook("Carrier", BuildCarrier);

    public static Template[] OfflineCarriers { get; } = ForEachLook("OfflineCarrier", BuildOfflineCarrier);

    public static IEnumerable<Template> All => [TransportPlane, Parachute, .. Carriers, .. OfflineCarriers];

    /// <summary>
    /// Leaves the canopy's material as the renderer has it. The online carrier holds the patterns
    /// separately, next to this template.
    /// </summary>
    static Template Parachute { get; } = new(ResourcePaths.Carriers + "Parachute", root => AddParachute(root));

    public static void AddPlaneModel(SceneObject holder)
    {
        holder.Add(new MeshRenderer { Mesh = AirModels.Plane });
        foreach (var hub in AirModels.PropellerHubs)
        {
            var propeller = holder.AddChild("Propeller", hub);
            propeller.Add(new MeshRenderer { Mesh = AirModels.Propeller });
            propeller.Add<Propeller>();
        }
    }

    /// <returns>The canopy.</returns>
    public static MeshRenderer AddParachutist(SceneObject holder, Look look, Material design)
    {
        AddFigure(holder, look);
        var canopy = AddParachute(holder);
        canopy.Material = design;
        return canopy;
    }

    static void BuildPlane(SceneObject root)
    {
        (root.Tag, root.Layer) = (Tags.Plane, Layers.IgnoreRaycast);
        root.Add<NetView>();
        root.Add<Plane>();
        root.Add(new Body { IsKinematic = true, UsesGravity = false });
        root.Add<SphereCollider>();
        root.Add(MapMarks.Plane());
        root.Add(MapMarks.FlyLine(CourseShown));
        root.Add(new AudioSource
        {
            Clip = Sounds.PlaneEngine,
            Loop = true,
            VolumeKey = StoredKeys.Volume,
            NearDistance = 50,
            FarDistance = 700,
        });
        // The child takes its name from Plane's own constant, so renaming it there keeps both
        // sides in step.
        root.AddChild(Plane.DropPointName, DropPoint);
        AddPlaneModel(root);
    }

    /// <summary>
    /// The index becomes part of the path, as in Carrier0 and Carrier1. Reordering the looks
    /// therefore changes which figure a path brings up, and both carrier arrays shift together.
    /// </summary>
    static Template[] ForEachLook(string name, Action<SceneObject, Look> build) =>
        [.. Looks.Enemies.Select((look, i) => new Template($"{ResourcePaths.Carriers}{name}{i}", root => build(root, look)))];

    static void BuildCarrier(SceneObject root, Look look)
    {
        AddFigure(root, look);
        root.Add<NetView>();
        root.Add(new DownCreat
        {
            parachute = Parachute,
            parachutePos = root.AddChild("ParachutePos").Transform,
            parachuteMaterial = [.. CanopyPatterns.ParachuteMaterials],
        });
    }

    static void BuildOfflineCarrier(SceneObject root, Look look)
    {
        (root.Tag, root.Layer) = (Tags.DownCreat, Layers.IgnoreRaycast);
        // The pattern is drawn from the world's random source each time the template is built, so
        // two carriers of the same look can differ.
        AddParachutist(root, look, root.World.Random.Pick(CanopyPatterns.ParachuteMaterials));
        root.Add(new Body { IsKinematic = true, UsesGravity = false });
        // Reaches from the feet to 1.8 above them. Both the collider and the component below start
        // switched off.
        root.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = Vector3.Up * 0.9f, Enabled = false });
        root.Add(new DownCreatOffline { Enabled = false });
    }

    static void AddFigure(SceneObject root, Look look) =>
        Figures.Build(root.AddChild("Figure"), look, HumanAnimations.Parachutist);

    static MeshRenderer AddParachute(SceneObject holder)
    {
        var canopy = holder.AddChild("Canopy").Add(new MeshRenderer { Mesh = AirModels.ParachuteCanopy });
        // The thin lines stop being drawn beyond 250, while the canopy gets no such limit here and
        // can stay in view from farther off.
        holder.AddChild("Lines").Add(new MeshRenderer { Mesh = AirModels.ParachuteLines, DrawDistance = FigureDrawDistance });
        return canopy;
    }
}
