namespace LastIsle.Platform.Graphics;

/// <summary>A point of light that brightens what is near it. Only the few nearest to the camera take effect.</summary>
public sealed class Light : Renderer
{
    public Color Color { get; set; } = Color.White;
    public float Range { get; set; } = 5;
    public float Intensity { get; set; } = 1;

    /// <summary>Above 0 the light is a flash: it dies away over this time whenever it is switched on.</summary>
    public float FadeSeconds { get; init; }

    float switchedOnAt;

    protected internal override void Submit(DrawList list)
    {
        float strength = Intensity * (1 - Maths.Fraction(0, FadeSeconds, Time.Now - switchedOnAt));
        var position = Transform.Position;
        if (strength > 0 && list.View.Sees(new Bounds(position, position).Grown(Range)))
            list.Add(new Glow(position, Range, Color.Shade(strength)));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        switchedOnAt = Time.Now;
    }
}
