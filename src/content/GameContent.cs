/*
 * Builds the catalogs of languages, templates, name lists and scenes that the game is played from.
 * Gather fills a new catalog in one sequence; its two callers differ in the edition name and the
 * templates they pass. The usual catalog is built when the class is initialised, the legacy one
 * when LegacyCatalog is first read.
 */
using LastIsle.Content.Islands;
using LastIsle.Content.Scenes;
using LastIsle.Content.Templates;
using LastIsle.Content.Texts;

namespace LastIsle.Content;

/// <summary>The list of everything the game is made of: templates, scenes and texts.</summary>
public static class GameContent
{
    /// <summary>
    /// Lazy keeps the result, so later reads get the same catalog.
    /// </summary>
    static readonly Lazy<Catalog> legacyCatalog = new(() =>
        Gather(new Catalog { Edition = LegacyEdition.Name }, LegacyEdition.Templates));

    public static Catalog Catalog { get; } = Gather(new Catalog(), LootTemplates.All);

    /// <summary>The same game, played with the legacy soldier.</summary>
    public static Catalog LegacyCatalog => legacyCatalog.Value;

    static Catalog Gather(Catalog catalog, IEnumerable<Template> ownTemplates)
    {
        LanguageTables.AddTo(catalog);
        catalog.Add(SceneryTemplates.All);
        SoldierTemplates.AddTo(catalog);
        ShotTemplates.AddTo(catalog);
        catalog.Add(ownTemplates);
        catalog.Add(OpponentTemplates.All);
        NameLists.AddTo(catalog);
        catalog.Add([.. FlightTemplates.All, .. DropTemplates.All]);
        catalog.Add(VehicleTemplates.All);
        GameScenes.AddTo(catalog);
        return catalog;
    }
}
