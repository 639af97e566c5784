namespace LastIsle.Game.Frontend;

/// <summary>Swings its object to and fro about the way it was put.</summary>
public sealed class Sway : Component
{
    /// <summary>How far it turns to either side, as Euler angles.</summary>
    public required Vector3 degrees;
    public required float seconds;

    Quaternion rest;

    protected override void OnCreate() => rest = Transform.LocalRotation;

    protected override void OnUpdate() =>
        Transform.LocalRotation = rest * Quaternion.Euler(degrees * MathF.Sin(MathF.Tau * Time.SinceSceneLoad / seconds));
}

/// <summary>Carries its object along a line, again and again.</summary>
public sealed class PassingBy : Component
{
    public required Vector3 from, to;
    public required float seconds;

    /// <summary>The share of the way that lies behind it when the scene opens.</summary>
    public float headStart;

    protected override void OnLateUpdate() =>
        Transform.Position = Vector3.Lerp(from, to, (headStart + Time.SinceSceneLoad / seconds) % 1);
}

/// <summary>Turns a widget clockwise, as a sign that something is being waited for.</summary>
public sealed class Spinner : Component
{
    const float DegreesPerSecond = 320;

    protected override void OnUpdate() => Transform.Rotate(0, 0, -DegreesPerSecond * Time.UnscaledDelta);
}
