/*
 * Drops a soldier from the plane onto a tree and checks that he lands beside the trunk, not in the
 * crown or inside the wood. The same descent is run for the main soldier and the legacy one.
 */
using LastIsle.Content;
using LastIsle.Content.Islands;
using LastIsle.Game.Legacy;
using LastIsle.Playtest.Gallery;

namespace LastIsle.Tests.Game.Player;

public sealed class TreeLandingTests
{
    const float Drop = 40;

    /// <summary>How high over the ground the main soldier's landing may begin: the reach of his ground test, and a frame.</summary>
    const float LandingHeight = 2.7f;

    [Theory]
    [InlineData(false, "tree", 0)]
    [InlineData(false, "tree", 0.5f)]
    [InlineData(false, "conifer", 0)]
    [InlineData(true, "tree", 0)]
    public void A_soldier_coming_down_onto_a_trunk_keeps_his_parachute_through_the_leaves_and_stands_beside_it(
        bool legacy, string kind, float offAxis)
    {
        using var world = TestMatch.InSoloPlane(catalog: legacy ? GameContent.LegacyCatalog : null);
        var match = TestMatch.Solo;
        match.JumpOutOfPlane();
        world.RunFrames();
        var soldier = legacy ? LegacySoldier.Local!.Transform : match.playingCharacter!.Transform;
        var tree = TightSpots.InWood(kind);
        // He is moved after the jump, so he is already falling when placed above the trunk.
        soldier.Position = Island.OnGround(tree.Position + Vector3.Right * offAxis) + Vector3.Up * Drop;

        world.RunUntil(() => match.isBegin);
        // Measured the moment the match begins. A landing wrongly triggered by the leaves would
        // show here as a height well above 2.7 m.
        float landedAt = soldier.Position.Y - Island.OnGround(soldier.Position).Y;
        world.Run(3);
        var feet = soldier.Position;
        Assert.Equal(Island.OnGround(feet).Y, feet.Y, 0.05f);
        Assert.InRange((feet - tree.Position).Flat.Length(), 0.3f * tree.Scale, 1.5f);
        if (!legacy)
            Assert.InRange(landedAt, 0, LandingHeight);
    }
}
