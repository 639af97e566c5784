namespace LastIsle.Game.Scenery;

/// <summary>Wreckage that crashes as it appears and is cleared away later.</summary>
public sealed class SelfDestroy : Component
{
    const float LifeSeconds = 10;

    public required AudioSource aSource;

    /// <summary>At least two clips; the first is never played.</summary>
    public required IReadOnlyList<AudioClip> crashsound;

    protected override void OnStart()
    {
        aSource.PlayOnce(crashsound[Random.Range(1, crashsound.Count)]);
        Object.Destroy(LifeSeconds);
    }
}
