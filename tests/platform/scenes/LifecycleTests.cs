/*
 * Checks the order and timing of component callbacks, routines, delayed calls, scene loads and
 * destruction. Each test opens a world and adds Probes, which write lines such as "child.update"
 * to the journal that they share. The test then runs frames and compares the journal's text or
 * counts its lines. TakeJournal empties the journal as it reads, so a later check sees only what
 * came after.
 */
namespace LastIsle.Tests.Scenes;

public class LifecycleTests
{
    readonly List<string> journal = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order_with_late_updates_from_the_root_down()
    {
        using var world = TestWorld.Empty();
        // The child is made before its parent on purpose. Start, physics and update follow the
        // order of creation, so the child comes first there, and only the late updates turn round
        // to put the parent first.
        var child = AddProbe("child");
        var parent = AddProbe("parent");
        child.Transform.SetParent(parent.Transform);
        // A delay of zero still waits for the frame, and rings after the updates but before the
        // late updates.
        parent.CallLater(nameof(Probe.Ring), 0);
        Assert.Equal("child.create child.enable parent.create parent.enable", TakeJournal());

        world.Post(() => parent.Note("message"));
        world.RunFrames();

        Assert.Equal("parent.message child.start parent.start child.physics parent.physics "
            + "child.update parent.update parent.ring parent.late child.late", TakeJournal());
    }

    [Fact]
    public void A_template_is_whole_and_in_place_before_its_first_callback()
    {
        using var world = TestWorld.Empty();
        Vector3? seen = null;
        var template = new Template("Things/lamp", root =>
        {
            // The bulb is added after this probe, so finding it in OnCreate shows that callbacks
            // wait for the whole template.
            root.Add(new Probe(journal) { WhenCreated = () => seen = root.Transform.Find("bulb")?.Position });
            var bulb = root.AddChild("bulb", Vector3.Forward);
            bulb.Add(new Probe(journal));
            bulb.SetActive(false);
        });

        var lamp = template.Create(new(5, 0, 0), Quaternion.Euler(0, 90, 0));

        // The quarter turn about the y axis takes the bulb's forward offset to +x, so 5 + 1 gives
        // 6.
        TestWorld.AssertNear(new(6, 0, 0), seen!.Value);
        Assert.Equal("lamp.create lamp.enable", TakeJournal());
        // An object that starts switched off gets even its create callback only when it is first
        // switched on.
        lamp.Transform.Children[0].Object.SetActive(true);
        Assert.Equal("bulb.create bulb.enable", TakeJournal());
    }

    [Theory]
    [InlineData("object off", "a.ring a.ring")]
    [InlineData("object off and on", "a.ring a.ring")]
    [InlineData("component disabled", "a.second a.ring a.ring")]
    [InlineData("destroyed", "")]
    public void Routines_end_with_their_object_switched_off_while_delayed_calls_go_on(string change, string expected)
    {
        using var world = TestWorld.Empty();
        var probe = AddProbe("a");
        probe.StartRoutine(nameof(Probe.Steps), 0.5f);
        // Rings at 1 and 2 seconds, so the two seconds run below give two rings unless the object
        // is destroyed.
        probe.CallRepeating(nameof(Probe.Ring), 1, 1);

        probe.Enabled = change != "component disabled";
        // Matches both "object off" cases; the second is switched on again just below, which must
        // not revive its routine. Disabling only the component leaves the routine running.
        probe.Object.SetActive(!change.StartsWith("object off"));
        if (change == "object off and on")
            probe.Object.SetActive(true);
        if (change == "destroyed")
            probe.Object.Destroy();
        world.Run(2);

        Assert.Equal(expected, string.Join(' ', journal.Where(line => line is "a.second" or "a.ring")));
    }

    [Fact]
    public void A_paused_clock_holds_back_physics_waits_and_tweens_but_not_updates()
    {
        using var world = TestWorld.Empty();
        var probe = AddProbe("a");
        probe.StartRoutine(probe.Steps(1));
        world.Tweens.MoveTo(probe.Transform, new(10, 0, 0), 2);
        world.Time.Scale = 0;
        world.Run(3);
        // Three seconds at 30 frames a second make 90 updates, while physics and the wait stand
        // still at a scale of zero.
        Assert.Equal((0, 0, 90), (Count("a.physics"), Count("a.second"), Count("a.update")));

        world.Time.Scale = 1;
        world.Run(1);
        // One second of running clock gives 50 physics steps, ends the one-second wait and brings
        // the two-second move halfway, to 5.
        Assert.Equal((50, 1), (Count("a.physics"), Count("a.second")));
        TestWorld.AssertNear(new(5, 0, 0), probe.Transform.Position);
        world.Run(1.1f);
        // The move has run past its end by now and must stop exactly on its target, hence the
        // comparison without tolerance.
        Assert.Equal(new(10, 0, 0), probe.Transform.Position);
    }

