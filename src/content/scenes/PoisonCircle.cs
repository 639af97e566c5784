using LastIsle.Content.Models;
using LastIsle.Content.Screens;
using LastIsle.Game;
using LastIsle.Game.Match;

namespace LastIsle.Content.Scenes;

/// <summary>The poison circle with its wall, and the ring of the next safe zone.</summary>
public static class PoisonCircle
{
    public const float Radius = 800, StartScale = 3;

    /// <summary>Even at the last circle's scale the trigger reaches from the sea bed to above the plane.</summary>
    const float TriggerHeight = 8000;

    const int WallSides = 160;
    const float PatternHeight = 36, PatternsPerSecond = 0.14f;

    /// <summary>How dense the wall is at each height: solid where there is land, and thinning out into the sky.</summary>
    static readonly (float Height, float Density)[] WallBands = [(-10, 1), (110, 0.9f), (240, 0.6f), (380, 0)];

    /// <summary>
    /// The rings of candidates for the next safe zone, at scale 1; close enough that each zone fits in the last.
    /// </summary>
    static readonly (int Count, float Distance)[] CandidateRings = [(8, 70), (9, 40), (6, 130)];

    static readonly Lazy<Mesh> Wall = new(BuildWall);
    static readonly Lazy<Texture> Fumes = new(() => Texture.Paint(128, 128, PaintFumes));

    public static IEnumerable<Vector3> Candidates =>
        CandidateRings.SelectMany(ring => ModelKit.Circle(default, ring.Distance, ring.Count));

    public static SceneObject Add()
    {
        var circle = new SceneObject("DuQuan") { Layer = Layers.IgnoreRaycast };
        circle.Transform.LocalScale = new Vector3(StartScale);
        circle.Add<NetView>();
        circle.Add(new CylinderCollider { Radius = Radius, Height = TriggerHeight, IsTrigger = true });
        circle.Add<PoisonCircleTrigger>();
        circle.Add(MapMarks.PoisonCircle(Radius));
        circle.Add(new DuQuanTrigger
        {
            centerPoint = circle.AddChild("Centre").Transform,
            edgePoint = circle.AddChild("Edge", Vector3.Right * Radius).Transform,
            pos = [.. Candidates.Select(point => circle.AddChild("Candidate", point).Transform)],
        });
        AddWall(circle.AddChild("Wall"));
        return circle;
    }

    public static void AddSafeArea(Vector3 centre)
    {
        var zone = new SceneObject("SafeArea");
        zone.Transform.Position = centre;
        zone.Transform.LocalScale = new Vector3(StartScale);
        var marker = zone.AddChild("Marker");
        marker.Add(MapMarks.SafeArea(Radius));
        marker.SetActive(false);
        zone.Add(new SafeArea
        {
            centerPoint = zone.AddChild("Centre").Transform,
            edgePoint = zone.AddChild("Edge", Vector3.Right * Radius).Transform,
        });
    }

    static void AddWall(SceneObject wall)
    {
        var material = new Material { Texture = Fumes.Value, Blending = Blending.Alpha, Lit = false, DoubleSided = true };
        wall.Add(new MeshRenderer { Mesh = Wall.Value, Material = material, CastsShadow = false });
        wall.Add(new DuWuWall { speed = PatternsPerSecond });
    }

    static Mesh BuildWall()
    {
        var rim = ModelKit.Circle(default, Radius, WallSides);
        var vertices = Enumerable.Range(0, WallSides + 1).SelectMany(side => WallBands.Select(band => new Vertex(
            rim[side % WallSides] with { Y = band.Height },
            Vector3.Up,
            Color.White.WithAlpha(band.Density).Packed,
            new Vector2(side, band.Height / PatternHeight))));
        int column = WallBands.Length;
        var corners = Enumerable.Range(0, WallSides * column).Where(corner => corner % column != column - 1);
        var triangles = corners.SelectMany(i => new[] { i, i + 1, i + column, i + 1, i + column + 1, i + column });
        return new Mesh([.. vertices], [.. triangles]);
    }

    /// <summary>Rising, swaying streaks. All waves fit the tile a whole number of times, so that it has no seam.</summary>
    static Color PaintFumes(Vector2 at)
    {
        static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

        float swayed = at.X + 0.05f * Wave(at.Y + 2 * at.X) + 0.02f * Wave(3 * at.Y - at.X);
        float broad = Wave(3 * swayed) * Wave(at.Y + at.X), narrow = Wave(7 * swayed + at.Y), fine = Wave(13 * swayed - 2 * at.Y);
        float glow = Maths.SmoothStep(-0.3f, 0.9f, 0.5f * broad + 0.3f * narrow + 0.2f * fine);
        return Color.Lerp(Palette.Poison.Shade(0.85f), Color.Hex(0xE9A6FF), glow * glow).WithAlpha(Maths.Lerp(0.4f, 0.68f, glow));
    }
}
