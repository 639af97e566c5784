namespace LastIsle.Game;

/// <summary>The four animator parameters that both kinds of opponent set, so that they can share a controller.</summary>
public abstract class OpponentAnimation : Component
{
    const float RunningSpeed = 2;

    protected Animator _animator => field ??= Object.GetInChildren<Animator>()!;

    public void SetWeaponType(int WeaponType) => _animator.SetInt(AnimatorParameters.WeaponType, WeaponType);

    public void SetRun(bool IsRun) => _animator.SetFloat(AnimatorParameters.Speed, IsRun ? RunningSpeed : 0);

    public void SetReload() => _animator.SetTrigger(AnimatorParameters.ReloadWeapon);

    public void SetSGReload() => _animator.SetTrigger(AnimatorParameters.SGSReload);
}
