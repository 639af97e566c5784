/*
 * Swaps an intact pane for a shattered copy with a sound, then removes both after ten seconds.
 */
namespace LastIsle.Game.Scenery;

/// <summary>A window pane that shatters.</summary>
public sealed class glassBreaker : Component
{
    const float ShardSeconds = 10, SpatialBlend = 0.9f;

    public required Template brokenGlass;
    public required IReadOnlyList<AudioClip> breakSounds;

    public void BreakerGlass()
    {
        var pane = Require<MeshRenderer>();
        // The renderer's own flag records that the pane is broken, so a second call makes no more
        // shards or sound.
        if (!pane.Enabled)
            return;
        pane.Enabled = false;
        Require<BoxCollider>().Enabled = false;

        var shards = brokenGlass.Create(Transform.Position, Transform.Rotation).Transform;
        shards.LocalScale = Transform.LocalScale;
        shards.SetParent(Transform);
        var source = Object.Add(new AudioSource { SpatialBlend = SpatialBlend, VolumeKey = StoredKeys.Volume });
        source.PlayOnce(Random.Pick(breakSounds));
        // The shards are children of this object by now, so destroying it removes them too.
        CallLater(nameof(Destroy), ShardSeconds);
    }

    /// <summary>Removes the pane with its shards.</summary>
    public void Destroy() => Object.Destroy();
}
