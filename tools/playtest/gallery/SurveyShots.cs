using LastIsle.Playtest.Survey;

namespace LastIsle.Playtest.Gallery;

/// <summary>The worst picture that the camera survey finds in each of its cases, found by the survey's own judgement.</summary>
sealed class SurveyShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Worst("survey-soldier-indoors", "soldier-indoors", "soldier"),
        Worst("survey-legacy-indoors", "legacy-indoors", "legacy"),
        Worst("survey-back-to-wall", "back-to-wall", "soldier"),
        Worst("survey-legacy-back-to-wall", "back-to-wall", "legacy"),
        Worst("survey-tank-in-woods", "tank-in-woods", "tank"),
    ];

    static Shot Worst(string name, string survey, string figure) =>
        new(name, studio => SurveyRun.Show(studio, SurveyCase.All.Single(each => each.Name == survey), figure))
        {
            Catalog = Figure.Of(figure).Catalog,
        };
}
