/*
 * Plays step, jump and death clips from the soldier himself, and shots, reloads and blows from the
 * model of the weapon in use, picking gun clips by weapon id.
 */
using LastIsle.Game.Frontend;
using LastIsle.Game.Player;

namespace LastIsle.Game.Legacy;

/// <summary>Answers the legacy soldier's animation events with the shared clips, on every copy of him.</summary>
public sealed class PlayerAudioPlay : Component
{
    AudioSource playerAudio = null!;
    LegacySoldier soldier = null!;
    float volum;

    static AudioClipManager Clips => AudioClipManager.Instance!;

    public void StepAudio() => playerAudio.PlayOnce(Clips.playerStep, volum);

    public void JumpAudio() => playerAudio.PlayOnce(Clips.playerJump, volum);

    public void DeathAudio() => playerAudio.PlayOnce(Clips.death);

    public void MeleeAudio() => PlayAtWeapon(Clips.meleeAttack);

    public void ShootAudio()
    {
        // A model without this component still gets its sound. The muzzle is pointed before SetIE
        // is called.
        if (soldier.ModelInUse.Get<ComPonentControl>() is { } gun)
        {
            soldier.PointMuzzle(gun);
            gun.SetIE();
        }
        PlayAtWeapon(Clips.gunShoot[soldier.IdInUse]);
    }

    public void ReloadAudio() => PlayAtWeapon(Clips.gunReload[soldier.IdInUse]);

    protected override void OnCreate()
    {
        (playerAudio, soldier) = (Require<AudioSource>(), Require<LegacySoldier>());
        // Read once, so a volume stored later is not heard until another soldier is created.
        volum = Store.GetFloat(StoredKeys.Volume, 1);
    }

    void PlayAtWeapon(AudioClip clip) => soldier.ModelInUse.Require<AudioSource>().PlayOnce(clip, volum);
}
