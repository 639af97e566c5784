/*
 * Plays what a gun's model shows and sounds when it fires. SetIE starts a routine that lights the
 * flash and hides it again after a short wait, and meanwhile plays the sound and launches a tracer
 * if the gun has one. The nested components object holds the pieces and the switches that decide
 * which of them take part.
 */
using LastIsle.Game.Hud;

namespace LastIsle.Game.Player;

/// <summary>Plays the flash, the sound and the tracer of a shot on a gun's model.</summary>
public sealed class ComPonentControl : Component
{
    const float FlashSeconds = 0.02f;
    const float TracerRange = 1000;

    public required components Components;

    public void SetIE()
    {
        if (!IsRunning)
            return;
        StartRoutine(MuzzleFlash());
        if (Components.sound != null)
            Components.audioSource?.PlayOnce(Components.sound);
        if (Components.bulletParticle == null)
            return;
        var muzzle = Components.frontMuzzle.Transform;
        // The template must carry a ProjectileScript, since Require asks for one on the new
        // object.
        var tracer = Components.bulletParticle.Create(muzzle.Position, muzzle.Rotation).Require<ProjectileScript>();
        tracer.Launch(Transform.Root);
        // The last argument is true only while a HUD exists and its aim panel is active; without a
        // HUD it is false.
        tracer.SetOriPoint(Transform.Position, TracerRange, HudController.Instance is { aimPanel.IsActive: true });
    }

    /// <summary>
    /// Starts with the flash hidden, whatever state the renderers and the light were left in.
    /// </summary>
    protected override void OnEnable() => ShowFlash(false);

    Routine MuzzleFlash()
    {
        if (Components.useMuzzleflash)
        {
            // Side and top pick separately, so they may differ; the front flash keeps its own
            // sprite.
            Components.sideMuzzle.Require<SpriteRenderer>().Sprite = Random.Pick(Components.muzzleflashSideSprites);
            Components.topMuzzle.Require<SpriteRenderer>().Sprite = Random.Pick(Components.muzzleflashSideSprites);
        }
        ShowFlash(true);
        if (Components.playSmoke)
            Components.smokeParticles.Play();
        if (Components.playSparks)
            Components.sparkParticles.Play();
        if (Components.playTracers)
            Components.bulletTracerParticles.Play();
        yield return Wait.Seconds(FlashSeconds);
        ShowFlash(false);
    }

    void ShowFlash(bool shown)
    {
        // Hiding works whatever the switches say, while showing also needs the gun's switch. All
        // three objects need a SpriteRenderer even when the muzzle flash is switched off.
        foreach (var flash in (ReadOnlySpan<SceneObject>)[Components.sideMuzzle, Components.topMuzzle, Components.frontMuzzle])
            flash.Require<SpriteRenderer>().Enabled = shown && Components.useMuzzleflash;
        Components.lightFlash.Enabled = shown && Components.useLightFlash;
    }

    /// <summary>The pieces of a shot's effects, and which of them this gun uses.</summary>
#pragma warning disable CS8981 // An established name, all in lower case.
    public sealed class components
#pragma warning restore CS8981
    {
        public bool useMuzzleflash = true, useLightFlash = true, playSmoke = true, playSparks = true, playTracers;

        /// <summary>The front flash faces the way that the shot goes.</summary>
        public required SceneObject sideMuzzle, topMuzzle, frontMuzzle;
        public required Material[] muzzleflashSideSprites;
        public required Light lightFlash;
        public required ParticleSystem smokeParticles, sparkParticles, bulletTracerParticles;

        /// <summary>The visible bullet, if the gun has one.</summary>
        public Template? bulletParticle;
        public AudioClip? sound;
        public AudioSource? audioSource;
    }
}
