namespace LastIsle.Platform.Ui;

/// <summary>Shows its world object on the maps while it is on. Sizes on the map are in design units.</summary>
public abstract class MapMarker : Component
{
    public bool OnSmallMap { get; set; } = true;
    public bool OnLargeMap { get; set; } = true;

    /// <summary>Higher markers lie over lower ones.</summary>
    public int Order { get; init; }

    internal abstract void Paint(IUiPainter painter, in MapSheet map);

    protected override void OnEnable() =>
        World.Ui.Markers.Insert(World.Ui.Markers.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => World.Ui.Markers.Remove(this);
}

/// <summary>A picture of a fixed size at the object's place.</summary>
public sealed class MapIcon : MapMarker
{
    public required Sprite Sprite { get; set; }
    public float Size { get; set; } = 22;
    public Color Color { get; set; } = Color.White;

    /// <summary>The object's own direction in which the picture's top points; none keeps the picture upright.</summary>
    public Vector3? Heading { get; set; }

    internal override void Paint(IUiPainter painter, in MapSheet map)
    {
        float turn = Heading is { } heading ? map.TurnOf(Transform.ToWorldDirection(heading)) : 0;
        painter.Picture(map.Frame.Around(map.PointOf(Transform.Position), new(Size), turn), Sprite, Color);
    }
}

/// <summary>A circle around the object, with a rim, a tint inside and a tint over all that lies outside.</summary>
public sealed class MapCircle : MapMarker
{
    /// <summary>In metres, multiplied by the object's scale along x.</summary>
    public float Radius { get; set; } = 1;
    public float RimWidth { get; set; } = 2;
    public Color Rim { get; set; } = Color.White;
    public Color Inside { get; set; }
    public Color Outside { get; set; }

    internal override void Paint(IUiPainter painter, in MapSheet map)
    {
        var centre = map.PointOf(Transform.Position);
        float radius = MathF.Abs(Radius * Transform.Scale.X) * map.UnitsPerMetre;
        float beyondTheMap = radius + centre.Length() + 2 * map.Frame.Size.Length();
        painter.Ring(map.Frame, centre, 0, radius, Inside);
        painter.Ring(map.Frame, centre, radius, beyondTheMap, Outside);
        painter.Ring(map.Frame, centre, MathF.Max(radius - RimWidth / 2, 0), radius + RimWidth / 2, Rim);
    }
}

/// <summary>A dashed line from the object along its forward direction.</summary>
public sealed class MapDashes : MapMarker
{
    const float Dash = 8, Gap = 4;
    const int MostDashes = 200;

    /// <summary>Half as wide as its picture, so that its edges stay smooth however it is turned.</summary>
    static readonly Sprite Stroke = Sprite.FromSvg(8, 14, "<rect x='2' y='1' width='4' height='12' rx='2' fill='#fff'/>");

    /// <summary>In metres, multiplied by the object's scale along z.</summary>
    public float Length { get; set; } = 1;
    public float Width { get; set; } = 2;

    /// <summary>How far the dashes have moved along the line, from 0 to 1 of the way to the next dash.</summary>
    public float Shift { get; set; }
    public Color Color { get; set; } = Color.White;

    internal override void Paint(IUiPainter painter, in MapSheet map)
    {
        var start = map.PointOf(Transform.Position);
        var way = map.PointOf(Transform.Position + Transform.Forward * Length * Transform.Scale.Z) - start;
        float length = way.Length(), turn = map.TurnOf(Transform.Forward);
        for (int i = 0; i < MostDashes && i * (Dash + Gap) + Dash <= length; i++)
        {
            var middle = start + way * (((i + Shift) * (Dash + Gap) + Dash / 2) / length);
            painter.Picture(map.Frame.Around(middle, new Vector2(2 * Width, Dash), turn), Stroke, Color);
        }
    }
}

/// <summary>
/// Writes the object's <see cref="Text"/> at its place, or a line or two above or below it where an earlier name
/// already stands there.
/// </summary>
public sealed class MapLabel : MapMarker
{
    /// <summary>Room kept clear round the letters, in design units.</summary>
    const float Margin = 2;

    internal override void Paint(IUiPainter painter, in MapSheet map)
    {
        var text = Require<Text>();
        var size = painter.MeasureLetters(text.Value, text.Look) + new Vector2(2 * Margin);
        var centre = map.Names.Place(map.PointOf(Transform.Position), size);
        text.Paint(painter, map.Frame.Around(centre, size), 1);
    }
}
