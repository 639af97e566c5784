namespace LastIsle.Game.Match;

/// <summary>Turns its object about its forward axis.</summary>
public sealed class Propeller : Component
{
    /// <summary>Slower than a real one, which at 30 frames a second would seem to stand still or run backwards.</summary>
    const float DegreesPerSecond = 1000;

    protected override void OnUpdate() => Transform.Rotate(0, 0, DegreesPerSecond * Time.Delta);
}
