using LastIsle.Playtest.Gallery;
using LastIsle.Playtest.Network;

namespace LastIsle.Playtest.Survey;

/// <summary>All that one figure saw in one case, and how many errors its world logged.</summary>
public sealed record SurveyRun(string Kind, IReadOnlyList<StandView> Views, int Errors)
{
    public int Points => Views.Count / Surveyor.Headings;

    public int InView => Views.Count(view => view.Hider == null);

    /// <summary>
    /// The views that show him worst, worst first: the spots with the most headings that hide him, and among those and the
    /// rest, the camera nearest to him.
    /// </summary>
    public IEnumerable<StandView> Worst => Views
        .GroupBy(view => view.Stand)
        .OrderByDescending(spot => spot.Count(view => view.Hider != null))
        .ThenBy(spot => spot.Min(view => view.Reach))
        .Select(spot => spot.OrderBy(view => view.Hider == null).ThenBy(view => view.Reach).First());

    /// <summary>Surveys one figure in a fresh world of its own; an exception is logged there as an error.</summary>
    public static SurveyRun Play(SurveyCase survey, string figureKind)
    {
        var figure = Figure.Of(figureKind);
        var network = new MemoryNetwork();
        var log = new Log((severity, line) =>
        {
            if (severity != Severity.Info)
                Console.Error.WriteLine($"{survey.Name}, {figureKind}: {line}");
        });
        using var world = new World(new WorldOptions { Catalog = figure.Catalog, Seed = 1, Log = log, RoomService = network.Open });
        var views = new List<StandView>();
        try
        {
            views = Survey(new Studio(world, network), figure, survey);
        }
        catch (Exception exception)
        {
            log.Error("survey", exception);
        }
        return new SurveyRun(figureKind, views, log.ErrorCount);
    }

    /// <summary>Surveys the case in a studio's world and stands him again at the worst spot, for its picture.</summary>
    public static StandView Show(Studio studio, SurveyCase survey, string figureKind)
    {
        var figure = Figure.Of(figureKind);
        var views = Survey(studio, figure, survey);
        var worst = new SurveyRun(figureKind, views, 0).Worst.First();
        var again = new Surveyor(studio, figure).Repeat(worst);
        Console.Error.WriteLine($"survey {survey.Name}, {figureKind}, worst: {worst}; stood again: {again}");
        return again;
    }

    static List<StandView> Survey(Studio studio, Figure figure, SurveyCase survey)
    {
        var surveyor = new Surveyor(studio, figure);
        return [.. surveyor.Enter(survey.Find).SelectMany(stand => surveyor.Look(stand))];
    }
}
