namespace LastIsle.Content.Scenes;

/// <summary>The waiting room, in both modes.</summary>
static class WaitingScene
{
    static MapPicture Map => new(new Sprite(() => WaitingRoom.MapTexture), WaitingRoom.Centre, WaitingRoom.MapSize, Vector3.Forward);

    public static void BuildOnline()
    {
        var match = Stage.Online(WaitingRoom.AddToScene(), Map);
        match.lookPos = Stage.Points("LookPos", [WaitingRoom.Centre])[0];
        Furnish(match);
    }

    public static void BuildOffline() => Furnish(Stage.Offline(WaitingRoom.AddToScene(), Map));

    static void Furnish(MatchControllerBase match) => match.waitEnemyCreatPos = [.. Stage.Points("SpawnPoints", WaitingRoom.SpawnPoints)];
}
