namespace LastIsle.Game.Player;

/// <summary>A vector that swings towards a target like a damped spring.</summary>
public class Spring3(float damp, float frequence)
{
    public Vector3 value, dampValue;
    public float damp = damp, frequence = frequence;

    public void Update(float deltaTime, Vector3 target)
    {
        value -= dampValue * deltaTime * frequence;
        dampValue = Blend(dampValue, value - target, damp * deltaTime);
    }

    public void Clear() => value = dampValue = Vector3.Zero;

    protected virtual Vector3 Blend(Vector3 left, Vector3 right, float t) => Maths.Lerp(left, right, t);
}

/// <summary>A spring of three angles, each of which takes the shorter way round.</summary>
public sealed class SpringEulerAngle(float damp, float frequence) : Spring3(damp, frequence)
{
    public static Vector3 eulerLerp(Vector3 left, Vector3 right, float t) =>
        new(Maths.LerpAngle(left.X, right.X, t), Maths.LerpAngle(left.Y, right.Y, t), Maths.LerpAngle(left.Z, right.Z, t));

    protected override Vector3 Blend(Vector3 left, Vector3 right, float t) => eulerLerp(left, right, t);
}
