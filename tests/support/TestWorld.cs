using LastIsle.Content;

namespace LastIsle.Tests;

/// <summary>Real worlds for tests, stepped by hand at the game's frame rate. Any logged error fails the test.</summary>
static class TestWorld
{
    public const float Frame = 1 / 30f;

    /// <summary>Whether the game under test was built for its developers, with their shortcuts.</summary>
#if DEBUG
    public const bool DeveloperBuild = true;
#else
    public const bool DeveloperBuild = false;
#endif

    /// <summary>A world with the game's own templates, scenes and texts, and no scene loaded.</summary>
    public static World WithContent(int seed = 1, Catalog? catalog = null) =>
        new(new WorldOptions { Catalog = catalog ?? GameContent.Catalog, Seed = seed });

    public static World Empty(int seed = 1) => new(new WorldOptions { Seed = seed });

    public static void RunFrames(this World world, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            world.Step(Frame);
            Assert.True(world.Log.ErrorCount == 0, string.Join('\n', world.Log.Errors));
        }
    }

    public static void Run(this World world, float seconds) => world.RunFrames((int)MathF.Round(seconds / Frame));

    /// <summary>Steps until the condition holds, and fails if it does not within the given game time.</summary>
    public static void RunUntil(this World world, Func<bool> condition, float withinSeconds = 30)
    {
        world.MakeCurrent();
        FramesUntil(condition, withinSeconds, () => world.RunFrames());
    }

    /// <summary>Runs frames until the condition holds, and fails if it does not within the given game time.</summary>
    public static void FramesUntil(Func<bool> condition, float withinSeconds, Action runFrame)
    {
        for (float waited = 0; !condition(); waited += Frame)
        {
            Assert.True(waited < withinSeconds, $"It did not happen within {withinSeconds} s.");
            runFrame();
        }
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but was {actual}.");
}
