using LastIsle.Game.Frontend;
using LastIsle.Game.Player;

namespace LastIsle.Game.Ai;

/// <summary>Answers an opponent's animation events with the shared clips. It sits on a child of the opponent.</summary>
public sealed class EnemyAudio : Component
{
    AudioSource enemyAudio = null!;
    AIMotor? enemy;
    Enemy? enemyOffline;

    static AudioClipManager? Clips => AudioClipManager.Instance;

    float volum => Store.GetFloat(StoredKeys.Volume, 1);

    /// <summary>The weapon in hand and its number in the shared clip tables.</summary>
    (SceneObject Model, int Index)? Weapon =>
        enemy is { weaponModelIndex: >= 0 } ? (enemy.weaponModels[enemy.weaponModelIndex], enemy.weaponModelIndex)
        : enemyOffline?.currWeapon is { } held ? (held.Object, enemyOffline.randomWeapon)
        : null;

    public void StepAudio() => Play(Clips?.playerStep, volum);

    public void JumpAudio() => Play(Clips?.playerJump, volum);

    public void DeathAudio() => Play(Clips?.death, 1);

    public void ShootAudio()
    {
        Weapon?.Model.GetInChildren<ComPonentControl>()?.SetIE();
        PlayAtWeapon(Clips?.gunShoot);
    }

    public void ReloadAudio() => PlayAtWeapon(Clips?.gunReload);

    public void ReloadOver() => enemy?.OnReload();

    public void AttackMotion() => enemy?.AttackMotion();

    protected override void OnCreate()
    {
        enemyAudio = Require<AudioSource>();
        if (Rooms.InRoom)
            enemy = Object.GetInParents<AIMotor>();
        else
            enemyOffline = Object.GetInParents<Enemy>();
    }

    void Play(AudioClip? clip, float volume)
    {
        if (clip != null)
            enemyAudio.PlayOnce(clip, volume);
    }

    // A weapon's source follows the volume setting by itself.
    void PlayAtWeapon(AudioClip[]? clips)
    {
        if (clips != null && Weapon is var (model, index))
            model.GetInChildren<AudioSource>()?.PlayOnce(clips[index]);
    }
}
