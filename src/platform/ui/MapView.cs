namespace LastIsle.Platform.Ui;

/// <summary>A baked picture of the ground: a square around a centre, with the given direction of the world at its top.</summary>
public sealed record MapPicture(Sprite Sprite, Vector3 Centre, float Size, Vector3 Up);

/// <summary>
/// Shows what an orthographic camera looking straight down would see, without drawing the world again: the baked
/// picture, and over it every <see cref="MapMarker"/>.
/// </summary>
public sealed class MapView : Graphic
{
    public Camera? Camera { get; set; }
    public MapPicture? Picture { get; set; }

    /// <summary>Whether markers that are only for the large map show here.</summary>
    public bool IsLarge { get; init; }

    readonly MapNames names = new();

    internal override void Paint(IUiPainter painter, in UiFrame frame, float opacity)
    {
        painter.Picture(frame, null, Faded(opacity));
        if (!Camera.Exists())
            return;
        names.Clear();
        var sheet = new MapSheet(frame, Camera.Transform, frame.Size.Y / 2 / Camera.OrthographicSize, names);
        painter.BeginClip(frame);
        if (Picture != null)
        {
            var ground = frame.Around(sheet.PointOf(Picture.Centre), new(Picture.Size * sheet.UnitsPerMetre),
                sheet.TurnOf(Picture.Up));
            painter.Picture(ground, Picture.Sprite, Color.White);
        }
        foreach (var marker in World.Ui.Markers)
        {
            if (marker.Exists() && (IsLarge ? marker.OnLargeMap : marker.OnSmallMap))
                marker.Paint(painter, sheet);
        }
        painter.EndClip();
    }
}

/// <summary>The way from the world to one map's own units.</summary>
/// <param name="Names">Where the names already written on this map stand.</param>
readonly record struct MapSheet(UiFrame Frame, Transform Eye, float UnitsPerMetre, MapNames Names)
{
    public Vector2 PointOf(Vector3 position) => Frame.Size / 2 + Flatten(position - Eye.Position) * UnitsPerMetre;

    /// <summary>Degrees clockwise from the map's top.</summary>
    public float TurnOf(Vector3 direction) => MathF.Atan2(Flatten(direction).X, -Flatten(direction).Y) * Maths.RadiansToDegrees;

    Vector2 Flatten(Vector3 offset) => new(Vector3.Dot(offset, Eye.Right), -Vector3.Dot(offset, Eye.Up));
}
