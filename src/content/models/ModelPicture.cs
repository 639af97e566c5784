/*
 * Renders a mesh to a texture on the CPU. Take makes oversampled colour and depth buffers, Fit
 * turns and scales the vertices into their pixels, and Fill draws one triangle after another with
 * a depth test. Average then shrinks each block of samples to one pixel and adds the outline. All
 * triangles must be filled before averaging starts, because a finite depth is what marks a sample
 * as covered.
 */
namespace LastIsle.Content.Models;

/// <summary>Photographs a model for the interface: lit, outlined and fitted into a transparent picture.</summary>
public sealed class ModelPicture
{
    /// <summary>The picture is drawn this many times too large and then averaged down, which smooths its edges.</summary>
    const int Oversampling = 3;
    /// <summary>
    /// Counted in oversampled pixels, so 4 here is about 1.3 pixels in the finished picture.
    /// </summary>
    const int OutlineWidth = 4;

    /// <summary>
    /// Fixed to the picture, not the model: Fit turns the normals before they are compared with it.
    /// </summary>
    static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(-0.35f, 0.7f, -0.6f));

    /// <summary>
    /// The oversampled size, which hides the constructor's parameters of the same name: a picture
    /// 64 wide has 192 here.
    /// </summary>
    readonly int width, height;
    readonly Color[] colors;
    readonly float[] depths;

    ModelPicture(int width, int height)
    {
        (this.width, this.height) = (width * Oversampling, height * Oversampling);
        colors = new Color[this.width * this.height];
        depths = new float[colors.Length];
        // Infinity means empty: any finite depth beats it, and IsCovered tests for it.
        Array.Fill(depths, float.PositiveInfinity);
    }

    /// <param name="turn">Turns the model before a camera that looks along z.</param>
    /// <param name="cloth">The texture of a model that has one.</param>
    public static Texture Take(Mesh mesh, Quaternion turn, int width, int height, Color outline, Texture? cloth = null)
    {
        var picture = new ModelPicture(width, height);
        var vertices = picture.Fit(mesh, turn);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            picture.Fill(vertices[mesh.Indices[i]], vertices[mesh.Indices[i + 1]], vertices[mesh.Indices[i + 2]], cloth);
        return Texture.Paint(width, height, uv => picture.Average((int)(uv.X * width), (int)(uv.Y * height), outline),
            repeats: false);
    }

    /// <summary>The vertices in pixels, with their depth as z.</summary>
    Vertex[] Fit(Mesh mesh, Quaternion turn)
    {
        Vertex[] turned = [.. mesh.Vertices.ToArray().Select(vertex => vertex with { Position = turn * vertex.Position })];
        var bounds = Bounds.Around([.. turned.Select(vertex => vertex.Position)]);
        const int Margins = 2 * (OutlineWidth + Oversampling);
        // The tighter direction decides, so the model keeps its proportions. At 192 wide, 178
        // pixels are left for the model, with 7 free on each side for the outline. Y is negated
        // because rows count downwards; z stays unscaled since depths are only compared.
        float scale = MathF.Min((width - Margins) / bounds.Size.X, (height - Margins) / bounds.Size.Y);
        return [.. turned.Select(vertex => vertex with
        {
            Position = (vertex.Position - bounds.Centre) * new Vector3(scale, -scale, 1) + new Vector3(width, height, 0) / 2,
            Normal = turn * vertex.Normal,
        })];
    }

    void Fill(Vertex a, Vertex b, Vertex c, Texture? cloth)
    {
        Vector2 p = a.Position.AsVector2(), q = b.Position.AsVector2(), r = c.Position.AsVector2();
        float area = Vector2.Cross(q - p, r - p);
        // Corners that run clockwise on screen give a positive area, so this drops faces that are
        // turned away or edge-on, and keeps the divisions below from dividing by zero.
        if (area <= 0)
            return;
        // The first corner's colour and normal serve the whole triangle. The factor runs from 0.72
        // facing away from the light to 1.27 facing it.
        var lit = Color.Unpack(a.Color).Shade(0.72f + 0.55f * MathF.Max(0, Vector3.Dot(a.Normal, TowardsLight)));
        Vector2 first = Vector2.Min(p, Vector2.Min(q, r)), last = Vector2.Max(p, Vector2.Max(q, r));
        // Nothing here checks the buffer's bounds; the margins left by Fit keep the indices
        // inside.
        for (int y = (int)first.Y; y <= last.Y; y++)
        {
            for (int x = (int)first.X; x <= last.X; x++)
            {
                var pixel = new Vector2(x + 0.5f, y + 0.5f);
                // The weights of a, b and c: each is 1 at its own corner and 0 on the opposite
                // edge.
                float u = Vector2.Cross(r - q, pixel - q) / area, v = Vector2.Cross(p - r, pixel - r) / area, w = 1 - u - v;
                float depth = a.Position.Z * u + b.Position.Z * v + c.Position.Z * w;
                // Found by subtraction, w may round to just below 0 on an edge, hence its slack.
                // At equal depth the earlier triangle stays.
                if (u < 0 || v < 0 || w < -1e-5f || depth >= depths[y * width + x])
                    continue;
                depths[y * width + x] = depth;
                colors[y * width + x] = cloth == null ? lit : lit * Sample(cloth, a.Uv * u + b.Uv * v + c.Uv * w);
            }
        }
    }

    static Color Sample(Texture cloth, Vector2 uv)
    {
        // A coordinate of exactly 1 would land one past the last texel, so it is clamped.
        int x = Math.Clamp((int)(uv.X * cloth.Width), 0, cloth.Width - 1),
            y = Math.Clamp((int)(uv.Y * cloth.Height), 0, cloth.Height - 1);
        return Color.Unpack(cloth.Pixels[y * cloth.Width + x]);
    }

    Color Average(int column, int row, Color outline)
    {
        // Colours are weighted by alpha so that clear samples do not darken an edge: 3 opaque
        // samples of 9 keep their full colour and give an alpha of 0.33.
        var sum = Vector4.Zero;
        for (int i = 0; i < Oversampling * Oversampling; i++)
        {
            int x = column * Oversampling + i % Oversampling, y = row * Oversampling + i / Oversampling;
            var color = IsCovered(x, y) ? colors[y * width + x] : IsBesideModel(x, y) ? outline : Color.Clear;
            sum += new Vector4(color.R, color.G, color.B, 1) * color.A;
        }
        return sum.W == 0
            ? outline.WithAlpha(0)
            : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (Oversampling * Oversampling));
    }

    /// <summary>
    /// The bounds come first because IsBesideModel also probes outside the buffer.
    /// </summary>
    bool IsCovered(int x, int y) => x >= 0 && y >= 0 && x < width && y < height && float.IsFinite(depths[y * width + x]);

    bool IsBesideModel(int x, int y)
    {
        // A diagonal step of 3 each way is about 4.2 long, close to the straight 4, so the outline
        // is about equally thick all round.
        const int Straight = OutlineWidth, Diagonal = OutlineWidth * 3 / 4;
        return IsCovered(x - Straight, y) || IsCovered(x + Straight, y) || IsCovered(x, y - Straight)
            || IsCovered(x, y + Straight)
            || IsCovered(x - Diagonal, y - Diagonal) || IsCovered(x + Diagonal, y - Diagonal)
            || IsCovered(x - Diagonal, y + Diagonal) || IsCovered(x + Diagonal, y + Diagonal);
    }
}
