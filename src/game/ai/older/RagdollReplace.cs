namespace LastIsle.Game.Ai;

/// <summary>A dead body of jointed limbs, which takes the place of an <see cref="EnemyController"/>.</summary>
public sealed class RagdollReplace : Component
{
    public required Body head, hips;

    public void Push(Vector3 velocity)
    {
        head.AddVelocity(velocity);
        hips.AddVelocity(velocity);
    }
}
