using LastIsle.Game.Player;
using LastIsle.Platform.Animation;

namespace LastIsle.Playtest.Match;

/// <summary>
/// Whether whom a camera follows is in its picture: his body, or his vehicle, is drawn by that camera, enough of what is
/// drawn of his head and chest (or of the vehicle) falls on the screen, and the camera is not inside him.
/// </summary>
static class FigureInPicture
{
    /// <summary>What is drawn this near his head is his head, his shoulders, his chest and the arm with the gun.</summary>
    const float HeadAndChest = 0.6f;

    /// <summary>
    /// So much of what is drawn of his head and chest, or of the vehicle, must fall on the screen, with the middle of his
    /// head, or of the vehicle, well inside it. A camera close over his shoulder shows a third of it, his head in the
    /// picture; the top of his helmet at the foot of the screen, or a tank's turret roof without its hull, show a tenth to
    /// a quarter, their middle at the edge or below it.
    /// </summary>
    const float LeastShareOnScreen = 0.25f;

    /// <summary>
    /// So much, his shoulder, chest and the arm with the gun, is him in the picture wherever his head is; a vehicle's turret
    /// or barrel is not the vehicle.
    /// </summary>
    const float ShareWithoutHead = 0.5f;

    /// <summary>
    /// Nearer his head than this, as with his back flat on a wall, the camera shows little of him but his head, big: that
    /// is him in the picture while most of his head is on the screen, its middle well inside it, and clear of the crosshair.
    /// </summary>
    const float CloseUp = 0.6f, LeastOfHeadOnScreen = 0.4f;

    /// <summary>What is drawn this near the middle of his head is his head and his helmet.</summary>
    const float HeadAndHelmet = 0.17f;

    /// <summary>How far in from the edges of the screen, as a share of its height, the middle must be.</summary>
    const float Margin = 0.1f;

    /// <summary>Where his shoulders and chest lie, as shares of the way from his head to his feet.</summary>
    const float Shoulders = 0.17f, Chest = 0.3f;

    /// <summary>About the radius of his head.</summary>
    const float HeadRadius = 0.12f;

    /// <summary>A camera nearer than this to the line of his spine looks out from inside his chest.</summary>
    const float ChestRadius = 0.18f;

    /// <summary>What keeps him out of the picture, by name; null where he is in it.</summary>
    public static string? WhatHides(Camera camera, Followed followed)
    {
        bool onFoot = followed.Vehicle == null;
        var drawn = DrawnParts(camera, followed.Shown);
        if (drawn.Count == 0)
            return onFoot ? "his body not drawn" : "vehicle not drawn";
        if (onFoot ? IsInsideHim(camera, followed) : IsInsideVehicle(camera, drawn))
            return onFoot ? "inside him" : "inside the vehicle";
        bool closeUp = onFoot && Vector3.Distance(camera.Transform.Position, followed.Head) < CloseUp;
        // So near, his head fills the middle of the picture, and the player cannot see what he aims at.
        var eye = camera.Transform;
        if (closeUp && CameraFrame.UnderCrosshair(eye.Position, eye.Rotation, followed.Head, HeadRadius))
            return "his head under the crosshair";
        float share = ShareOnScreen(camera, drawn, onFoot ? followed.Head : null, HeadAndChest);
        var middle = onFoot ? followed.Head : Middle(drawn);
        if ((onFoot && share >= ShareWithoutHead) || (share >= LeastShareOnScreen && IsOnScreen(camera, middle, Margin)))
            return null;
        if (closeUp && IsOnScreen(camera, middle, Margin)
            && ShareOnScreen(camera, drawn, followed.Head, HeadAndHelmet) >= LeastOfHeadOnScreen)
            return null;
        return onFoot ? "his head and chest off screen" : "vehicle off screen";
    }

