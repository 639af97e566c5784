namespace LastIsle.Game.Match;

/// <summary>The guide line on the maps from the soldier to the safe zone: scrolling dashes, centred on its object.</summary>
public sealed class MapLine : Component
{
    public const float Length = 10;

    const float BaseScale = 0.05f, RouteWidth = 200;

    /// <summary>The share of a dash by which the dashes move on in each frame.</summary>
    const float ScrollPerFrame = 0.01f;

    public required MapDashes dashes;
    public Vector3 startPos = Vector3.One, endPos = Vector3.One;
    public bool isMove;

    public static MapLine? Instance => World.Current.Singleton<MapLine>();

    public float CalLineLong() => (endPos - startPos).Flat.Length();

    /// <summary>The heading from start to end: north 0, east 90, south 180, west -90.</summary>
    public float CalLineAngle() => Maths.Wrap((endPos - startPos).Yaw + 90, 360) - 90;

    /// <summary>Lays the line between two points; a scale and length of 0 collapse it.</summary>
    public void SetLine(Vector3 startPos, Vector3 endPos, float LineScale, float LineLength)
    {
        (this.startPos, this.endPos) = (startPos, endPos);
        float length = 2 * CalLineLong() * LineLength;
        Transform.LocalScale = new Vector3(LineScale, 1, length) * BaseScale;
        Transform.SetPose(startPos, Quaternion.Euler(0, CalLineAngle(), 0));
        Transform.Translate(Vector3.Forward * length / 4);
        Transform.RotateAbout(Vector3.Up, 180);
        isMove = true;
    }

    /// <summary>
    /// Shows the way from a point to the safe zone, or nothing for a point inside it or while the zone is hidden.
    /// </summary>
    public void ShowRouteToSafety(Vector3 from)
    {
        if (SafeArea.Instance is not { } zone)
            return;
        // The way leads only to a zone that the map shows.
        if (zone.Marker.IsActive && (zone.Transform.Position - from).Flat.Length() > zone.SafeAreaRadius)
            SetLine(from, zone.Transform.Position, RouteWidth, 1);
        else
            SetLine(Vector3.Zero, Vector3.One, 0, 0);
    }

    protected override void OnCreate() => World.SetSingleton(this);

    protected override void OnUpdate()
    {
        if (isMove)
            dashes.Shift = Maths.Wrap(dashes.Shift + ScrollPerFrame, 1);
    }
}
