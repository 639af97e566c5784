/*
 * Measures how far one has to run for a loaded gun from dry land, in solo matches with several
 * seeds and in an online one, and checks that outdoor guns are clear of tree crowns. Each match
 * runs in its own world for six seconds, then LoadedGuns reads the positions and AssertWithinRun
 * compares them with the shared grid.
 */
using LastIsle.Content.Islands;
using LastIsle.Game.Loot;
using static LastIsle.Tests.TestMatch;

namespace LastIsle.Tests.Content.Scenes;

public class MatchLootTests
{
    /// <summary>
    /// Nine tenths of the dry points must have a gun within Run, and no point may be beyond
    /// Farthest.
    /// </summary>
    const float Run = 60, Farthest = 100;

    /// <summary>A crown reaches no farther than this from its trunk, seen from near by.</summary>
    const float CrownReach = 6;

    /// <summary>
    /// A grid of 241 by 241 points, 20 apart, set on the ground, because the distances to guns
    /// include height.
    /// </summary>
    static readonly Lazy<Vector3[]> DryLand = new(() => [.. (
        from z in Enumerable.Range(-120, 241)
        from x in Enumerable.Range(-120, 241)
        select Island.OnGround(Island.Centre + new Vector3(x, 0, z) * 20)).Where(Island.IsDry)]);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wherever_one_lands_solo_a_loaded_gun_lies_within_a_short_run(int seed) => AssertWithinRun(SoloGuns(seed));

    [Fact]
    public void Wherever_one_lands_online_the_master_has_left_a_loaded_gun_within_a_short_run() =>
        AssertWithinRun(MastersGuns());

    [Fact]
    public void Guns_out_in_the_country_lie_under_the_open_sky()
    {
        var outdoors = Island.LootSpots.Where(spot => spot.Gun && !spot.Indoors).Select(spot => spot.Position).ToList();
        Assert.True(outdoors.Count > 400);
        // The box query only gathers candidates; the flat distance then drops those in its
        // corners.
        Assert.All(outdoors, gun => Assert.DoesNotContain(
            Island.Land.PlacementsIn(new Bounds(gun, gun).Grown(CrownReach)),
            placement => placement.Prop.Name is "tree" or "conifer" && (placement.Position - gun).Flat.Length() < CrownReach));
    }

    static void AssertWithinRun(List<Vector3> guns)
    {
        // With no guns at all, Min throws here, so an empty match fails as well.
        var distances = DryLand.Value.Select(point => guns.Min(gun => Vector3.Distance(gun, point))).ToArray();
        Assert.True(distances.Count(distance => distance <= Run) >= 0.9f * distances.Length,
            $"Only {distances.Count(distance => distance <= Run) * 100f / distances.Length:F1}% of the land"
            + $" is within {Run} m of a gun.");
        Assert.InRange(distances.Max(), 0, Farthest);
    }

    static List<Vector3> SoloGuns(int seed)
    {
        using var world = InSoloPlane(seed);
        world.Run(6);
        return LoadedGuns(world);
    }

    static List<Vector3> MastersGuns()
    {
        using var room = InOnlinePlane(2);
        room.Run(6);
        return LoadedGuns(room[0]);
    }

    /// <summary>
    /// Rounds in either count make a gun loaded: 0 and 30 pass, 0 and 0 do not. The positions are
    /// gathered into a list before the caller disposes the world.
    /// </summary>
    static List<Vector3> LoadedGuns(World world) => [.. world.Scenes.FindAll<WeaponData>()
        .Where(item => !item.isBulletBox && item.weaponID != 0 && item.useBullet + item.bulletCount > 0)
        .Select(item => item.Transform.Position)];
}
