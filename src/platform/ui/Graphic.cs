namespace LastIsle.Platform.Ui;

/// <summary>
/// A widget that draws something into its object's rectangle. A disabled one draws nothing; its children still do.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    internal abstract void Paint(IUiPainter painter, in UiFrame frame, float opacity);

    internal Color Faded(float opacity) => Color.WithAlpha(Color.A * opacity);
}
