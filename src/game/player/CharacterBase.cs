using LastIsle.Game.Net;

namespace LastIsle.Game.Player;

/// <summary>What a soldier wears and is known by, and one setter for each of its animator's switches.</summary>
public abstract class CharacterBase : Component
{
    const float RunPlaybackSpeed = 1.5f;

    public required Template gliderPre;
    public required Material[] gliderMats, parachuteMats;

    /// <summary>The open parachute; gone after the landing.</summary>
    public SceneObject? parachuteTemp;

    /// <summary>The worn models and the loot of level n are at index n - 1.</summary>
    public required SceneObject[] heartObj, armourObj;
    public required Template[] heartPrefabs, armourPrefabs;

    /// <summary>The point that offline enemies aim at.</summary>
    public required Transform playerTarget;

    public NetCharacterView _netChar = null!;
    public Animator _animator = null!;
    public byte KillCount;
    public string playerName = "";

    /// <summary>The last attacker's name; empty for human attackers, vehicles and falls.</summary>
    public string killerName = "";

    public void SetOnHorse(bool IsOnHorse) => _animator.SetBool(AnimatorParameters.OnHorse, IsOnHorse);

    public void SetOnBike(bool IsOnBike) => _animator.SetBool(AnimatorParameters.OnBike, IsOnBike);

    public void SetStop(bool Stop) => _animator.SetBool(AnimatorParameters.Stop, Stop);

    public void SetJump(bool Jump) => _animator.SetBool(AnimatorParameters.Jump, Jump);

    public void SetKickDoor(bool KickDoor) => _animator.SetBool(AnimatorParameters.KickDoor, KickDoor);

    public void SetJumpOverObstcle(bool JumpOverObstcle) =>
        _animator.SetBool(AnimatorParameters.JumpOverObstcle, JumpOverObstcle);

    public void SetJumpUpHigh(bool JumpUpHigh) => _animator.SetBool(AnimatorParameters.JumpUpHigh, JumpUpHigh);

    public void SetStopBack(bool StopBack) => _animator.SetBool(AnimatorParameters.StopBack, StopBack);

    public void SetAiming(bool Aiming) => _animator.SetBool(AnimatorParameters.Aiming, Aiming);

    public void SetGetInCar(bool GetInCar) => _animator.SetBool(AnimatorParameters.GetInCar, GetInCar);

    public void SetGetInLowCar(bool GetInLowCar) => _animator.SetBool(AnimatorParameters.GetInLowCar, GetInLowCar);

    public void SetCrouch(bool Crouch) => _animator.SetBool(AnimatorParameters.Crouch, Crouch);

    public void SetUsingRifle(bool UsingRifle) => _animator.SetBool(AnimatorParameters.UsingRifle, UsingRifle);

    public void SetAtThewall(bool AtThewall) => _animator.SetBool(AnimatorParameters.AtThewall, AtThewall);

    public void SetSlideToCover(bool SlideToCover) => _animator.SetBool(AnimatorParameters.SlideToCover, SlideToCover);

    public void SetGlider(bool Glider) => _animator.SetBool(AnimatorParameters.Glider, Glider);

    public void SetRun(bool Run)
    {
        _animator.SetBool(AnimatorParameters.Run, Run);
        _animator.Speed = Run ? RunPlaybackSpeed : 1;
        _netChar.OwnHud?.AimAnimator?.SetBool(AnimatorParameters.CrosshairRun, Run);
    }

    /// <summary>Calls one of this soldier's own methods after a delay.</summary>
    public void DoInvoke(InvokeAction T, float WaitTime) => CallLater(T.Method.Name, WaitTime);
}
