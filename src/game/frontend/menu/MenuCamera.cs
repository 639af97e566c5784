namespace LastIsle.Game.Frontend;

/// <summary>
/// Glides to the view of whichever page is open, and keeps that view under the interface in any shape of window.
/// </summary>
public sealed class MenuCamera : Component
{
    /// <summary>The opening in a window of the design's shape.</summary>
    const float FieldOfView = 38;
    const float Briskness = 6;

    /// <summary>The view for each page; the first also serves while none of them is open.</summary>
    public required (SceneObject Page, Transform View)[] views;

    protected override void OnCreate() => Transform.SnapTo(views[0].View);

    protected override void OnLateUpdate()
    {
        var wanted = views[0].View;
        foreach (var (page, view) in views)
            wanted = page.IsActive ? view : wanted;
        float blend = 1 - MathF.Exp(-Briskness * Time.UnscaledDelta);
        Transform.SetPose(Maths.Lerp(Transform.Position, wanted.Position, blend),
            Maths.Slerp(Transform.Rotation, wanted.Rotation, blend));

        float taller = UiFrame.Of(World.Device).Size.Y / UiFrame.DesignSize.Y;
        float halfHeight = taller * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);
        Require<Camera>().FieldOfView = 2 * MathF.Atan(halfHeight) * Maths.RadiansToDegrees;
    }
}
