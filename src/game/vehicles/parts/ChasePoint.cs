using LastIsle.Game.Player;

namespace LastIsle.Game.Vehicles;

/// <summary>
/// Trails its object, the point that a rider's camera is locked to, behind a horse and clear of walls and hills.
/// </summary>
public sealed class ChasePoint : Component
{
    const float FollowRate = 6;

    /// <summary>The share of the horse's pitch that the view takes on, so that it shows the way up and down a hill.</summary>
    const float SlopeShare = 0.6f;

    public required HorseControl horse;

    /// <summary>The height above the horse's hooves that the view passes through.</summary>
    public required float height;

    // It starts from the rider's own view, whose angles and distance follow this point in turn.
    protected override void OnLateUpdate()
    {
        if (!horse.canControll || horse._charCon?._camControl is not { } view)
            return;
        float blend = Time.Delta * FollowRate;
        var angles = horse.Transform.EulerAngles;
        float pitch = MouseOrbitImproved.RidingPitch + Maths.AngleDelta(0, angles.X) * SlopeShare;
        var rotation = Quaternion.Euler(Maths.Lerp(view.y, pitch, blend), Maths.LerpAngle(view.x, angles.Y, blend), 0);
        Vector3 pivot = horse.Transform.Position + Vector3.Up * height, back = rotation * Vector3.Back;
        view.distance = view.FreeDistance(pivot, back, Maths.Lerp(view.distance, horse.viewDistance, blend));
        Transform.SetPose(pivot + back * view.distance, rotation);
    }
}
