using LastIsle.Game.Scenery;

namespace LastIsle.Content.Islands;

/// <summary>The water: a thin, glinting surface over a sea bed that is painted in the colours of the depths.</summary>
static class Sea
{
    const float Reach = 9000;
    const float RippleTile = 44, DriftSpeed = 0.5f;

    static readonly Texture Ripples = Texture.Paint(256, 256, Ripple);

    public static void AddTo(SceneObject root, Land land)
    {
        var ground = land.Ground;
        var centre = new Vector3(ground.Origin.X + ground.Size / 2, land.SeaLevel, ground.Origin.Y + ground.Size / 2);
        var water = new Material { Texture = Ripples, Blending = Blending.Alpha, Lit = false, Order = -1 };
        var surface = root.AddChild("Sea", centre);
        surface.Add(new MeshRenderer { Mesh = ModelKit.Build(Surface), Material = water, CastsShadow = false });
        surface.Add(new WaterWave { speed = DriftSpeed / RippleTile });
        root.AddChild("Sea bed", centre + Vector3.Down * TerrainTile.DrawnDepth)
            .Add(new MeshRenderer { Mesh = ModelKit.Build(kit => OuterBed(kit, ground.Size)), CastsShadow = false });
    }

    static void Surface(ModelKit kit)
    {
        Vector3[] corners = [.. Enumerable.Reverse(ModelKit.Rectangle(Vector3.Zero, new(2 * Reach)))];
        kit.Polygon(corners, Color.White, [.. corners.Select(corner => new Vector2(corner.X, corner.Z) / RippleTile)]);
    }

    /// <summary>From the edge of the land's own ground to the horizon.</summary>
    static void OuterBed(ModelKit kit, float landSize) => kit.Loft(
        [ModelKit.Rectangle(Vector3.Zero, new(2 * Reach)), ModelKit.Rectangle(Vector3.Zero, new(landSize))], Covering.DeepSea,
            capped: false);

    /// <summary>Crossing waves with whole numbers of crests, so that the picture repeats without a seam.</summary>
    static Color Ripple(Vector2 uv)
    {
        float swell = Wave(1, 3, Wave(2, -1, 0)) + Wave(-2, 5, Wave(3, 1, 1));
        float chop = Wave(5, 17, 2 * Wave(3, 2, 0)) + Wave(-9, 13, 2 * Wave(1, -4, 2)) + 0.6f * swell;
        var water = Palette.Sea.Shade(1.1f).WithAlpha(0.17f + 0.07f * Maths.SmoothStep(-0.2f, 0.2f, swell));
        return Color.Lerp(water, Color.White.WithAlpha(0.55f), Maths.SmoothStep(2.05f, 2.35f, chop));

        float Wave(int across, int along, float phase) => MathF.Sin(MathF.Tau * (across * uv.X + along * uv.Y) + phase);
    }
}
