namespace LastIsle.Game;

/// <summary>
/// The room that a falling body has on the ground: how far it can lie before a trunk, a wall, a rock or rising ground,
/// and where a soldier must go down for his fall on his back to stay clear of them.
/// </summary>
public static class FallRoom
{
    /// <summary>Half the width of a body as it lies, arms out: what the sweep takes.</summary>
    const float HalfWidth = 0.25f;
    const float ProbeHeight = 0.7f;

    /// <summary>On his back, the crown of his head and his outflung hand come this far behind where he stood.</summary>
    const float OnBackReach = 1.35f;

    /// <summary>His feet come this far ahead of where he stood, with a hand's breadth to spare.</summary>
    const float FeetReach = 0.45f;

    /// <summary>Seconds in which he comes forward as he falls: the clip's drop to the ground.</summary>
    public const float ShiftSeconds = 0.6f;

    static readonly LayerMask Rising = LayerMask.Of(Layers.Ground, Layers.Landable);

    /// <summary>Trunks stand on the default layer, where neither landings nor the camera take them for floors.</summary>
    static readonly LayerMask Upright = LayerMask.Of(Layers.Default, Layers.Landable);

    /// <summary>How far along the ground from that spot a body can reach, at most the given reach.</summary>
    public static float Along(PhysicsSystem physics, Vector3 foot, Vector3 way, float reach, Transform? ignoring = null)
    {
        var from = foot + Vector3.Up * ProbeHeight;
        if (physics.Raycast(from, way, out var ground, reach, Rising, ignoring: ignoring))
            reach = ground.Distance;
        if (physics.SphereCast(from, HalfWidth, way, out var upright, reach, Upright, ignoring: ignoring))
            reach = upright.Distance;
        return reach;
    }

    /// <summary>
    /// Where a soldier who falls on his back from that spot must come down: forward as far as the room behind him is
    /// short, as far as the room ahead allows, on the floor there.
    /// </summary>
    public static Vector3 OnBack(PhysicsSystem physics, Vector3 foot, Vector3 facing, Transform? ignoring = null)
    {
        if (facing.Flat.Length() == 0)
            return foot;
        var ahead = facing.Flat.Normalized;
        float shortfall = OnBackReach - Along(physics, foot, -ahead, OnBackReach, ignoring);
        if (shortfall <= 0)
            return foot;
        float spare = Along(physics, foot, ahead, shortfall + FeetReach, ignoring) - FeetReach;
        var spot = foot + ahead * Math.Clamp(shortfall, 0, MathF.Max(spare, 0));
        return physics.Raycast(spot + Vector3.Up * ProbeHeight, Vector3.Down, out var floor, 2 * ProbeHeight, Rising,
            ignoring: ignoring) ? floor.Point : spot;
    }
}
