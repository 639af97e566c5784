namespace LastIsle.Game.Ai;

/// <summary>Drives an online AI player's animator.</summary>
public sealed class AIAnim : OpponentAnimation
{
    /// <summary>The legs follow the real movement, since an AI player faces its target while it strafes or backs away.</summary>
    /// <param name="pace">The velocity as a share of the top speed.</param>
    public void SetStride(Vector3 pace)
    {
        var stride = Transform.ToLocalDirection(pace);
        _animator.SetFloat(AnimatorParameters.Strafe, stride.X);
        _animator.SetFloat(AnimatorParameters.Advance, stride.Z);
    }
}

/// <summary>Lists what a dead AI player might drop. It has no behaviour.</summary>
public sealed class AIDeathDrop : Component
{
    public Template[] dropItems = [];
}

/// <summary>Marks an opponent's head.</summary>
public sealed class AIHead : Component;
