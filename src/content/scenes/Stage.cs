/*
 * Assembles the controller and everything around it that waiting and match scenes have in common.
 * Online and Offline each create their own kind of controller with its prefabs, then pass it to
 * Equip, which puts it on a scene object and fills its fields. Equip builds the maps before the
 * HUD, because the HUD takes the map camera, and afterwards hands the HUD's direction icon back to
 * that camera. Callers then add what belongs to their own scene, using Points to mark places.
 */
using LastIsle.Content.Screens;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Match;
using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;

namespace LastIsle.Content.Scenes;

/// <summary>What waiting and match scenes all have: the controller with its pieces, the cameras, the maps and the HUD.</summary>
static class Stage
{
    /// <summary>
    /// Serves as both the camera's far clip and the fog's reach, so the two distances stay equal.
    /// </summary>
    const float ViewFromTheAir = 5000;
    const float PlaneCameraDistance = 46;
    /// <summary>
    /// Half the line's length: dashes placed this far ahead and turned round run back through the
    /// origin to the same distance behind it.
    /// </summary>
    const float RouteEnd = MapLine.Length / 2;
    const float SoloPlaneSpeed = 48;

    public static MatchController Online(Terrain terrain, MapPicture map)
    {
        var match =
            new MatchController { downPlayerPrefabs = FlightTemplates.Carriers, enemyPrefabs = OpponentTemplates.AIPlayers };
        // The button actions are bound to this very controller, so it has to exist before Equip
        // builds the HUD.
        Equip(match, terrain, map, more: match.PauseMoreButton, stopSpectating: match.ExitGame);
        // Equip is what puts the controller on an object, so match.Object is read only after it.
        match.Object.Add<NetView>();
        return match;
    }

    public static MatchControllerOffline Offline(Terrain terrain, MapPicture map)
    {
        var match = new MatchControllerOffline
        {
            downPlayerPrefabs = FlightTemplates.OfflineCarriers,
            enemyPrefabs = OpponentTemplates.Enemies,
            planeFlySpeed = SoloPlaneSpeed,
        };
        Equip(match, terrain, map, more: match.PauseSingleButton, stopSpectating: null);
        return match;
    }

    /// <summary>Marks each position with an object of its own, all under one parent.</summary>
    public static List<Transform> Points(string name, IEnumerable<Vector3> positions)
    {
        // The list keeps the order of the positions, so callers may rely on an index meaning the
        // same place in both.
        var parent = new SceneObject(name);
        return [.. positions.Select(position => parent.AddChild("Point", position).Transform)];
    }

    static void Equip(MatchControllerBase match, Terrain terrain, MapPicture map, Action more, Action? stopSpectating)
    {
        Services.Ensure();
        ShotTemplates.AddPools();
        new SceneObject("TransportationManager").Add<TransportationManager>();
        new SceneObject("Fog").Add(new WuXiaoControl { reach = ViewFromTheAir });
        var camera = AddPlayerCamera();

        var holder = new SceneObject(MatchControllerBase.ObjectName);
        // The music does not start with its object, while the alarm further down does: enabling
        // poisonAlarm is enough to sound it.
        holder.Add(Loop(holder.World.Scenes.InMatch ? Sounds.MatchMusic : Sounds.MenuMusic, playOnEnable: false));
        holder.Add(match);
        match.terrain = terrain;
        match.enemyDeathPrefabs = OpponentTemplates.Corpses;
        match.seaLevel = new SceneObject("SeaLevel").Transform;
        match.playerPrefabs = [.. SoldierTemplates.Characters];
        (match.WeaponList, match.PropList) = ([.. LootTemplates.WeaponList], [.. LootTemplates.PropList]);
        (match.bombPre, match.paradropPre) = (DropTemplates.Bomb, DropTemplates.Crate);
        // Both lists come from FlyLines.All in the same order, so one index gives the start and
        // the end of the same line. Filter or sort them only together.
        match.leftWayPoints = [.. Points("LeftWayPoints", FlyLines.All.Select(line => line.Start))];
        match.rightWayPoints = [.. Points("RightWayPoints", FlyLines.All.Select(line => line.End))];
        match.duQuan = PoisonCircle.Add();
        match.poisonAlarm = new SceneObject("PoisonAlarm");
        match.poisonAlarm.Add(Loop(Sounds.PoisonAlarm, playOnEnable: true));

        AddMaps(match, map);
        var hud = HudScreen.Build(
            new HudActions(match.JumpOutOfPlane, match.PauseMatch, match.Returned, match.MapLarged, match.ShowSmallMap,
                match.BackToMenuWithReward, match.PlayGame, match.QuitToMenu, match.RewardedBatn, more, stopSpectating),
            match.mapCamera, map);
        match.mapCamera.Require<MiniMapCamera>().DirIcon = hud.DirIcon;
        if (LegacyEdition.IsPlaying)
            LegacyEdition.Refit(match, camera);
    }

    static PlayerCamera AddPlayerCamera()
    {
        var camera = new SceneObject("PlayerCamera");
        camera.Add(new Camera { Priority = -1, FarClip = ViewFromTheAir });
        return camera.Add(new PlayerCamera { distance = PlaneCameraDistance });
    }

    static void AddMaps(MatchControllerBase match, MapPicture map)
    {
        match.mapCamera = new SceneObject("MapCamera").Add(new Camera { OnScreen = false, Orthographic = true });
        // Only X and Z come from the map's centre; the follower keeps its own overview height. The
        // overview size is half the map's size.
        var follower = match.mapCamera.Object.Add<MiniMapCamera>();
        (follower.overview, follower.overviewSize) = (map.Centre with { Y = follower.overview.Y }, map.Size / 2);

        match.playerConvas = new SceneObject("PlayerConvas");
        match.playerConvas.Add<PlayerConvas>();
        match.playerConvas.Add(MapMarks.Player(Vector3.Up));

        match.bombCanvas = new SceneObject("BombCanvas");
        // A square reaching BombScatter along each axis has its corners √2 times as far out: a
        // scatter of 10 gives about 14.1.
        match.bombCanvas.Add(MapMarks.BombZone(MatchControllerBase.BombScatter * MathF.Sqrt(2)));

        var crateMarker = new SceneObject("ParadropCanvas");
        crateMarker.Add(MapMarks.Crate());
        crateMarker.Add<ParadropCanvas>();

        // The line's object ends up facing the soldier, so the dashes start at its front end and run back.
        var route = new SceneObject("MapLine");
        // At scale zero nothing of the line shows until its scale is changed.
        route.Transform.LocalScale = Vector3.Zero;
        var dashes = route.AddChild("Dashes", Vector3.Forward * RouteEnd, new(0, 180, 0)).Add(MapMarks.Route(MapLine.Length));
        route.Add(new MapLine { dashes = dashes });
    }

    static AudioSource Loop(AudioClip clip, bool playOnEnable) =>
        new() { Clip = clip, Loop = true, PlayOnEnable = playOnEnable, SpatialBlend = 0, VolumeKey = StoredKeys.Volume };
}
