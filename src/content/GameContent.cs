using LastIsle.Content.Islands;
using LastIsle.Content.Scenes;
using LastIsle.Content.Templates;
using LastIsle.Content.Texts;

namespace LastIsle.Content;

/// <summary>The list of everything the game is made of: templates, scenes and texts.</summary>
public static class GameContent
{
    public static Catalog Catalog { get; } = Gather();

    static Catalog Gather()
    {
        var catalog = new Catalog();
        LanguageTables.AddTo(catalog);
        catalog.Add(SceneryTemplates.All);
        SoldierTemplates.AddTo(catalog);
        ShotTemplates.AddTo(catalog);
        LootTemplates.AddTo(catalog);
        catalog.Add(OpponentTemplates.All);
        NameLists.AddTo(catalog);
        catalog.Add([.. FlightTemplates.All, .. DropTemplates.All]);
        catalog.Add(VehicleTemplates.All);
        GameScenes.AddTo(catalog);
        return catalog;
    }
}
