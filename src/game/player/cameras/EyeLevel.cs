namespace LastIsle.Game.Player;

/// <summary>Lowers the point that the camera orbits while its soldier crouches.</summary>
public sealed class EyeLevel : Component
{
    const float EaseRate = 8;

    public required Animator soldier;
    public required float standing, crouching;

    protected override void OnUpdate()
    {
        bool low = soldier.GetBool(AnimatorParameters.Crouch) && !soldier.GetBool(AnimatorParameters.AtThewall);
        Transform.LocalPosition = Vector3.Up * Maths.Lerp(Transform.LocalPosition.Y, low ? crouching : standing, Time.Delta * EaseRate);
    }
}
