namespace LastIsle.Game.Frontend;

/// <summary>Plays the button click and holds the clips that the opponents and the legacy soldier share.</summary>
public sealed class AudioClipManager : Component
{
    public required AudioClip buttonClick;
    public required AudioClip[] gunShoot;
    public required AudioClip[] gunReload;
    public required AudioClip meleeAttack;
    public required AudioClip playerJump;
    public required AudioClip playerStep;
    public required AudioClip death;

    AudioSource audioPlay = null!;

    public static AudioClipManager? Instance => World.Current.Singleton<AudioClipManager>();

    /// <summary>The stored volume. It is read each time, since the manager outlives the slider's changes.</summary>
    public float volum => Store.GetFloat(StoredKeys.Volume, 1);

    public void PlayClick() => audioPlay.PlayOnce(buttonClick, volum);

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        audioPlay = Require<AudioSource>();
    }
}
