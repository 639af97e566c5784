/*
 * Builds the match scene on the island. Prepare does the costly surveys ahead of time, then
 * BuildOnline or BuildOffline lets Stage make the controller and hands it to Furnish, which fills
 * in the places, triggers, loot and vehicles both modes share. Order matters: Furnish creates
 * duQuanPos and puts a DuQuanPos on each start, and OpponentZones then requires that component to
 * link starts to enemy triggers.
 */
using LastIsle.Content.Islands;
using LastIsle.Content.Screens;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Loot;
using LastIsle.Game.Match;
using Plane = LastIsle.Game.Match.Plane;

namespace LastIsle.Content.Scenes;

/// <summary>The island as the field of a match, in both modes.</summary>
static class MatchScene
{
    const int BombsPerRaid = 30;

    static MapPicture Map => new(new Sprite(() => Island.MapTexture), Island.Centre, Island.MapSize, Vector3.Forward);

    public static void Prepare()
    {
        // The survey in OpponentZones reads the island's cover spots and ground, so the island is
        // prepared before it.
        Island.Prepare();
        MatchPoints.Prepare();
        OpponentZones.Prepare();
    }

    public static void BuildOnline()
    {
        var match = Stage.Online(Island.AddToScene(), Map);
        Furnish(match, MatchPoints.OnlineCircleStarts, new LandTrigger());
        OpponentZones.AddOnline(match.duQuanPos);
    }

    public static void BuildOffline()
    {
        var match = Stage.Offline(Island.AddToScene(), Map);
        // A solo circle may end only where one zone holds it with 160 to spare: within 225 - 160 =
        // 65 of the zone's centre on both axes.
        Furnish(match, OpponentZones.FinalCentres, new LandTriggerOffline());
        OpponentZones.AddOffline(match.duQuanPos);
        match.plane = FlightTemplates.TransportPlane.Create();
        match.playerPos = match.plane.Transform.Find(Plane.DropPointName);
    }

    static void Furnish(MatchControllerBase match, IEnumerable<Vector3> circleStarts, LandVolume land)
    {
        match.duQuanPos = [.. Stage.Points("DuQuanPos", circleStarts.Select(start => start.Flat))];
        foreach (var start in match.duQuanPos)
            start.Object.Add<DuQuanPos>();
        PoisonCircle.AddSafeArea(Island.Centre.Flat);

        // Twice as many as the drop takes, so that each carrier has a choice that is clear of the soldiers.
        var landings = Stage.Points("LandingPoints", MatchPoints.Landings.Take(2 * match.MostCarriers));
        match.downMovePos = landings.ConvertAll(point => point.Object);
        match.Object.Add<LandingOrder>();
        match.paradropPos = Stage.Points("AirdropPoints", MatchPoints.Airdrops);
        match.bombPos = Stage.Points("BombZones", MatchPoints.BombZones);
        match.bombCount = BombsPerRaid;

        AddLandVolume(land);
        AddLootSpots();
        if (LegacyEdition.IsPlaying)
            VehicleParks.AddTanks(match is MatchController ? TankTemplates.Online : TankTemplates.Offline);
        else
            VehicleParks.AddToScene();
        foreach (var place in Island.Places)
            MapMarks.AddPlaceName(place.TextKey, place.Centre);
    }

    /// <summary>
    /// The volume is a thin disc, 4 high, at flying height. The caller's choice of land component
    /// is what makes it behave as online or offline.
    /// </summary>
    static void AddLandVolume(LandVolume land)
    {
        var volume = new SceneObject("LandVolume") { Layer = Layers.IgnoreRaycast };
        volume.Transform.Position = Island.Centre with { Y = FlyLines.Height };
        volume.Add(new CylinderCollider { Radius = FlyLines.JumpRadius, Height = 4, IsTrigger = true });
        volume.Add(land);
    }

    /// <summary>
    /// A gun spot spawns a weapon with reduceCount off; every other spot spawns a prop with it on.
    /// </summary>
    static void AddLootSpots()
    {
        var spots = new SceneObject("LootSpots");
        foreach (var spot in Island.LootSpots)
        {
            spots.AddChild("LootSpot", spot.Position).Add(new ItemSpawner
            {
                itemType = spot.Gun ? ItemSpawner.ItemType.weapon : ItemSpawner.ItemType.prop,
                reduceCount = !spot.Gun,
            });
        }
    }
}
