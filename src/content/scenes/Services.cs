using LastIsle.Content.Templates;
using LastIsle.Content.Texts;
using LastIsle.Game.Frontend;

namespace LastIsle.Content.Scenes;

/// <summary>What outlives every scene: the store's keeper, the shared sounds, the names and the room connection.</summary>
public static class Services
{
    /// <summary>Makes them unless an earlier scene has, so that any scene can be the first.</summary>
    public static void Ensure()
    {
        RoomLink.Ensure();
        if (LocalStoreManager.Instance != null)
            return;
        var services = new SceneObject("Services") { SurvivesSceneLoads = true };
        services.Add<LocalStoreManager>();
        services.Add(NameLists.Library());
        SharedSounds.AddTo(services);
    }
}
