namespace LastIsle.Game.Player;

/// <summary>
/// Lowers the point that the camera orbits with its soldier's head: crouching, vaulting, sliding or lying dead.
/// </summary>
public sealed class EyeLevel : Component
{
    const float EaseRate = 8;

    /// <summary>More than the head bobs, so that on an upright soldier the point holds still.</summary>
    const float AboveHead = 0.3f;

    CharacterControl soldier = null!;
    float upright;

    protected override void OnCreate() =>
        (soldier, upright) = (Object.GetInParents<CharacterControl>()!, Transform.LocalPosition.Y);

    protected override void OnUpdate()
    {
        // In cover it stays up to see over the wall. The animator is asked, which a spectator's copy has too.
        float head = soldier.Transform.ToLocalPoint(soldier.headCollider.Transform.Position).Y;
        float height = soldier._animator.GetBool(AnimatorParameters.AtThewall) ? upright : MathF.Min(head + AboveHead, upright);
        Transform.LocalPosition = Vector3.Up * Maths.Lerp(Transform.LocalPosition.Y, height, Time.Delta * EaseRate);
    }
}
