/*
 * Checks which colliders set off a trigger and when enter and exit are told. Most tests change
 * something, then call Next on a ContactLog, which runs a few frames and empties the news, so each
 * expected string covers only what happened since the call before. The log sits on the trigger in
 * some tests and on the visitor in others, as both sides are told.
 */
using static LastIsle.Tests.TestLand;

namespace LastIsle.Tests.Platform;

public class TriggerTests
{
    readonly ContactLog log = new();

    [Theory]
    [InlineData("mover", "enter")]
    [InlineData("kinematic body", "enter")]
    [InlineData("bare collider", "")]
    [InlineData("trigger on a body", "")]
    public void A_trigger_reports_only_solid_colliders_that_have_a_body_or_are_movers(string visitor, string expected)
    {
        using var world = TestWorld.Empty();
        Put(Middle, new BoxCollider { IsTrigger = true }, log);
        // The words of the case pick the set-up: "mover" chooses the collider, a leading "trigger"
        // makes it a trigger and a closing "body" adds a body.
        var collider = Put<Collider>(At(9, 0, 0), visitor == "mover" ? new CapsuleMover() : new BoxCollider());
        collider.IsTrigger = visitor.StartsWith("trigger");
        if (visitor.EndsWith("body"))
            collider.Object.Add(new Body { IsKinematic = true });
        Assert.Equal("", log.Next());

        collider.Transform.Position = Middle;
        Assert.Equal(expected, log.Next());
        // Moving about inside the trigger is no news.
        collider.Transform.Position = At(0.1f, 0, 0);
        Assert.Equal("", log.Next());
        // The visitor leaves in one jump, without crossing the edge, and must still be missed.
        collider.Transform.Position = At(2048, 0, 0);
        Assert.Equal(expected == "" ? "" : "exit", log.Next());
    }

    [Fact]
    public void A_huge_circle_reports_the_exit_of_someone_standing_still_as_it_shrinks_past()
    {
        using var world = TestWorld.Empty();
        var circle = Put(Middle, new CylinderCollider { IsTrigger = true, Radius = 800, Height = 2000 }, log);
        circle.Transform.LocalScale = new Vector3(3, 1, 3);
        // The distance from the centre is 2000, as 1200, 1600 and 2000 form a right triangle, and
        // the first radius is 800 * 3 = 2400.
        Put(At(1200, 40, 1600), new CapsuleMover());
        Assert.Equal("enter", log.Next());

        // The radius is now exactly 2000, so the mover's axis is on the rim and its body still
        // overlaps.
        circle.Transform.LocalScale = new Vector3(2.5f, 1, 2.5f);
        Assert.Equal("", log.Next());
        // The radius drops to 1999.2, which leaves a gap wider than the mover's own 0.3. Nothing
        // but the scale has changed, so a mover at rest must be tested again.
        circle.Transform.LocalScale = new Vector3(2.499f, 1, 2.499f);
        Assert.Equal("exit", log.Next());
    }

    [Fact]
    public void A_collider_that_is_off_reports_nothing_and_catches_up_when_it_is_on_again()
    {
        using var world = TestWorld.Empty();
        var mover = Put(Middle, new CapsuleMover(), log);
        var here = Put(Middle, new SphereCollider { IsTrigger = true });
        var there = Put(At(9, 0, 0), new SphereCollider { IsTrigger = true });
        Assert.Equal("enter", log.Next());

        // Switching off gives no exit, and switching on again in the same place gives a fresh
        // enter.
        mover.Enabled = false;
        here.Radius = 1;
        Assert.Equal("", log.Next());
        mover.Enabled = true;
        Assert.Equal("enter", log.Next());

        mover.Object.SetActive(false);
        // The mover changes triggers while inactive. Once it is back it first hears the exit from
        // the old one and then the enter of the new one.
        mover.Transform.SnapTo(there.Transform);
        Assert.Equal("", log.Next());
        mover.Object.SetActive(true);
        Assert.Equal("exit enter", log.Next());

        // A destroyed trigger sends no exit, neither at once nor when the mover leaves the spot.
        there.Object.Destroy();
        mover.Transform.Position = At(20, 0, 0);
        Assert.Equal("", log.Next());
    }

    [Fact]
    public void A_body_hears_of_its_child_collider_unless_layers_or_the_pair_are_switched_off()
    {
        using var world = TestWorld.Empty();
        var part = Put(Middle, new Body { IsKinematic = true }, log).Object.AddChild("Part").Add(new BoxCollider());
        var trigger = Put(Middle, new BoxCollider { IsTrigger = true });
        // The part is still on layer 0, so this rule does not touch it until its layer changes.
        world.Physics.SetLayersCollide(0, 9, false);
        Assert.Equal("enter", log.Next());

        part.Object.Layer = 9;
        Assert.Equal("exit", log.Next());
        // The layers are given in the other order, which must not matter.
        world.Physics.SetLayersCollide(9, 0, true);
        Assert.Equal("enter", log.Next());
        world.Physics.IgnorePair(trigger, part);
        Assert.Equal("exit", log.Next());
    }

    [Theory]
    [InlineData(0, "wall")]
    [InlineData(-60, "Environment")]
    public void A_fast_flying_trigger_reports_a_thin_wall_or_the_ground(float climb, string tag)
    {
        using var world = Flat(Place(At(0, 0, 21), 0, Box(Vector3.Up, new(4, 4, 0.1f), "wall"))).NewWorld();
        // At 100 m/s a step of 1/50 s covers 2 m, so the rocket would be at z = 20 and then 22, on
        // either side of the wall at 21. With a climb of -60 it meets the ground after about 3 m,
        // well before the wall.
        var rocket = new Body { IsFast = true, UsesGravity = false, Velocity = new Vector3(0, climb, 100) };
        Put(At(0, 2, 0), rocket, new SphereCollider { IsTrigger = true, Radius = 0.1f }, log);
        world.Run(0.5f);
        Assert.Equal(tag, log.LastEntered?.Object.Tag);
    }
}
