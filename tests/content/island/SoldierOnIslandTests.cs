/*
 * Plays the soldier's moves on the real island: he is put before a prop by Face, buttons are
 * pressed through the yard, and his position or the prop's state is read afterwards. The test
 * framework makes a new instance for each case, so each has its own yard, with the island built in
 * the constructor and the yard disposed at the end.
 */
using LastIsle.Content.Islands;
using LastIsle.Content.Models;
using LastIsle.Game;
using LastIsle.Game.Scenery;

namespace LastIsle.Tests.Content;

/// <summary>The island's props have the sizes, tags and names that the soldier's moves need.</summary>
public sealed class SoldierOnIslandTests : IDisposable
{
    readonly Yard yard = new();

    public SoldierOnIslandTests() => yard.World.Scenes.Build(() => Island.AddToScene());

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData("stone wall", 1.3f, 0.3f, 0)]
    [InlineData("fence", 1.2f, 0.2f, 0)]
    [InlineData("sandbags", 1.4f, 0.4f, 0)]
    [InlineData("ledge", 3, -2, 2)]
    public void Low_walls_are_vaulted_and_ledges_climbed(string prop, float startsBefore, float endsBeyond, float endHeight)
    {
        var obstacle = Island.Land.Placements.First(placement => placement.Prop.Name == prop);
        Face(obstacle.Position, obstacle.Yaw, startsBefore);
        yard.Tap(Buttons.Jump, thenSeconds: 2);
        // Turned into the obstacle's own space, Z tells how far past it he got and Y how high he
        // stands. At the ledge he starts 3 before it and must end beyond -2 at a height near 2, so
        // on top.
        var end = obstacle.Rotation.Inverted * (yard.Position - obstacle.Position);
        Assert.True(end.Z > endsBeyond && MathF.Abs(end.Y - endHeight) < 0.15f, $"It ended at {end}.");
    }

    [Fact]
    public void A_cover_wall_gives_cover_a_house_is_entered_by_kicking_its_door_and_a_shot_breaks_its_glass()
    {
        Face(FixtureKind.CoverWall, distance: 0.8f);
        yard.Tap(Buttons.Action);
        Assert.True(yard.Soldier.atWall);
        yard.Tap(Buttons.Action, thenSeconds: 1);

        var door = Face(FixtureKind.Door, distance: -1.4f);
        yard.Tap(Buttons.Action, thenSeconds: 1);
        // A door still shut would stop him short of 3 in this second of walking.
        Assert.True(yard.Walk(Vector2.UnitY, 1).Length() > 3);
        Assert.Equal(door.Y, yard.Position.Y, 0.05f);

        yard.Arm(ItemPicture.Pistol);
        var window = Face(FixtureKind.Pane, distance: -4);
        // A fixture is only a place and a kind, so the pane in the scene is found as the breaker
        // nearest to it.
        var pane = yard.World.Scenes.FindAll<glassBreaker>().MinBy(pane => Vector3.Distance(pane.Transform.Position, window))!;
        yard.AimAt(window);
        yard.Tap(Buttons.Fire, thenSeconds: 0.5f);
        Assert.False(pane.Require<BoxCollider>().Enabled);
    }

    /// <summary>From behind the first fixture of its kind, or with a negative distance from the front.</summary>
    Vector3 Face(FixtureKind kind, float distance)
    {
        var fixture = Island.Fixtures.First(fixture => fixture.Kind == kind);
        // The sign only picks the side: -1.4 turns him by 180 degrees and stands him 1.4 away,
        // again looking at the fixture.
        Face(fixture.Position, fixture.Yaw + (distance < 0 ? 180 : 0), MathF.Abs(distance));
        return fixture.Position;
    }

    void Face(Vector3 target, float yaw, float distance)
    {
        var facing = Quaternion.Euler(0, yaw, 0);
        // He stands back from the target along his facing, slightly above the ground so that he
        // does not start inside it. The camera gets the same yaw, and the run lets him settle
        // before a button is pressed.
        yard.Soldier.Transform.SetPose(Island.OnGround(target + facing * Vector3.Back * distance) + Vector3.Up * 0.1f, facing);
        yard.Soldier._camControl.x = yaw;
        yard.World.Run(1.5f);
    }
}
