/*
 * Checks what the renderer would draw by collecting a frame's draw list and reading it, with no
 * picture made. Collect refills one shared list from a camera at the origin that looks along
 * positive Z, and At places things before it. Meshes show up in Draws, while particles and blob
 * shadows show up as loose vertices. The world has to run before collecting wherever time or
 * physics matters.
 */
using LastIsle.Content.Models;

namespace LastIsle.Tests.Platform.Graphics;

public sealed class GraphicsTests : IDisposable
{
    const int VerticesPerParticle = 6;

    /// <summary>
    /// Both meshes have the same shape and are told apart by reference.
    /// </summary>
    static readonly Mesh Fine = Cube(), Coarse = Cube();
    static readonly ParticleStyle Still = new() { Material = Material.Plain, Life = 1, Size = 0.1f };

    readonly World world = TestWorld.Empty();
    readonly DrawList list = new();
    readonly Camera camera;

    /// <summary>
    /// The world field is set before this body runs. It has to be, since a scene object is given no
    /// world and joins the one in being.
    /// </summary>
    public GraphicsTests() => camera = new SceneObject("Camera").Add<Camera>();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The levels reach to 20 and to 100. A field of view of 10 degrees magnifies about 5.3 times
    /// compared with 50, so a house 50 away counts as if about 9 away and gets the fine mesh.
    /// Beyond the last level nothing is drawn.
    /// </summary>
    [Theory]
    [InlineData(10, true, 50, "fine")]
    [InlineData(50, true, 50, "coarse")]
    [InlineData(50, true, 10, "fine")]
    [InlineData(10, false, 50, "coarse")]
    [InlineData(150, true, 50, "")]
    public void ADetailGroupShowsOneLookByDistanceAndTheSimplestWhileOff(float distance, bool on, float fieldOfView, string look)
    {
        var house = At(new(0, 0, distance));
        house.Add(new LodGroup { Enabled = on })
            .AddLevel(20, house.Add(new MeshRenderer { Mesh = Fine }))
            .AddLevel(100, house.Add(new MeshRenderer { Mesh = Coarse }));
        camera.FieldOfView = fieldOfView;

        Assert.Equal(look, string.Concat(Collect().Draws.Select(draw => draw.Mesh == Fine ? "fine" : "coarse")));
    }

    [Fact]
    public void WhatIsOutOfSightIsDrawnOnlyIfItsShadowMayFallIntoThePicture()
    {
        // This one sits 15 towards the sun from a point in plain view, so it is out of the picture
        // but its shadow falls into it. The other is 40 behind the camera and must be left out
        // even with shadows on.
        At(Vector3.Forward * 8 + world.Graphics.Atmosphere.Sun * 15).Add(new MeshRenderer { Mesh = Fine });
        At(Vector3.Back * 40).Add(new MeshRenderer { Mesh = Coarse });
        Assert.Empty(Collect().Draws);

        world.Graphics.Shadows = ShadowQuality.Hard;
        Assert.Same(Fine, Assert.Single(Collect().Draws).Mesh);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStreamKeepsItsRateAndDiesOutAfterItIsStopped(bool follows)
    {
        var source = At(Vector3.Forward * 20);
        var stream = source.Add(new ParticleSystem { Style = Still with { Rate = 20, FollowsObject = follows } });
        world.Run(3);
        // At 20 a second and a life of 1 second, about 20 particles are alive once the stream has
        // settled.
        Assert.InRange(Collect().Loose.Vertices.Length / VerticesPerParticle, 19, 21);

        stream.Stop();
        source.Transform.Position += Vector3.Right * 5;
        world.Run(0.5f);
        // Half a second after the stop, the older half is gone and 10 remain. Those that follow
        // their object have moved the 5 along with it, the others stay at 0.
        Assert.InRange(Collect().Loose.Vertices.Length / VerticesPerParticle, 9, 11);
        Assert.Equal(follows ? 5 : 0, list.Loose.Vertices[0].Position.X, tolerance: 0.2f);

        // That makes 1.1 seconds since the stop, longer than any particle lives.
        world.Run(0.6f);
        Assert.False(stream.IsPlaying);
        Assert.True(Collect().Loose.Vertices.IsEmpty);
    }

    [Fact]
    public void APooledBurstPlaysAgainWhereItIsPutAfterBeingSwitchedOn()
    {
        var pooled = At(Vector3.Forward * 20);
        pooled.Add(new ParticleSystem { Style = Still with { Burst = 3 } });
        world.RunFrames();
        pooled.SetActive(false);
        pooled.SetActive(true);
        // The move comes after switching on, as users of a pool do it, so the burst must wait for
        // the new place. Six times three vertices also shows that the first burst is gone.
        pooled.Transform.Position = Vector3.Forward * 40;
        world.RunFrames();

        Assert.Equal(3 * VerticesPerParticle, Collect().Loose.Vertices.Length);
        Assert.Equal(40, list.Loose.Vertices[0].Position.Z, tolerance: 0.2f);
    }

    [Fact]
    public void EffectsNeitherTouchTheWorldsDiceNorAllocateWhileDrawn()
    {
        Effects.Explosion(At(Vector3.Forward * 20));
        Effects.RocketTrail(At(Vector3.Forward * 20));
        world.Run(0.2f);
        // The first collection may grow the buffers; the second, which is measured, may not
        // allocate at all.
        Collect();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Collect();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(list.Loose.Vertices.IsEmpty);
        // Fresh dice with the same seed give the same value, provided that the effects drew
        // nothing from the world's own.
        Assert.Equal(new Dice(world.Options.Seed).Value, world.Random.Value);
    }

    [Theory]
    [InlineData(1, ShadowQuality.None, true)]
    [InlineData(9, ShadowQuality.None, false)]
    [InlineData(1, ShadowQuality.Hard, false)]
    public void ABlobLiesOnTheGroundUnderALowObjectWhileShadowsAreOff(float height, ShadowQuality shadows, bool shown)
    {
        // The box is 1 thick and centred at -0.5, so its top is the ground at 0. The blob has to
        // lie within 0.05 above that.
        At(new(0, -0.5f, 30)).Add(new BoxCollider { Size = new(10, 1, 10) });
        At(new(0, height, 30)).Add<BlobShadow>().Object.Add(new BoxCollider { Size = new(0.2f) });
        world.Graphics.Shadows = shadows;
        world.RunFrames();

        var corners = Collect().Loose.Vertices.ToArray();
        Assert.Equal(shown, corners.Length > 0);
        Assert.All(corners, corner => Assert.InRange(corner.Position.Y, 0, 0.05f));
    }

    static Mesh Cube() => ModelKit.Build(kit => kit.Box(Vector3.Zero, Vector3.One, Color.White));

    static SceneObject At(Vector3 position) => new("Thing") { Transform = { Position = position } };

    DrawList Collect()
    {
        // The list is filled anew, so a result must be read before the next collection.
        world.Graphics.Collect(camera, list);
        return list;
    }
}
