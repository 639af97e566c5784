namespace LastIsle.Platform.Physics;

/// <summary>
/// An upright capsule that is moved by code: it slides along walls, climbs steps and follows slopes. Unless told otherwise
/// it fits a person whose transform is at the feet. Colliders on its own descendants never block it.
/// </summary>
public sealed class CapsuleMover : CapsuleCollider
{
    float fallSpeed;

    public CapsuleMover() => (Radius, Height, Centre) = (0.3f, 1.8f, Vector3.Up * 0.9f);

    /// <summary>The highest step that it walks up, in metres.</summary>
    public float StepOffset { get; set; } = 0.45f;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>Whether the last move ended standing on something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How far the last move really got, per second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Moves by an offset as far as the surroundings allow, without gravity. A mover that is off stays where it is.
    /// </summary>
    public void Move(Vector3 offset)
    {
        if (!IsLive || !offset.IsAllFinite)
            return;
        var (moved, grounded) = Physics.Walker.Walk(this, offset);
        Transform.Position += moved;
        IsGrounded = grounded;
        Velocity = Time.Delta > 0 ? moved / Time.Delta : Vector3.Zero;
    }

    /// <summary>Moves for this frame or physics step at a level velocity, and falls where there is no ground.</summary>
    public void MoveOnGround(Vector3 velocity)
    {
        fallSpeed = (IsGrounded || !IsLive ? 0 : fallSpeed) + PhysicsSystem.Gravity * Time.Delta;
        Move((velocity with { Y = -fallSpeed }) * Time.Delta);
    }

    internal override Convex Measure() => Measure(Quaternion.Identity);

    // A rider does not become a part of the vehicle that carries him.
    internal override Body? FindBody() => Get<Body>();
}
