using LastIsle.Content.Islands;

namespace LastIsle.Tests.Content;

/// <summary>
/// The leaves that stop cameras are the leaves that are drawn: a camera kept out of them sees no leaf close up, and finds
/// the room that there is under and between crowns.
/// </summary>
public sealed class TreeLeavesTests
{
    /// <summary>
    /// How far the leaves that stop cameras may reach below the drawn ones, in the tree's own metres, and out past them, as
    /// a share of the crown's width: rough leaves stand out by chance, so the volume holds the roughest they can be.
    /// </summary>
    const float Underreach = 0.35f, Outreach = 0.2f;

    /// <summary>Rounding, where a drawn leaf lies on the volume's very skin.</summary>
    const float OnTheSkin = 1e-3f;

    [Theory]
    [InlineData("tree")]
    [InlineData("conifer")]
    public void The_leaves_that_stop_a_camera_hold_the_drawn_leaves_and_reach_little_beyond_them(string kind)
    {
        var props = Island.Land.Placements.Select(placement => placement.Prop).Where(prop => prop.Name == kind).Distinct()
            .ToList();
        Assert.NotEmpty(props);
        foreach (var prop in props)
        {
            var leaves = DrawnLeaves(prop);
            var outside = leaves.Where(point => !prop.Foliage.Any(volume => Holds(volume, point))).ToList();
            Assert.True(outside.Count == 0, $"{outside.Count} of {leaves.Count} drawn leaf corners of a {kind} are out of its "
                + $"leaves, such as {outside.FirstOrDefault()}.");

            float drawnFoot = leaves.Min(point => point.Y), foot = prop.Foliage.Min(Foot);
            Assert.True(foot > drawnFoot - Underreach,
                $"The leaves of a {kind} reach down to {foot:0.00} m, its drawn leaves to {drawnFoot:0.00} m.");
            float drawnWidth = leaves.Max(point => point.Flat.Length()), width = prop.Foliage.Max(Width);
            Assert.True(width < drawnWidth * (1 + Outreach),
                $"The leaves of a {kind} reach out to {width:0.00} m, its drawn leaves to {drawnWidth:0.00} m.");
        }
    }

    /// <summary>The corners of the finest look that are not bark: the bark is the colour of its lowest corner, at the root.</summary>
    static List<Vector3> DrawnLeaves(Prop prop)
    {
        var vertices = prop.Levels[0].Mesh.Vertices.ToArray();
        uint bark = vertices.MinBy(vertex => vertex.Position.Y).Color;
        return [.. vertices.Where(vertex => vertex.Color != bark).Select(vertex => vertex.Position)];
    }

    static bool Holds(Foliage volume, Vector3 point)
    {
        var unit = (point - volume.Centre) / volume.Radii;
        return volume.Shape == FoliageShape.Ball
            ? unit.Length() <= 1 + OnTheSkin
            : unit.Y >= -OnTheSkin && unit.Y <= 1 + OnTheSkin
                && MathF.Sqrt(unit.X * unit.X + unit.Z * unit.Z) <= 1 - unit.Y + OnTheSkin;
    }

    static float Foot(Foliage volume) => volume.Shape == FoliageShape.Ball ? volume.Centre.Y - volume.Radii.Y : volume.Centre.Y;

    static float Width(Foliage volume) => volume.Centre.Flat.Length() + MathF.Max(volume.Radii.X, volume.Radii.Z);
}
