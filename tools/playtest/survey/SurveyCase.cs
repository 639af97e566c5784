using LastIsle.Content.Islands;

namespace LastIsle.Playtest.Survey;

/// <summary>One case of the camera survey: who is stood where, and the name of its share in the report.</summary>
/// <param name="Figures">Each is surveyed in a world of its own.</param>
public sealed record SurveyCase(string Name, string Key, IReadOnlyList<string> Figures, Func<World, IEnumerable<Stand>> Find)
{
    public static readonly IReadOnlyList<SurveyCase> All =
    [
        new("soldier-indoors", "soldier_indoors", ["soldier"], Indoors),
        new("legacy-indoors", "legacy_indoors", ["legacy"], Indoors),
        new("back-to-wall", "backs_to_walls", ["soldier", "legacy"], BacksToWalls),
        new("tank-in-woods", "tank_in_woods", ["tank"], world => Stands.Woods.SelectMany(trees => Stands.InWood(world, trees))),
    ];

    static IEnumerable<Stand> Indoors(World world) => Stands.OneOfEachBuilding().SelectMany(building => Stands.Rooms(world, building));

    static IEnumerable<Stand> BacksToWalls(World world) => Stands.OneOfEachBuilding()
        .Concat(Stands.Backdrops.Select(name => Gallery.TightSpots.Nearest(name)))
        .SelectMany(placement => Stands.Around(world, placement));
}
