using LastIsle.Content.Islands;
using LastIsle.Game;
using LastIsle.Playtest.Gallery;

namespace LastIsle.Tests;

/// <summary>Spots on the island's open ground with a prop close behind them.</summary>
static class Backdrops
{
    const float ProbeHeight = 0.7f, Reach = 6;

    /// <summary>What stands in the way of a body: trunks on their own layer, and all else that one can land on.</summary>
    public static readonly LayerMask Solids = LayerMask.Of(Layers.Default, Layers.Landable);

    /// <returns>A spot so far out from the face of the nearest prop of that name, and the way back to it.</returns>
    public static (Vector3 Spot, Vector3 Back) Before(World world, string prop, float fromFace)
    {
        var (spot, back) = (Vector3.Zero, Vector3.Zero);
        var found = TightSpots.Nearest(prop, each =>
        {
            back = -(each.Rotation * Vector3.Forward);
            var outside = Island.OnGround(each.Position - back * Reach) + Vector3.Up * ProbeHeight;
            if (!Island.IsOpenGround(outside) || !world.Physics.Raycast(outside, back, out var face, Reach, Solids))
                return false;
            spot = Island.OnGround(face.Point - back * fromFace);
            return true;
        });
        Assert.NotNull(found.Prop);
        return (spot, back);
    }
}
