/*
 * Plays whole online matches with several scripted clients through MatchRun and judges them by the
 * figures that Play returns and by the course, the list of lines that the run reports as it goes.
 * A failed figure prints the whole course, which is the only trace of what went wrong.
 */
using LastIsle.Playtest.Match;

namespace LastIsle.Tests.Playtest;

public class OnlineMatchTests
{
    /// <summary>The run itself counts a false alive count and a second winner as errors.</summary>
    [Fact]
    public void Three_players_get_from_the_menu_to_their_results_though_the_master_leaves_during_the_drop()
    {
        var course = new List<string>();
        var options = new MatchOptions { Online = true, Clients = 3, Leave = new(Master: true, Seconds: 70) };
        using var run = new MatchRun(options, course.Add);

        var figures = run.Play();

        // Two ranks for three clients: the master has left before the end and gets no result,
        // while the others must still reach theirs.
        Assert.True(figures is { Ended: true, Errors: 0, Ranks.Length: 2 }, string.Join('\n', course));
        Assert.Contains(course, line => line.EndsWith("the master, client 0, drops out"));
        // Lines with these marks would report trouble from the rooms or the server, which the
        // count of errors alone might not show.
        Assert.DoesNotContain(course, line => line.Contains("rooms:") || line.Contains("server:"));
    }

    [Fact]
    public void Two_legacy_soldiers_drive_their_tanks_and_get_their_results()
    {
        var course = new List<string>();
        using var run =
            new MatchRun(new MatchOptions { Online = true, Clients = 2, LegacySoldier = true, Ride = "tank" }, course.Add);

        // The distance guards against a match that ends without errors because nobody ever drove.
        Assert.True(run.Play() is { Ended: true, Errors: 0, RiddenMetres: >= 100 }, string.Join('\n', course));
        Assert.DoesNotContain(course, line => line.Contains("rooms:") || line.Contains("server:"));
    }
}
