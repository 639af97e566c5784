namespace LastIsle.Game;

/// <summary>The scenes, in the order of their indices.</summary>
public static class SceneNames
{
    public const string StartUp = "StartUpScene";
    public const string Begin = "BeginScene";
    public const string Loading = "LoadingScene";
    public const string Wait = "WaitScene";
    public const string WaitOffline = "WaitScene_Offline";
    public const string Main = "MainScene";
    public const string MainOffline = "MainScene_Offline";

    extension(SceneDirector scenes)
    {
        public bool InWaitingRoom => scenes.ActiveName is Wait or WaitOffline;
        public bool InMatch => scenes.ActiveName is Main or MainOffline;

        /// <summary>Whether the scene is one that comes between two matches.</summary>
        public bool InFrontEnd => scenes.ActiveName is Begin or Loading;
    }
}
