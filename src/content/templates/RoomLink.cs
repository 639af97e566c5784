using LastIsle.Game.Net;

namespace LastIsle.Content.Templates;

/// <summary>The one object that holds the room connection and the match broadcaster, from the first scene to the last.</summary>
public static class RoomLink
{
    public const string GameVersion = "1.0";

    const int ViewId = 1;

    /// <summary>For a scene's function: makes the object, unless an earlier scene has.</summary>
    public static void Ensure()
    {
        if (LinkManager._instance != null)
            return;
        var link = new SceneObject("RoomLink") { SurvivesSceneLoads = true };
        link.Add(new NetView { FixedId = ViewId });
        link.Add(new LinkManager { lobbyName = GameVersion + link.World.Catalog.Edition });
        link.Add<GameControlReceiver>();
    }
}
