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
            var (match, repeat) = (Play(seed), Play(seed));
            var (figures, course) = await match;

            Assert.True(figures is { Ended: true, Errors: 0 }, $"Seed {seed}:\n{string.Join('\n', course)}");
            Assert.Equal(course, (await repeat).Course);
            if (figures.Ranks is [1])
                return;
        }
        Assert.Fail("No match was won.");
    }

    static Task<(MatchFigures Figures, List<string> Course)> Play(int seed) => Task.Run(() =>
    {
        var course = new List<string>();
        using var run = new MatchRun(new MatchOptions { Seed = seed }, course.Add);
        return (run.Play(), course);
    });
}
