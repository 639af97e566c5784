namespace LastIsle.Game.Player;

/// <summary>Lowers the point that the camera orbits while its soldier crouches or lies dead.</summary>
public sealed class EyeLevel : Component
{
    const float EaseRate = 8;

    public required float standing, crouching, lying;

    CharacterControl soldier = null!;

    protected override void OnCreate() => soldier = Object.GetInParents<CharacterControl>()!;

    protected override void OnUpdate()
    {
        // Asked of the animator, because a spectator's copy of the soldier knows only what that shows.
        bool low = soldier._animator.GetBool(AnimatorParameters.Crouch) && !soldier._animator.GetBool(AnimatorParameters.AtThewall);
        float height = !soldier.alive ? lying : low ? crouching : standing;
        Transform.LocalPosition = Vector3.Up * Maths.Lerp(Transform.LocalPosition.Y, height, Time.Delta * EaseRate);
    }
}
