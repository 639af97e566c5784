namespace LastIsle.Platform.Audio;

/// <summary>Plays sounds at its object: one main clip and any number of one-off ones. All stop when it is disabled.</summary>
public sealed class AudioSource : Component
{
    int mainVoice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; init; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>The stored setting that scales this source, for sources whose volume no component sets.</summary>
    public string? VolumeKey { get; init; }

    /// <summary>0 sounds the same everywhere; 1 comes from the object's direction and fades with distance.</summary>
    public float SpatialBlend { get; set; } = 1;

    /// <summary>The distance up to which it is heard at full volume.</summary>
    public float NearDistance { get; init; } = 4;

    /// <summary>The distance at which it has faded to silence.</summary>
    public float FarDistance { get; init; } = 60;

    public bool IsPlaying => World.Audio.IsSounding(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        World.Audio.Stop(mainVoice);
        if (Clip != null && IsRunning)
            mainVoice = World.Audio.Start(this, Clip, 1, Loop);
    }

    /// <summary>Plays a clip over whatever is sounding.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            World.Audio.Start(this, clip, volume, loop: false);
    }

    public void Stop() => World.Audio.Stop(this);

    /// <summary>How loud this is in each ear of a listener.</summary>
    internal (float Left, float Right) GainsAt(Transform? listener)
    {
        float volume = Maths.Clamp01(Volume) * (VolumeKey == null ? 1 : Maths.Clamp01(Store.GetFloat(VolumeKey, 1)));
        if (listener == null || SpatialBlend == 0)
            return (volume, volume);

        var offset = Transform.Position - listener.Position;
        float distance = MathF.Max(offset.Length(), NearDistance);
        float fade = NearDistance / distance * (1 - Maths.SmoothStep(FarDistance / 2, FarDistance, distance));
        float side = Vector3.Dot(offset, listener.Right) / distance * SpatialBlend;
        volume *= Maths.Lerp(1, fade, SpatialBlend);

        // The far ear keeps a little, as a real one does.
        return (volume * MathF.Sqrt(1 - 0.9f * side), volume * MathF.Sqrt(1 + 0.9f * side));
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
