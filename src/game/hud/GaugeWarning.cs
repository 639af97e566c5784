namespace LastIsle.Game.Hud;

/// <summary>Turns the bar on its object to a warning colour as it runs low.</summary>
public sealed class GaugeWarning : Component
{
    const float FineAbove = 0.55f, LowBelow = 0.25f;

    public required Color Low;

    Image bar = null!;
    Color fine;

    protected override void OnCreate() => fine = (bar = Require<Image>()).Color;

    protected override void OnLateUpdate() =>
        bar.Color = Color.Lerp(Low, fine, Maths.Fraction(LowBelow, FineAbove, bar.FillAmount));
}
