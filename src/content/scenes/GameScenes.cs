/*
 * Registers each scene by name with the method that builds it and, for some, one that prepares it;
 * nothing is built here. Moving a line shifts the indices of the scenes it passes.
 */
using LastIsle.Content.Islands;
using LastIsle.Game;

namespace LastIsle.Content.Scenes;

/// <summary>All scenes, in the order of their indices.</summary>
public static class GameScenes
{
    public static void AddTo(Catalog catalog)
    {
        catalog.Add(new SceneRecipe(SceneNames.StartUp, StartUpScene.Build));
        catalog.Add(new SceneRecipe(SceneNames.Begin, BeginScene.Build, BeginScene.Prepare));
        catalog.Add(new SceneRecipe(SceneNames.Loading, LoadingScene.Build));
        // The online and offline variants share their preparation and differ in the build method.
        catalog.Add(new SceneRecipe(SceneNames.Wait, WaitingScene.BuildOnline, WaitingRoom.Prepare));
        catalog.Add(new SceneRecipe(SceneNames.WaitOffline, WaitingScene.BuildOffline, WaitingRoom.Prepare));
        catalog.Add(new SceneRecipe(SceneNames.Main, MatchScene.BuildOnline, MatchScene.Prepare));
        catalog.Add(new SceneRecipe(SceneNames.MainOffline, MatchScene.BuildOffline, MatchScene.Prepare));
    }
}
