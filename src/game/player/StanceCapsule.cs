namespace LastIsle.Game.Player;

/// <summary>Keeps a soldier's capsule ending at the neck, so that the head can be hit and ducking is worth it.</summary>
public sealed class StanceCapsule : Component
{
    const float NeckBelowHead = 0.12f;
    const float Lowest = 0.8f;

    /// <summary>The head bobs by less than this at every stride.</summary>
    const float Slack = 0.08f;

    public required Transform head;

    CapsuleMover capsule = null!;
    float standing;

    protected override void OnCreate() => standing = (capsule = Require<CapsuleMover>()).Height;

    protected override void OnLateUpdate()
    {
        float height = Math.Clamp(head.Position.Y - Transform.Position.Y - NeckBelowHead, Lowest, standing);
        if (MathF.Abs(height - capsule.Height) > Slack)
            (capsule.Height, capsule.Centre) = (height, Vector3.Up * height / 2);
    }
}
