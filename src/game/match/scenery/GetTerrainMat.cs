namespace LastIsle.Game.Scenery;

/// <summary>Keeps track of the kind of ground under its object.</summary>
public sealed class GetTerrainMat : Component
{
    /// <summary>The index of the terrain layer that shows most there.</summary>
    public int surfaceIndex;

    TerrainData? terrainData;
    Vector3 terrainPos;

    /// <summary>The weights of the terrain's layers at a point; none in a scene without a terrain.</summary>
    public float[] GetTextureMix(Vector3 WorldPos) =>
        [.. Enumerable.Range(0, terrainData?.Layers.Length ?? 0).Select(layer => WeightsAt(WorldPos)[layer])];

    /// <summary>The index of the heaviest layer at a point; of equals, the lowest.</summary>
    public int GetMainTexture(Vector3 WorldPos)
    {
        var weights = WeightsAt(WorldPos);
        int heaviest = 0;
        for (int layer = 1; layer < terrainData?.Layers.Length; layer++)
        {
            if (weights[layer] > weights[heaviest])
                heaviest = layer;
        }
        return heaviest;
    }

    protected override void OnStart()
    {
        if (Terrain.Active is { } terrain)
            (terrainData, terrainPos) = (terrain.Data, terrain.Position);
    }

    protected override void OnUpdate() => surfaceIndex = GetMainTexture(Transform.Position);

    Vector4 WeightsAt(Vector3 point)
    {
        if (terrainData == null)
            return Vector4.Zero;
        var sample = (point - terrainPos) / terrainData.Land.Ground.Size * terrainData.AlphamapSize;
        return terrainData.WeightsAt((int)sample.X, (int)sample.Z);
    }
}
