/*
 * Plays solo matches from fixed seeds and checks that they end without errors, that a seed gives
 * the same match twice, and that a newcomer's times are measured. Each match fills its own course,
 * the reported lines, which serves both as the record to compare and as the message of a failure.
 */
using LastIsle.Playtest.Match;

namespace LastIsle.Tests.Playtest;

public class SoloMatchTests
{
    /// <summary>Only a win passes through every phase, and any change to the game changes which seeds are won.</summary>
    [Fact]
    public async Task Whole_solo_matches_end_without_an_error_until_one_is_won_and_a_seed_repeats_its_match()
    {
        for (int seed = 1; seed <= 10; seed++)
        {
            // The same seed is played twice at the same time, so state shared between two runs
            // would also show as a difference.
            var (match, repeat) = (Play(seed), Play(seed));
            var (figures, course) = await match;

            Assert.True(figures is { Ended: true, Errors: 0 }, $"Seed {seed}:\n{string.Join('\n', course)}");
            Assert.Equal(course, (await repeat).Course);
            // The only rank being 1 means a win, which ends the search; later seeds are not
            // played.
            if (figures.Ranks is [1])
                return;
        }
        Assert.Fail("No match was won.");
    }

    [Fact]
    public void A_newcomer_who_lands_where_he_falls_is_timed_from_his_landing_to_his_first_gun_and_his_first_wound()
    {
        var course = new List<string>();
        using var run = new MatchRun(new MatchOptions { Seed = 1, LandAnywhere = true }, course.Add);

        var figures = run.Play();

        Assert.True(figures is { Ended: true, Errors: 0 }, string.Join('\n', course));
        // Exactly one time of each kind is expected, and above zero, so a match without a gun or a
        // wound fails too.
        Assert.True(figures is { LandedToGunS: [> 0], LandedToHurtS: [> 0] }, string.Join('\n', course));
    }

    static Task<(MatchFigures Figures, List<string> Course)> Play(int seed) => Task.Run(() =>
    {
        var course = new List<string>();
        using var run = new MatchRun(new MatchOptions { Seed = seed }, course.Add);
        return (run.Play(), course);
    });
}
