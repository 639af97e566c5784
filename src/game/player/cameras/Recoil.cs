/*
 * A mouse click throws the spring to a random angle, and the physics steps swing it back to zero
 * while the object's rotation follows.
 */
namespace LastIsle.Game.Player;

/// <summary>Jolts its object at every click and lets it spring back.</summary>
public sealed class Recoil : Component
{
    const float Follow = 0.75f;

    public SpringEulerAngle recoilTarget = null!;
    public float damp = 20, frequence = 15;

    protected override void OnCreate() => recoilTarget = new SpringEulerAngle(damp, frequence);

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.MouseLeft))
            recoilTarget.value = new Vector3(Random.Range(-20, 0), Random.Range(-3, 3), 0);
    }

    protected override void OnPhysicsStep()
    {
        recoilTarget.Update(Time.Delta, Vector3.Zero);
        // This sets the world rotation, covering three quarters of the remaining gap each step.
        Transform.Rotation = Maths.Lerp(Transform.Rotation, Quaternion.Euler(recoilTarget.value), Follow);
    }
}
