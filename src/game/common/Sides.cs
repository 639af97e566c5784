namespace LastIsle.Game;

/// <summary>The side that a shot or a hit comes from, numbered as the HUD's sound markers are.</summary>
public enum Side { Left = 0, Right = 1, Ahead = 2, Behind = 3 }

/// <summary>Tells on which side of somebody a point lies.</summary>
public static class Sides
{
    public static Side Of(Transform observer, Vector3 point)
    {
        var local = observer.ToLocalDirection(point - observer.Position);
        if (MathF.Abs(local.Z) > MathF.Abs(local.X))
            return local.Z > 0 ? Side.Ahead : Side.Behind;
        return local.X > 0 ? Side.Right : Side.Left;
    }
}
