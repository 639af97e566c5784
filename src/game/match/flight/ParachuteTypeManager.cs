namespace LastIsle.Game.Match;

/// <summary>Dresses a parachute in the design that the player chose.</summary>
public sealed class ParachuteTypeManager : Component
{
    public Material[] parachuteMats = [];

    protected override void OnStart() =>
        Require<MeshRenderer>().Material = parachuteMats.ElementAtOrDefault(Store.GetInt(StoredKeys.Parachute)) ?? parachuteMats[0];
}
