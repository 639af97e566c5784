namespace LastIsle.Game.Match;

/// <summary>Dresses a parachute in the design that the player chose.</summary>
public sealed class ParachuteTypeManager : Component
{
    public Material[] parachuteMats = [];

    MeshRenderer pMesh = null!;

    protected override void OnCreate() => pMesh = Require<MeshRenderer>();

    protected override void OnStart() =>
        pMesh.Material = parachuteMats.ElementAtOrDefault(Store.GetInt(StoredKeys.Parachute)) ?? parachuteMats[0];
}
