/*
 * Checks the fixed lines and points of a match against the island's water: the plane's path while
 * jumping is allowed, and each place where the online circle can end.
 */
using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Content.Scenes;

namespace LastIsle.Tests.Content.Scenes;

public class MatchLayoutTests
{
    [Fact]
    public void Every_fly_line_is_over_dry_land_wherever_the_jump_is_open()
    {
        foreach (var (start, end) in FlyLines.All)
        {
            // Of 1000 even steps, those within the jump radius and 30 more are kept; 500 to 900
            // must remain.
            var open = Enumerable.Range(0, 1000).Select(step => Vector3.Lerp(start, end, step / 1000f))
                .Where(point => (point - Island.Centre).Flat.Length() < FlyLines.JumpRadius + 30).ToList();
            Assert.InRange(open.Count, 500, 900);
            Assert.All(open, point => Assert.True(Island.IsDry(point), $"The line from {start} is over water at {point}."));
        }
    }

    [Fact]
    public void Wherever_the_online_waves_wander_the_last_circle_is_dry()
    {
        Assert.NotEmpty(MatchPoints.OnlineCircleStarts);
        var candidates = PoisonCircle.Candidates.ToArray();
        // Each combination of the four waves' moves is summed with its weight. Range ends are
        // exclusive, so this makes 8 * 7 * 6 * 6 = 2016 drifts, each with a rim to check from each
        // start.
        var drifts =
            from first in candidates[8..16]
            from second in candidates[0..7]
            from third in candidates[17..23]
            from fourth in candidates[17..23]
            select first * 3 + second * 2.5f + third * 1.5f + fourth * 0.5f;
        var rims = drifts.SelectMany(drift => ModelKit.Circle(drift, radius: 160, sides: 8)).ToList();
        Assert.All(MatchPoints.OnlineCircleStarts, start => Assert.DoesNotContain(rims, rim => !Island.IsDry(start + rim)));
    }
}
