using LastIsle.Content.Islands;
using LastIsle.Game.Match;

namespace LastIsle.Playtest.Player;

/// <summary>
/// Chooses a gun or a ride near the plane's line, jumps when it is abreast, and steers for the open ground beside it.
/// Or, as a newcomer does, jumps at a chance moment over land and comes down wherever it falls.
/// </summary>
sealed class Drop(Dice dice, bool glider, string? ride, bool anywhere)
{
    const float ParachuteReach = 600, GliderReach = 200;
    const float Lead = 150, SlowingDistance = 30, FullRudderAngle = 30;
    const float DownwardGaze = 0.4f;

    /// <summary>How far from the chosen spot open ground is looked for, in metres.</summary>
    const int OpenGroundSearch = 60;

    /// <summary>How finely the rest of the plane's line is searched for land to jump over, in metres.</summary>
    const float LineStep = 20;

    Vector3? target;
    bool hasJumped;

    public void RidePlane(MatchControllerBase match, Controls controls)
    {
        if (hasJumped || match.playerPos.IfExists() is not { } plane || !controls.Hands.CanClick("JumpOut"))
            return;
        target ??= anywhere ? ChooseJumpOverLand(plane, match.right) : ChooseTarget(plane);
        hasJumped = Vector3.Dot(target.Value - plane.Position, plane.Root.Forward) < (anywhere ? 0 : Lead);
        if (hasJumped)
            controls.Hands.Click("JumpOut");
    }

    public void Descend(ISoldierView soldier, Controls controls)
    {
        if (anywhere)
            return;
        var way = ((target ?? Island.Centre) - soldier.Transform.Position).Flat;
        if (soldier.IsGliding)
        {
            controls.Push(new Vector2(Maths.AngleDelta(soldier.Transform.Forward.Yaw, way.Yaw) / FullRudderAngle, 0));
            return;
        }
        if (way.Length() > SlowingDistance)
            controls.Look(way.Normalized + Vector3.Down * DownwardGaze);
        controls.Move(way, Maths.Clamp01(way.Length() / SlowingDistance));
    }

    Vector3 ChooseTarget(Transform plane)
    {
        var spots =
            Rider.Mounts(plane.Object.World, ride).Select(mount => mount.Transform.Position).Where(IsWithinReach).ToList();
        if (spots.Count == 0)
            spots = [.. Island.LootSpots.Where(spot => spot.Gun).Select(spot => spot.Position).Where(IsWithinReach)];
        return OpenGroundBeside(spots.Count > 0 ? dice.Pick(spots) : Island.Centre);

        bool IsWithinReach(Vector3 spot) =>
            MathF.Abs(Vector3.Dot(spot - plane.Position, plane.Root.Right)) < (glider ? GliderReach : ParachuteReach)
            && Vector3.Dot(spot - plane.Position, plane.Root.Forward) > 0;
    }

    /// <summary>A point of the plane's line ahead, over land, to be abreast of when jumping.</summary>
    Vector3 ChooseJumpOverLand(Transform plane, Vector3 end)
    {
        var ahead = (end - plane.Position).Flat;
        int steps = (int)(ahead.Length() / LineStep);
        var overLand = Enumerable.Range(0, steps + 1)
            .Select(step => plane.Position + ahead.Normalized * step * LineStep)
            .Where(Island.IsDry)
            .ToList();
        return overLand.Count > 0 ? dice.Pick(overLand) : plane.Position;
    }

    Vector3 OpenGroundBeside(Vector3 spot) => Enumerable.Range(0, OpenGroundSearch)
        .Select(metres => spot + Quaternion.Euler(0, dice.Range(0f, 360), 0) * Vector3.Forward * metres)
        .FirstOrDefault(Island.IsOpenGround, spot);
}
