/*
 * Checks rays, moving spheres, overlap tests and their filters against single shapes, hilly ground
 * and shared scenery. The tests place colliders at known distances along a ray from Middle and
 * compare the hit with plain arithmetic. Between a change to a collider and the next question no
 * frame is run, so the queries have to see moves, scales, layers and removals at once.
 */
using static LastIsle.Tests.TestLand;
using static LastIsle.Tests.TestWorld;

namespace LastIsle.Tests.Platform;

public class CastTests
{
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("cylinder")]
    public void A_shape_is_hit_where_its_transform_has_it_and_never_from_inside(string shape)
    {
        using var world = Empty();
        var collider = Put<Collider>(At(50, 0, 0), shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new CylinderCollider(),
        });
        // The shape is still 50 m aside, which gives the later move something to change.
        Assert.False(world.Physics.Raycast(Middle, Vector3.Forward, out _));

        collider.Transform.Position = At(0, 0, 100);
        collider.Transform.LocalScale = new Vector3(4);
        Assert.True(world.Physics.Raycast(Middle, Vector3.Forward, out var hit));
        Assert.Same(collider, hit.Collider);
        // Each shape reaches 0.5 from its centre, and 2 at a scale of 4, so the near face is at
        // 100 - 2 = 98. A sphere of radius 1 stops at 97.
        AssertNear(At(0, 0, 98), hit.Point, 0.005f);
        AssertNear(Vector3.Back, hit.Normal, 0.01f);
        Assert.True(world.Physics.SphereCast(Middle, 1, Vector3.Forward, out hit));
        Assert.Equal(97, hit.Distance, 0.005f);

        // The line ends 0.1 m short of the face, the next ray passes 0.05 m beside the shape, and
        // the third starts inside it and must not report it.
        Assert.False(world.Physics.Linecast(Middle, At(0, 0, 97.9f), out _));
        Assert.False(world.Physics.Raycast(At(2.05f, 0, 0), Vector3.Forward, out _));
        Assert.False(world.Physics.Raycast(At(0, 0, 99), Vector3.Forward, out _));
        Assert.True(world.Physics.CheckSphere(At(0, 0, 97), 1.1f));
        Assert.False(world.Physics.CheckSphere(At(0, 0, 97), 0.9f));
    }

    [Fact]
    public void Casts_choose_by_layer_trigger_and_subtree_and_report_the_body()
    {
        using var world = Empty();
        var trigger = Put(At(0, 0, 2), new BoxCollider { IsTrigger = true });
        var body = Put(At(0, -1, 4), new Body { IsKinematic = true });
        // The body is 1 m below the ray and its head 1 m above the body, so only the child is in
        // the way.
        var head = body.Object.AddChild("Head", Vector3.Up).Add(new SphereCollider());
        var wall = Put(At(0, 0, 6), new BoxCollider());

        Assert.True(world.Physics.Raycast(Middle, Vector3.Forward, out var hit));
        // The hit names the collider that was struck but gives the transform of the body that owns
        // it.
        Assert.Equal((head, body.Transform), (hit.Collider, hit.Transform));
        Assert.Same(trigger, First(triggers: true));
        // Ignoring the body's transform passes over its child collider too.
        Assert.Same(wall, First(ignoring: body.Transform));

        head.Object.Layer = LayerMask.IgnoredByCasts;
        Assert.Same(wall, First());
        // Asking for all layers brings the head back, but the trigger in front of it is still
        // passed over, since triggers have a switch of their own.
        Assert.Same(head, First(LayerMask.All));
        wall.Enabled = false;
        Assert.Null(First());
        wall.Enabled = true;
        Assert.Same(wall, First());
        wall.Object.Destroy();
        Assert.Null(First());

        Collider? First(LayerMask? mask = null, bool triggers = false, Transform? ignoring = null) =>
            world.Physics.Raycast(Middle, Vector3.Forward, out var first, 50, mask, triggers, ignoring) ? first.Collider : null;
    }

    [Fact]
    public void Rays_and_spheres_meet_hilly_ground_at_its_surface()
    {
        var land = Of((x, z) => 6 * MathF.Sin(x / 15) * MathF.Cos(z / 11));
        using var world = land.NewWorld();
        // The fixed seed repeats the same casts on each run, so a failure can be reproduced.
        var dice = new Random(1);
        for (int i = 0; i < 500; i++)
        {
            // Starts lie on the grid's lines, and every fifth cast runs straight down one.
            var origin = At(3 * dice.Next(-20, 20), 12, 3 * dice.Next(-20, 20));
            var direction = i % 5 == 0 ? Vector3.Down : new Vector3(dice.Next(-6, 7), -1, dice.Next(-6, 7)).Normalized;
            Assert.True(world.Physics.Raycast(origin, direction, out var hit));
            AssertNear(land.Ground.OnGround(hit.Point), hit.Point, 0.005f);
            Assert.Equal(GroundLayer, hit.Object.Layer);
            // Walks along the ray in half metres and checks that it stays above the ground, which
            // proves that the hit is the first crossing and not a later hill.
            for (float along = 0; along < hit.Distance - 0.1f; along += 0.5f)
                Assert.True(land.Ground.OnGround(origin + direction * along).Y < (origin + direction * along).Y + 0.005f);

            Assert.True(world.Physics.SphereCast(origin, 1, direction, out hit));
            // At the reported distance the sphere just touches: one centimetre more of radius
            // overlaps and one less does not.
            Assert.True(world.Physics.CheckSphere(origin + direction * hit.Distance, 1.01f));
            Assert.False(world.Physics.CheckSphere(origin + direction * hit.Distance, 0.99f));
        }
        // The ground is met only from above; a ray that rises from beneath passes through.
        Assert.False(world.Physics.Raycast(At(0, -20, 0), Vector3.Up, out _));
    }

    [Fact]
    public void Scenery_reports_its_tag_and_layer_in_each_world_that_shares_it()
    {
        var land = Flat(Place(At(0, 0, 10), 30, Box(Vector3.Up, new(4, 2, 0.4f), "wall")), House(At(20, 0, 0)));
        using World first = land.NewWorld(), second = land.NewWorld();
        // Put adds to the world that was made last, so only the second world has the crate in
        // front of the wall.
        var crate = Put(At(0, 1, 5), new BoxCollider());

        Assert.True(first.Physics.Raycast(At(0, 1, 0), Vector3.Forward, out var hit));
        // Both worlds share the scenery, yet the object in a hit must belong to the world that was
        // asked.
        Assert.Equal(("wall", SceneryLayer, first), (hit.Object.Tag, hit.Object.Layer, hit.Object.World));
        Assert.Equal(30, hit.Transform.EulerAngles.Y, 0.01f);
        Assert.True(second.Physics.Raycast(At(0, 1, 0), Vector3.Forward, out hit));
        Assert.Same(crate, hit.Collider);

        var found = new List<Collider>();
        first.Physics.OverlapSphere(At(20, 1, 0), 6, found);
        // The house consists of several solids but appears once in the list.
        Assert.Equal([GroundLayer, SceneryLayer], found.Select(collider => collider.Object.Layer));
        // The ray starts above the roof; the mask lets it through to the ground, a full 50 m down.
        Assert.True(first.Physics.Raycast(At(20, 50, 0), Vector3.Down, out hit, mask: LayerMask.Of(GroundLayer)));
        Assert.Equal(50, hit.Distance, 0.01f);
    }
}
