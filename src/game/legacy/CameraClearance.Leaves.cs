namespace LastIsle.Game.Legacy;

// A cast that starts within leaves meets none of them, so whether a point is already in them is asked by itself.
public sealed partial class CameraClearance
{
    readonly List<Placement> leafy = [];

    /// <summary>Gathers, once a frame, the trees and bushes round a point.</summary>
    void GatherLeaves(Vector3 around, float reach)
    {
        leafy.Clear();
        if (Terrain.Active?.Data.Land is not { } land)
            return;
        foreach (var placement in land.PlacementsIn(new Bounds(around, around).Grown(reach)))
        {
            if (placement.Prop.Foliage.Count > 0)
                leafy.Add(placement);
        }
    }

    /// <summary>Whether a point is within the leaves gathered, grown by a margin as the casts grow them.</summary>
    bool InLeaves(Vector3 point, float margin)
    {
        foreach (var placement in leafy)
        {
            var local = placement.Rotation.Inverted * (point - placement.Position) / placement.Scale;
            float grown = margin / placement.Scale;
            var foliage = placement.Prop.Foliage;
            for (int i = 0; i < foliage.Count; i++)
            {
                var leaves = foliage[i];
                if (leaves.Shape == FoliageShape.Ball
                    ? ((local - leaves.Centre) / (leaves.Radii + new Vector3(grown))).LengthSquared() <= 1
                    : InSpire((local - leaves.Centre - Vector3.Down * grown) / (leaves.Radii + new Vector3(2, 3, 2) * grown)))
                    return true;
            }
        }
        return false;

        static bool InSpire(Vector3 unit) =>
            unit.Y is >= 0 and <= 1 && unit.X * unit.X + unit.Z * unit.Z <= (1 - unit.Y) * (1 - unit.Y);
    }
}
