using System.CommandLine;
using System.Diagnostics;
using LastIsle.Desktop;

namespace LastIsle.Playtest.Survey;

/// <summary>
/// `playtest camera-survey`: stands each soldier in every room of a building of each kind, with his back to walls, a hedge
/// and a tent, and the tank in woods, turns the view round at each spot, and reports the share of pictures that show him.
/// </summary>
static class CameraSurveyCommand
{
    /// <summary>How many of the worst spots a single case lists.</summary>
    const int WorstListed = 25;

    public static Command Create()
    {
        var only = new Option<string>("--case")
        {
            Description = "Runs that case alone, and lists its worst spots on standard error.",
            HelpName = "NAME",
        }.AcceptOnlyFromAmong([.. SurveyCase.All.Select(survey => survey.Name)]);
        var command = new Command("camera-survey",
            "Stands the soldiers indoors, against walls and in woods, turns the view round, and judges each picture.") { only };
        command.SetAction(parsed => Run(parsed.GetValue(only)));
        return command;
    }

    static int Run(string? only)
    {
        var started = Stopwatch.StartNew();
        var cases = SurveyCase.All.Where(survey => only == null || survey.Name == only).ToList();
        var runs = cases.SelectMany(survey => survey.Figures.Select(figure => (survey, figure)))
            .Select(pair => (pair.survey, Run: Task.Run(() => SurveyRun.Play(pair.survey, pair.figure))))
            .ToList();
        Task.WaitAll(runs.ConvertAll(run => run.Run));

        var figures = new Dictionary<string, object?>(SurveyCase.All.ToDictionary(survey => survey.Key, _ => (object?)null));
        foreach (var survey in cases)
        {
            var done = runs.Where(run => run.survey == survey).Select(run => run.Run.Result).ToList();
            int views = done.Sum(run => run.Views.Count);
            figures[survey.Key] = views == 0 ? 0.0 : Math.Round(done.Sum(run => run.InView) / (double)views, 4);
            Tell(survey, done, listWorst: only != null);
        }
        var all = runs.ConvertAll(run => run.Run.Result);
        int errors = all.Sum(run => run.Errors);
        figures["points"] = all.Sum(run => run.Points);
        figures["errors"] = errors;
        figures["seconds"] = Math.Round(started.Elapsed.TotalSeconds);
        return Report.Finish(figures, errors == 0 && all.TrueForAll(run => run.Points > 0));
    }

    /// <summary>What hid him, by case and figure, and with a single case the worst spots one by one.</summary>
    static void Tell(SurveyCase survey, List<SurveyRun> runs, bool listWorst)
    {
        foreach (var run in runs)
        {
            var hiders = run.Views.Where(view => view.Hider != null).GroupBy(view => $"{view.Stand.Where}: {view.Hider}")
                .OrderByDescending(group => group.Count()).Select(group => $"{group.Key} {group.Count()}");
            Console.Error.WriteLine($"{survey.Name}, {run.Kind}: {run.InView} of {run.Views.Count} pictures show him, at "
                + $"{run.Points} spots; hidden by {string.Join("; ", hiders.DefaultIfEmpty("nothing"))}");
            if (!listWorst)
                continue;
            foreach (var view in run.Worst.Take(WorstListed))
                Console.Error.WriteLine($"  {view}");
        }
    }
}
