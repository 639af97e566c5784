/*
 * Builds the picture from square sheets that are painted in parallel and copied into place. For
 * each sheet a GroundPainter supplies the ground colours, which are shaded by slope while each
 * pixel's ground height is noted. The triangles of nearby props are then drawn over them, tested
 * against those heights so that the highest surface shows. The ground pass has to come first, as
 * it fills the heights that the props are compared with.
 */
namespace LastIsle.Platform.Landscape;

/// <summary>
/// Paints a land from straight above, north at the top: its ground with shaded relief, and the tops of its props.
/// </summary>
public static class MapPainter
{
    const int SheetPixels = 256;
    const float PropReach = 30;

    /// <summary>Props are shown as they look from this far, which leaves out what is too small for a map.</summary>
    const float PropDistance = 300;

    static readonly Vector3 TowardsLight = new Vector3(-1, 1.3f, 1).Normalized;

    /// <param name="pixels">A multiple of 256.</param>
    public static Texture Paint(TerrainData data, Vector3 centre, float size, int pixels)
    {
        uint[] picture = new uint[pixels * pixels];
        int across = pixels / SheetPixels;
        float pixelSize = size / pixels;
        // Each sheet writes only its own square of the picture, so the parallel loop needs no
        // lock.
        Parallel.For(0, across * across, i =>
        {
            int left = i % across * SheetPixels, top = i / across * SheetPixels;
            // The half pixels put the sample at a pixel's centre: with 512 pixels over a size of
            // 1024, the first lies 511 west and 511 north of the centre.
            var first = centre + new Vector3(left + 0.5f - pixels / 2, 0, pixels / 2 - top - 0.5f) * pixelSize;
            uint[] sheet = new Sheet(data, first, pixelSize).Paint();
            for (int row = 0; row < SheetPixels; row++)
                sheet.AsSpan(row * SheetPixels, SheetPixels).CopyTo(picture.AsSpan((top + row) * pixels + left));
        });
        return new Texture(pixels, pixels, picture) { Repeats = false };
    }

    /// <summary>
    /// Level ground gets a factor of exactly 1. At contrast 0.8, a slope squarely facing the light
    /// gets about 1.26.
    /// </summary>
    static Color Lit(Color color, Vector3 normal, float contrast) =>
        color.Shade(1 + contrast * (Vector3.Dot(normal, TowardsLight) - TowardsLight.Y));

    /// <summary>A square of the map, given by the centre of its top left pixel.</summary>
    sealed class Sheet(TerrainData data, Vector3 first, float pixelSize)
    {
        readonly uint[] colors = new uint[SheetPixels * SheetPixels];
        readonly float[] heights = new float[SheetPixels * SheetPixels];

        public uint[] Paint()
        {
            // The area runs between the outermost pixel centres, as GroundPainter expects, so its
            // pixels coincide with the sheet's.
            var area = Bounds.Around([first, PointOf(colors.Length - 1)]);
            using var painter = new GroundPainter(data, area, SheetPixels);
            for (int i = 0; i < colors.Length; i++)
                PaintGround(i, painter.At(PointOf(i)).Color);
            // Props standing just outside are included, since they may overhang the sheet; a
            // neighbouring sheet paints the rest of them.
            foreach (var placement in data.Land.PlacementsIn(area.Grown(PropReach)))
            {
                if (placement.Prop.MeshAt(PropDistance) is { } mesh)
                    PaintProp(mesh, placement.Matrix);
            }
            return colors;
        }

        Vector3 PointOf(int pixel) => first + new Vector3(pixel % SheetPixels, 0, -(pixel / SheetPixels)) * pixelSize;

        void PaintGround(int pixel, Color color)
        {
            var point = PointOf(pixel);
            float height = heights[pixel] = data.Land.Ground.HeightAt(point.X, point.Z);
            // Ground at or below sea level keeps its plain colour, without relief.
            colors[pixel] = (height > data.Land.SeaLevel
                ? Lit(color, data.Land.Ground.NormalAt(point.X, point.Z), 0.8f) : color).Packed;
        }

        void PaintProp(Mesh mesh, in Matrix4x4 matrix)
        {
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                Vertex a = mesh.Vertices[mesh.Indices[i]], b = mesh.Vertices[mesh.Indices[i + 1]],
                    c = mesh.Vertices[mesh.Indices[i + 2]];
                // The first vertex gives the whole triangle its normal and colour. Faces that
                // point down or stand almost upright are skipped.
                var normal = Vector3.TransformNormal(a.Normal, matrix).Normalized;
                if (normal.Y > 0.05f)
                    Fill(ToSheet(a, matrix), ToSheet(b, matrix), ToSheet(c, matrix),
                        Lit(Color.Unpack(a.Color), normal, 0.3f).Packed);
            }
        }

        /// <summary>Column, row and height.</summary>
        Vector3 ToSheet(in Vertex vertex, in Matrix4x4 matrix)
        {
            var point = Vector3.Transform(vertex.Position, matrix);
            // Whole numbers fall on pixel centres, and rows grow southwards.
            return new Vector3((point.X - first.X) / pixelSize, (first.Z - point.Z) / pixelSize, point.Y);
        }

        void Fill(Vector3 a, Vector3 b, Vector3 c, uint color)
        {
            Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
            Vector2 toB = (b - a).AsVector2(), toC = (c - a).AsVector2();
            float area = Vector2.Cross(toB, toC);
            for (int row = Math.Max(0, (int)min.Y); row <= max.Y && row < SheetPixels; row++)
            {
                for (int column = Math.Max(0, (int)min.X); column <= max.X && column < SheetPixels; column++)
                {
                    var offset = new Vector2(column, row) - a.AsVector2();
                    // These are the shares of b and c in the point. With a (10, 10), b (14, 10)
                    // and c (10, 14), pixel (11, 12) gives u = 0.25 and v = 0.5, which is inside.
                    // Dividing by the signed area makes either winding work, and a triangle
                    // without area passes no pixel.
                    float u = Vector2.Cross(offset, toC) / area, v = Vector2.Cross(toB, offset) / area;
                    float height = a.Z + u * (b.Z - a.Z) + v * (c.Z - a.Z);
                    int pixel = row * SheetPixels + column;
                    if (u >= 0 && v >= 0 && u + v <= 1 && height > heights[pixel])
                        (colors[pixel], heights[pixel]) = (color, height);
                }
            }
        }
    }
}
