namespace LastIsle.Content.Screens;

/// <summary>The pictures on the shops' tiles, each taken from the item's own model when it is first shown.</summary>
static class ShopPictures
{
    const int Width = 168, Height = 108;

    /// <summary>A portrait shows what lies above this height.</summary>
    const float Bust = 1.2f;

    static readonly Color Outline = Theme.Ink.WithAlpha(0.85f);

    public static readonly Sprite[] Characters = [.. Looks.Characters.Select(look => new Sprite(() =>
        ModelPicture.Take(BustOf(look), Quaternion.Euler(0, 200, 0), Height, Height, Outline)))];

    public static readonly Sprite[] Parachutes =
        Dressed(AirModels.ParachuteCanopy, yaw: 180, tilt: 48, CanopyPatterns.ParachuteMaterials);
    public static readonly Sprite[] Gliders = Dressed(AirModels.GliderSail, yaw: 0, tilt: 65, CanopyPatterns.GliderMaterials);

    /// <summary>From a handful to a hoard, each by the heights of its stacks.</summary>
    public static readonly Sprite[] CoinPiles = [Pile(2), Pile(3, 6), Pile(5, 9, 6), Pile(6, 10, 13, 8)];

    public static Sprite LobbyCharacter => Characters[1];
    public static Sprite LobbyParachute => Parachutes[0];
    public static Sprite LobbyGlider => Gliders[15];

    /// <summary>Takes the pictures now, so that their first showing does not; any thread may call it.</summary>
    public static void Take(params IEnumerable<Sprite> pictures)
    {
        foreach (var picture in pictures)
            _ = picture.Texture;
    }

    /// <summary>The cloth in each design, seen from above.</summary>
    static Sprite[] Dressed(Mesh cloth, float yaw, float tilt, Material[] designs)
    {
        var turn = Quaternion.Euler(-tilt, 0, 0) * Quaternion.Euler(0, yaw, 0);
        return [.. designs.Select(design =>
            new Sprite(() => ModelPicture.Take(cloth, turn, Width, Height, Outline, design.Texture)))];
    }

    /// <summary>The head and shoulders of a figure at rest. Its mesh holds each vertex relative to its bone.</summary>
    static Mesh BustOf(Look look)
    {
        var mesh = look.Mesh.Value;
        Vertex[] posed =
            [.. mesh.Vertices.ToArray().Select(vertex => vertex with { Position = vertex.Position + RestOf(vertex.Bone) })];
        var upper = mesh.Indices.ToArray().Chunk(3).Where(triangle => triangle.Any(corner => posed[corner].Position.Y > Bust));
        return new Mesh([.. posed.Select(CutOff)], [.. upper.SelectMany(triangle => triangle)]);

        static Vertex CutOff(Vertex vertex) =>
            vertex with { Position = vertex.Position with { Y = MathF.Max(vertex.Position.Y, Bust) } };
    }

    static Vector3 RestOf(int bone) =>
        bone < 0 ? Vector3.Zero : HumanSkeleton.Skeleton.Bones[bone].Offset + RestOf(HumanSkeleton.Skeleton.Bones[bone].Parent);

    static Sprite Pile(params int[] stacks)
    {
        const float Pitch = 33, Thickness = 6.5f, Floor = 104, RightmostCoin = 126;
        float left = 80 - (stacks.Length - 1) * Pitch / 2 - (stacks.Length < 4 ? 10 : 0);
        var lying = stacks.SelectMany((coins, stack) => Enumerable.Range(0, coins)
            .Select(coin => Lying(left + stack * Pitch + (coin * 7 + stack) % 3 - 1, Floor - stack % 2 * 6 - coin * Thickness)));
        float leaning = MathF.Min(left + (stacks.Length - 1) * Pitch + 24, RightmostCoin);
        return Sprite.FromSvg(160, 120, string.Concat(lying) + Standing(leaning, 95));

        static string Lying(float x, float y) =>
            $"<path d='M{x - 19} {y - 6}v6a19 7 0 0 0 38 0v-6z' fill='#d98e1b' stroke='#a8650f' stroke-width='.8'/>"
            + $"<ellipse cx='{x}' cy='{y - 6}' rx='19' ry='7' fill='#ffd158'/>"
            + $"<ellipse cx='{x}' cy='{y - 6}' rx='13' ry='4.4' fill='#f5ad2b'/>";

        static string Standing(float x, float y) =>
            $"<g transform='translate({x - 24} {y - 24}) scale(2)'>{Icons.CoinShapes}</g>";
    }
}