    /// <summary>
    /// The meshes of his that the camera draws, by the rule that the renderer goes by: a renderer that runs, on a layer that
    /// the camera shows. Shadows and effects are not his body.
    /// </summary>
    static List<Renderer> DrawnParts(Camera camera, SceneObject shown) => shown.GetAllInChildren<Renderer>()
        .FindAll(renderer => renderer is MeshRenderer { Mesh: not null } or SkinnedRenderer && renderer.IsRunning
            && camera.Layers.Contains(renderer.Object.Layer));

    /// <summary>Of the vertices drawn, so near his head if one is given, the share that falls on the screen.</summary>
    static float ShareOnScreen(Camera camera, List<Renderer> drawn, Vector3? head, float within)
    {
        int counted = 0, onScreen = 0;
        foreach (var renderer in drawn)
        {
            var (mesh, matrices) = renderer switch
            {
                SkinnedRenderer skinned => (skinned.Mesh.Value, Array.ConvertAll(skinned.Bones, bone => bone.Matrix)),
                _ => (((MeshRenderer)renderer).Mesh!, [renderer.Transform.Matrix]),
            };
            foreach (var vertex in mesh.Vertices)
            {
                var point = Vector3.Transform(vertex.Position, matrices[Math.Min(vertex.Bone, matrices.Length - 1)]);
                if (head is { } near && Vector3.DistanceSquared(point, near) > within * within)
                    continue;
                counted++;
                if (IsOnScreen(camera, point, 0))
                    onScreen++;
            }
        }
        return counted == 0 ? 0 : onScreen / (float)counted;
    }

    /// <param name="margin">How far in from the edges, as a share of the screen's height.</param>
    static bool IsOnScreen(Camera camera, Vector3 point, float margin)
    {
        var pixel = camera.WorldToScreenPoint(point);
        float inset = margin * camera.PixelHeight;
        return pixel.Z > camera.NearClip && pixel.X >= inset && pixel.X <= camera.PixelWidth - inset && pixel.Y >= inset
            && pixel.Y <= camera.PixelHeight - inset;
    }

    /// <summary>The middle of what is drawn of a vehicle: of its meshes' bounds, or of an animal's first bone.</summary>
    static Vector3 Middle(List<Renderer> drawn)
    {
        Bounds? around = null;
        foreach (var renderer in drawn)
        {
            var bounds = renderer is MeshRenderer { Mesh: { } mesh } ? mesh.Bounds.Transformed(renderer.Transform.Matrix)
                : new Bounds(((SkinnedRenderer)renderer).Bones[0].Position, ((SkinnedRenderer)renderer).Bones[0].Position);
            around = around?.Including(bounds) ?? bounds;
        }
        return around!.Value.Centre;
    }

    /// <summary>A camera in his head or chest sees the inside of his mesh, or through his eyes once the mesh is left out.</summary>
    static bool IsInsideHim(Camera camera, Followed followed)
    {
        var eye = camera.Transform.Position;
        if (Vector3.Distance(eye, followed.Head) < HeadRadius + CameraRoom.NearPlaneReach(camera))
            return true;
        var (neck, chest) = (Vector3.Lerp(followed.Head, followed.Soldier.Position, Shoulders),
            Vector3.Lerp(followed.Head, followed.Soldier.Position, Chest * 2));
        return DistanceToSegment(eye, neck, chest) < ChestRadius;
    }

    static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        float share = Maths.Clamp01(Vector3.Dot(point - from, along) / MathF.Max(Vector3.Dot(along, along), 1e-6f));
        return Vector3.Distance(point, from + along * share);
    }

    /// <summary>The near plane cutting through his hull or turret shows their inside.</summary>
    static bool IsInsideVehicle(Camera camera, List<Renderer> drawn)
    {
        Span<Vector3> near = stackalloc Vector3[4];
        CameraSight.NearPlane(camera, near);
        Span<Vector3> local = stackalloc Vector3[4];
        foreach (var renderer in drawn)
        {
            if (renderer is not MeshRenderer { Mesh: { } mesh })
                continue;
            for (int i = 0; i < near.Length; i++)
                local[i] = renderer.Transform.ToLocalPoint(near[i]);
            if (MeshContact.Crosses(mesh, local))
                return true;
        }
        return false;
    }
}