    [Fact]
    public void A_destroyed_object_is_missing_at_once_and_takes_its_children_along()
    {
        using var world = TestWorld.Empty();
        var parent = new SceneObject("parent");
        var probe = parent.AddChild("child").Add(new Probe(journal));
        world.RunFrames();

        parent.Destroy();
        // The variable still refers to the object, so a null check would not show the destruction;
        // Exists does, even before the next frame.
        Assert.False(parent.Exists());
        world.RunFrames();

        Assert.EndsWith("child.disable child.destroy", TakeJournal());
        Assert.False(probe.Exists() || probe.Transform.Exists());
        Assert.Null(Probe.Instance);
        Assert.Empty(world.Scenes.Roots);
    }

    [Fact]
    public void An_exception_is_logged_with_its_objects_name_and_the_frame_goes_on()
    {
        using var world = TestWorld.Empty();
        // Made first, so it throws before the other probe has its turn. The "sound.late" line then
        // shows that later objects and phases still ran.
        new SceneObject("faulty").Add(new Probe(journal) { WhenUpdated = () => throw new InvalidOperationException("oops") });
        AddProbe("sound");

        world.Step(TestWorld.Frame);

        Assert.Matches("faulty.*oops", Assert.Single(world.Log.Errors));
        Assert.Contains("sound.late", journal);
    }

    [Fact]
    public void Two_worlds_keep_their_own_singletons_clocks_and_dice()
    {
        using var first = TestWorld.Empty(seed: 7);
        // AddProbe puts its object into the current world, so each probe must be made before the
        // next world is opened.
        var one = AddProbe("one");
        using var second = TestWorld.Empty(seed: 7);
        var two = AddProbe("two");

        // Running a world also makes it current, which is what Instance goes by.
        first.Run(1);
        Assert.Same(one, Probe.Instance);
        float drawn = first.Random.Value;
        second.RunFrames();

        Assert.Same(two, Probe.Instance);
        // The seeds are equal, so the first draw of each world matches only if the other world's
        // draw has not moved its dice on.
        Assert.Equal(drawn, second.Random.Value);
        Assert.Equal((30, 1), (Count("one.update"), Count("two.update")));
    }

    [Fact]
    public void A_background_load_works_off_the_main_thread_and_holds_until_it_is_released()
    {
        int preparedOn = 0;
        var catalog = new Catalog();
        catalog.Add(new SceneRecipe("next", () => AddProbe("new"), () => preparedOn = Environment.CurrentManagedThreadId));
        using var world = new World(new WorldOptions { Catalog = catalog });
        var (kept, left) = (AddProbe("kept"), AddProbe("left"));
        kept.Object.SurvivesSceneLoads = true;

        var load = world.Scenes.LoadInBackground("next");
        world.Run(1);
        // Progress stops at 0.9 while the scene is prepared but not yet released.
        Assert.Equal(0.9f, load.Progress);
        // Zero would mean that the preparation never ran, and the current id that it ran on the
        // test's own thread.
        Assert.DoesNotContain(preparedOn, (int[])[0, Environment.CurrentManagedThreadId]);

        journal.Clear();
        load.AllowActivation = true;
        world.RunFrames();
        // The old objects go before the new ones are created. Both the kept and the new probe then
        // hear of the load, and only after that does the new one start.
        Assert.StartsWith("left.disable left.destroy new.create new.enable kept.loaded next new.loaded next new.start",
            TakeJournal());
        Assert.True(load.IsDone && kept.Exists() && !left.Exists());
    }

    Probe AddProbe(string name) => new SceneObject(name).Add(new Probe(journal));

    int Count(string line) => journal.Count(written => written == line);

    string TakeJournal()
    {
        string written = string.Join(' ', journal);
        journal.Clear();
        return written;
    }
}
