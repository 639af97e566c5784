/*
 * Builds small shapes with ModelKit and checks their triangles by signed volume and by normal. The
 * shapes are named in a table because the cases of a theory can carry only constants.
 */
using LastIsle.Content.Models;

namespace LastIsle.Tests.Content;

public class ModelKitTests
{
    /// <summary>
    /// An L of area 3, a 2 by 2 square less one unit corner, so a plate 2 thick has volume 6.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The square rod has radius 1, so its cross-section is 2, and with length 5 its volume is 10.
    /// The pyramid gives 2 * 2 * 3 / 3 = 4.
    /// </summary>
    static readonly Dictionary<string, Action<ModelKit>> Shapes = new()
    {
        ["box"] = kit => kit.Box(new(3, 1, 2), new(1, 2, 3), Color.White),
        ["pyramid"] = kit => kit.Taper(Vector3.One, new(2, 2), Vector2.Zero, 3, Color.White),
        ["square rod"] = kit => kit.Cylinder(Vector3.One, new(1, -4, 1), 1, Color.White, sides: 4),
        ["concave plate"] = kit => kit.Plate(Ell, 2, Color.White, x: 5),
        ["mirrored pair"] = kit => kit.BothSides(() => kit.Box(new(3, 0, 0), Vector3.One, Color.White)),
    };

    /// <summary>Summed over its faces a closed shape gives its volume only if all of them face outwards.</summary>
    [Theory]
    [InlineData("box", 6)]
    [InlineData("pyramid", 4)]
    [InlineData("square rod", 10)]
    [InlineData("concave plate", 6)]
    [InlineData("mirrored pair", 2)]
    public void Shapes_are_closed_and_face_outwards(string shape, float volume)
    {
        var mesh = ModelKit.Build(Shapes[shape]);
        var faces = mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)
            .Select(face => (Corner: face[0],
                Area: Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position)))
            .ToList();

        // Each triangle spans a tetrahedron with the origin, whose signed volume is a sixth of
        // this product.
        Assert.Equal(volume, faces.Sum(face => Vector3.Dot(face.Corner.Position, face.Area)) / 6, 1e-3f);
        Assert.All(faces, face => TestWorld.AssertNear(face.Area.Normalized, face.Corner.Normal));
    }
}
