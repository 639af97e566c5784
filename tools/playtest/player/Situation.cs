using LastIsle.Game.Match;

namespace LastIsle.Playtest.Player;

/// <summary>What the skills of a landed player share: its soldier, its hands, and where it is safe to be.</summary>
sealed record Situation(World World, MatchControllerBase Match, ISoldierView Soldier, Controls Controls, Dice Dice,
    Action<string> Tell)
{
    const float BombReach = MatchControllerBase.BombScatter + 15;

    public float Now => World.Time.Now;
    public Vector3 Position => Soldier.Transform.Position;

    /// <summary>The ring on the map, or the circle itself where that is smaller.</summary>
    public (Vector3 Centre, float Radius) SafeZone
    {
        get
        {
            var ring = SafeArea.Instance!;
            return Circle is { } circle && circle.duQuanRadius <= ring.SafeAreaRadius
                ? (circle.centerPoint.Position, circle.duQuanRadius)
                : (ring.centerPoint.Position, ring.SafeAreaRadius);
        }
    }

    DuQuanTrigger? Circle => Match.duQuan.IsActive ? DuQuanTrigger.Instance : null;

    public float DistanceTo(Vector3 point) => (point - Position).Flat.Length();

    /// <summary>How far a point lies inside the poison's wall.</summary>
    public float RoomToPoison(Vector3 point) =>
        Circle is { } circle ? circle.duQuanRadius - (point - circle.centerPoint.Position).Flat.Length() : float.PositiveInfinity;

    public bool IsInSafeZone(Vector3 point, float share = 1) => (point - SafeZone.Centre).Flat.Length() < SafeZone.Radius * share;

    /// <summary>Bombs fall on a square.</summary>
    public bool IsBombed(Vector3 point, float margin = 0) =>
        Match.bombCanvas.IsActive && point - Match.bombCanvas.Transform.Position is var offset
        && MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Z)) < BombReach + margin;

    /// <summary>The spots just beyond each side of the bombed square, straight out from the soldier.</summary>
    public Vector3[] WaysOutOfBombs()
    {
        const float Beyond = BombReach + 15;
        var centre = Match.bombCanvas.Transform.Position;
        return
        [
            Position with { X = centre.X - Beyond }, Position with { X = centre.X + Beyond },
            Position with { Z = centre.Z - Beyond }, Position with { Z = centre.Z + Beyond },
        ];
    }
}
