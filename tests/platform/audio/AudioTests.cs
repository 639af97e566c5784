/*
 * Checks what a listener hears and how long a source plays, without a sound device. Hear builds a
 * small world with a camera as the ears and one source, then mixes a single stereo frame and
 * returns its two levels. Playing times are read from the source itself as the world runs.
 */
namespace LastIsle.Tests.Audio;

public class AudioTests
{
    /// <summary>
    /// The samples are all equal, so any one of them gives the loudness, whatever the moment.
    /// </summary>
    static readonly AudioClip Hum = new(0.5f, samples => Array.Fill(samples, 0.1f));

    [Fact]
    public void A_sound_comes_from_its_side_and_fades_with_distance()
    {
        var (near, far, gone) = (Hear(new(4, 0, 0)), Hear(new(20, 0, 0)), Hear(new(70, 0, 0)));

        Assert.True(near.Right > 3 * near.Left && far.Right > 3 * far.Left);
        // From 4 to 20 is five times as far, and the level falls to about a fifth.
        Assert.InRange(far.Right / near.Right, 0.15f, 0.25f);
        Assert.Equal((0, 0), gone);
        // With no spatial blend the distance stops mattering: a source 70 away sounds as if it
        // were at the ears.
        Assert.Equal(Hear(Vector3.Zero), Hear(new(70, 0, 0), spatialBlend: 0));
    }

    /// <summary>
    /// The clip lasts 0.5 seconds, so it plays at 0.4 and is over at 0.8. At pitch 2 it ends after
    /// 0.25, before the first look.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true, false)]
    [InlineData(false, 2, false, false)]
    [InlineData(true, 1, true, true)]
    public void A_clip_sounds_for_its_length_at_its_pitch_or_until_its_source_is_off(bool loop, float pitch, bool early,
        bool late)
    {
        using var world = TestWorld.Empty();
        var source =
            new SceneObject("radio").Add(new AudioSource { Clip = Hum, Loop = loop, Pitch = pitch, PlayOnEnable = true });

        world.Run(0.4f);
        Assert.Equal(early, source.IsPlaying);
        world.Run(0.4f);
        Assert.Equal(late, source.IsPlaying);
        source.Object.SetActive(false);
        Assert.Empty(world.Audio.Voices);
    }

    static (float Left, float Right) Hear(Vector3 position, float spatialBlend = 1)
    {
        using var world = TestWorld.Empty();
        new SceneObject("ears").Add<Camera>();
        var source = new SceneObject("radio").Add(new AudioSource { SpatialBlend = spatialBlend });
        source.Transform.Position = position;
        Hum.Prepare();
        source.PlayOnce(Hum);
        world.RunFrames();

        var mixer = new Mixer();
        float[] stereo = new float[2];
        mixer.Follow(world);
        mixer.Render(stereo);
        return (stereo[0], stereo[1]);
    }
}
