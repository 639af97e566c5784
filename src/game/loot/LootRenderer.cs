namespace LastIsle.Game.Loot;

/// <summary>
/// Draws an item hovering and turning over its spot. It moves only in the picture, so lying idle costs nothing.
/// </summary>
public sealed class LootRenderer : Renderer
{
    const float DrawDistance = 70;
    const float Clearance = 0.25f, Bob = 0.04f, BobRate = 2;
    const float TurnRate = 0.8f;

    public required Mesh Mesh { get; init; }
    public float Scale { get; init; } = 1;

    protected override void Submit(DrawList list)
    {
        var spot = Transform.Position;
        var bounds = new Bounds(spot, spot).Grown(1);
        if (list.View.DetailDistance(bounds) > DrawDistance || !list.View.Sees(bounds))
            return;

        // Neighbours are out of step with each other.
        float time = Time.Now + spot.X + spot.Z;
        float height = Clearance + Mesh.Bounds.Size.Y * Scale / 2 + Bob * MathF.Sin(time * BobRate);
        var matrix = Matrix4x4.CreateTranslation(-Mesh.Bounds.Centre) * Matrix4x4.CreateScale(Scale)
            * Matrix4x4.CreateRotationY(time * TurnRate) * Matrix4x4.CreateTranslation(spot + Vector3.Up * height);
        list.Add(new Draw(Mesh, Material.Plain, matrix));
    }
}
