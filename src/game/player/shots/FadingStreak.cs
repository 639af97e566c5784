namespace LastIsle.Game.Player;

/// <summary>A tracer's streak left hanging where the bullet struck, fading out until it is gone.</summary>
public sealed class FadingStreak : Component
{
    public float seconds = 1;

    LineRenderer line = null!;
    Color colour;
    float age;

    protected override void OnStart()
    {
        line = Require<LineRenderer>();
        colour = line.Color;
        Object.Destroy(seconds);
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        line.Color = colour.WithAlpha(colour.A * Maths.Clamp01(1 - age / seconds));
    }
}
