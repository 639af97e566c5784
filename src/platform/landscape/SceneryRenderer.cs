namespace LastIsle.Platform.Landscape;

/// <summary>Draws a land's props, merged into one mesh per tile in the detail that the tile's distance calls for.</summary>
public sealed class SceneryRenderer(Land land) : TiledRenderer<Mesh>(land)
{
    const int SmallestTileCells = 4;

    protected override float Overhang => 35;

    protected override float SplitDistance(TileArea area) => area.Cells > SmallestTileCells ? area.Size : 0;

    protected override Mesh Build(TileArea area)
    {
        float nearest = SplitDistance(area);
        var parts = new List<(Mesh, Matrix4x4)>();
        foreach (var placement in Land.PlacementsIn(area.Bounds))
        {
            if (placement.Prop.MeshAt(nearest) is { } mesh)
                parts.Add((mesh, placement.Matrix));
        }
        return Mesh.Combine(parts);
    }

    protected override void Submit(Mesh tile, float distance, DrawList list)
    {
        // The ground has the scenery's shadows painted on already.
        if (tile.TriangleCount > 0 && list.View.Sees(tile.Bounds))
            list.Add(new Draw(tile, Material.Plain, Matrix4x4.Identity, CastsShadow: false));
    }
}
