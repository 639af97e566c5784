/*
 * Gives a scene object the audio source and the clip manager through which shared sounds are
 * played. The shot and reload arrays are both projected from Guns, so the same weapon id finds a
 * matching pair in each; a new weapon is one new row, and reordering rows changes what existing
 * ids sound like.
 */
using LastIsle.Game.Frontend;

namespace LastIsle.Content;

/// <summary>Puts the shared clips into a scene.</summary>
public static class SharedSounds
{
    /// <summary>Shot and reload by the legacy soldier's weapon id. Opponents carry the first four, in this order.</summary>
    static readonly (AudioClip Shot, AudioClip Reload)[] Guns =
    [
        (Sounds.ShotgunShot, Sounds.ShotgunReload),
        (Sounds.SniperRifleShot, Sounds.RifleReload),
        (Sounds.PistolShot, Sounds.PistolReload),
        (Sounds.AssaultRifleShot, Sounds.RifleReload),
        (Sounds.ShotgunShot, Sounds.ShotgunReload),
        (Sounds.MarksmanRifleShot, Sounds.RifleReload),
        (Sounds.SniperRifleShot, Sounds.HeavyReload),
        (Sounds.MachineGunShot, Sounds.HeavyReload),
        (Sounds.RocketShot, Sounds.HeavyReload),
        (Sounds.Swing, Sounds.WeaponSwap),
        (Sounds.Swing, Sounds.WeaponSwap),
    ];

    /// <summary>
    /// Returns the manager it has just added. Calling it twice on one holder would add a second
    /// source and a second manager.
    /// </summary>
    public static AudioClipManager AddTo(SceneObject holder)
    {
        holder.Add(new AudioSource { SpatialBlend = 0 });
        return holder.Add(new AudioClipManager
        {
            buttonClick = Sounds.ButtonClick,
            gunShoot = [.. Guns.Select(gun => gun.Shot)],
            gunReload = [.. Guns.Select(gun => gun.Reload)],
            meleeAttack = Sounds.Swing,
            playerJump = Sounds.Jump,
            playerStep = Sounds.SoftSteps[0],
            death = Sounds.Death,
        });
    }
}
