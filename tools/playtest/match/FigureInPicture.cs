using LastIsle.Game.Player;
using LastIsle.Platform.Animation;

namespace LastIsle.Playtest.Match;

/// <summary>
/// Whether whom a camera follows is in its picture: his body, or his vehicle, is drawn by that camera, some part of his
/// head and chest (or of the vehicle) falls on the screen, and the camera is not inside him.
/// </summary>
static class FigureInPicture
{
    /// <summary>Where his shoulders and chest lie, as shares of the way from his head to his feet.</summary>
    const float Shoulders = 0.17f, Chest = 0.3f;

    const float ShoulderWidth = 0.2f, HeadTop = 0.12f;

    /// <summary>A camera nearer than this to the line of his spine looks out from inside his chest.</summary>
    const float ChestRadius = 0.18f;

    /// <summary>The corners of a vehicle's bounds are drawn in a little, where its hull or body has some mass.</summary>
    const float CornerShare = 0.8f;

    /// <summary>What keeps him out of the picture, by name; null where he is in it.</summary>
    public static string? WhatHides(Camera camera, Followed followed)
    {
        var drawn = DrawnParts(camera, followed.Shown);
        if (drawn.Count == 0)
            return followed.Vehicle == null ? "his body not drawn" : "vehicle not drawn";
        if (followed.Vehicle == null ? IsInsideHim(camera, followed) : IsInsideVehicle(camera, drawn))
            return followed.Vehicle == null ? "inside him" : "inside the vehicle";
        var marks = followed.Vehicle == null ? SoldierMarks(followed) : VehicleMarks(drawn);
        return marks.Exists(mark => IsOnScreen(camera, mark)) ? null
            : followed.Vehicle == null ? "his head and chest off screen" : "vehicle off screen";
    }

    /// <summary>
    /// The meshes of his that the camera draws, by the rule that the renderer goes by: a renderer that runs, on a layer that
    /// the camera shows. Shadows and effects are not his body.
    /// </summary>
    static List<Renderer> DrawnParts(Camera camera, SceneObject shown) => shown.GetAllInChildren<Renderer>()
        .FindAll(renderer => renderer is MeshRenderer { Mesh: not null } or SkinnedRenderer && renderer.IsRunning
            && camera.Layers.Contains(renderer.Object.Layer));

    static bool IsOnScreen(Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreenPoint(point);
        return pixel.Z > camera.NearClip && pixel.X >= 0 && pixel.X <= camera.PixelWidth && pixel.Y >= 0
            && pixel.Y <= camera.PixelHeight;
    }

    static List<Vector3> SoldierMarks(Followed followed)
    {
        var (head, feet) = (followed.Head, followed.Soldier.Position);
        var right = followed.Soldier.Right * ShoulderWidth;
        var shoulders = Vector3.Lerp(head, feet, Shoulders);
        return [head, head + followed.Soldier.Up * HeadTop, shoulders + right, shoulders - right, Vector3.Lerp(head, feet, Chest)];
    }

    static List<Vector3> VehicleMarks(List<Renderer> drawn)
    {
        var marks = new List<Vector3>();
        foreach (var renderer in drawn)
        {
            if (renderer is SkinnedRenderer skinned)
            {
                marks.Add(skinned.Bones[0].Position);
                continue;
            }
            var bounds = ((MeshRenderer)renderer).Mesh!.Bounds.Transformed(renderer.Transform.Matrix);
            var (centre, half) = (bounds.Centre, bounds.Size / 2 * CornerShare);
            marks.Add(centre);
            for (int corner = 0; corner < 4; corner++)
                marks.Add(centre + new Vector3(corner % 2 == 0 ? -half.X : half.X, half.Y, corner < 2 ? -half.Z : half.Z));
        }
        return marks;
    }

    /// <summary>A camera in his head or chest sees the inside of his mesh, or through his eyes once the mesh is left out.</summary>
    static bool IsInsideHim(Camera camera, Followed followed)
    {
        var eye = camera.Transform.Position;
        float headRadius = HeadTop + CameraRoom.NearPlaneReach(camera);
        if (Vector3.Distance(eye, followed.Head) < headRadius)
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
        var eye = camera.Transform.Position;
        float reach = CameraRoom.NearPlaneReach(camera);
        foreach (var renderer in drawn)
        {
            if (renderer is not MeshRenderer { Mesh: { } mesh })
                continue;
            var scale = renderer.Transform.Scale;
            float smallest = MathF.Min(scale.X, MathF.Min(scale.Y, scale.Z));
            if (smallest > 0 && MeshContact.Touches(mesh, renderer.Transform.ToLocalPoint(eye), reach / smallest))
                return true;
        }
        return false;
    }
}
