namespace LastIsle.Platform.Landscape;

/// <summary>Draws a land's ground: tiles with a picture of their own, and small plants on those near the camera.</summary>
public sealed class Terrain(TerrainData data) : TiledRenderer<TerrainTile>(data.Land)
{
    const float SplitRatio = 1.1f;

    /// <summary>Tiles this small carry plants. They split only once more, for a sharper picture right under the camera.</summary>
    const int PlantedTileCells = 4;

    const float UndergrowthDistance = 36, UnderfootDistance = 11;

    readonly Material leaves = new() { DoubleSided = true };

    /// <summary>The terrain of the current scene.</summary>
    public static Terrain? Active => World.Current.Singleton<Terrain>();

    public TerrainData Data => data;

    /// <summary>The south-west corner.</summary>
    public Vector3 Position => new(Land.Ground.Origin.X, 0, Land.Ground.Origin.Y);

    /// <summary>Nearer than this the ground is always drawn in full detail.</summary>
    public float BaseMapDistance { get; set; } = 1000;

    /// <summary>By how many pixels farther ground may be off, for the sake of fewer triangles.</summary>
    public float PixelError { get; set; } = 5;

    protected override float Overhang => 1.5f;

    protected override void OnCreate() => World.SetSingleton(this);

    protected override float SplitDistance(TileArea area) => area.Cells switch
    {
        > PlantedTileCells => area.Size * SplitRatio,
        PlantedTileCells => UnderfootDistance,
        _ => 0,
    };

    protected override TerrainTile Build(TileArea area) => new(data, area, withUndergrowth: area.Cells <= PlantedTileCells);

    protected override void Submit(TerrainTile tile, float distance, DrawList list)
    {
        bool coarse = distance > BaseMapDistance && tile.CoarseError * list.View.Camera.PixelHeight / distance < PixelError;
        list.Add(new Draw(coarse ? tile.Coarse : tile.Fine, tile.Material, Matrix4x4.Identity, CastsShadow: false));
        foreach (var plants in tile.Undergrowth)
        {
            if (plants.Bounds.DistanceTo(list.View.Position) < UndergrowthDistance && list.View.Sees(plants.Bounds))
                list.Add(new Draw(plants, leaves, Matrix4x4.Identity, CastsShadow: false));
        }
    }
}
