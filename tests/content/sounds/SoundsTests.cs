/*
 * Reads each property of Sounds by reflection, so a new sound is checked without being listed
 * here.
 */
using LastIsle.Content;

namespace LastIsle.Tests.Content;

public class SoundsTests
{
    [Fact]
    public void Every_sound_is_audible_unclipped_and_its_own()
    {
        var fingerprints = new HashSet<float>();
        foreach (var property in typeof(Sounds).GetProperties())
        {
            // A property may hold several clips or a single one, which is wrapped to share the
            // loop.
            foreach (var clip in property.GetValue(null) as IEnumerable<AudioClip> ?? [(AudioClip)property.GetValue(null)!])
            {
                float[] samples = clip.Samples.ToArray();
                // The root mean square serves as loudness and as fingerprint: identical samples
                // give the identical number.
                float loudness = MathF.Sqrt(samples.Average(sample => sample * sample));
                Assert.True(loudness > 0.005f && samples.All(sample => MathF.Abs(sample) <= 1.001f),
                    $"{property.Name}: {loudness}");
                Assert.True(fingerprints.Add(loudness), $"{property.Name} repeats another sound.");
            }
        }
    }
}
