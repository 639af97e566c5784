namespace LastIsle.Game.Match;

/// <summary>
/// Sorts the controller's landing points along this match's line, so that nobody parachutes back across the island.
/// </summary>
public sealed class LandingOrder : Component
{
    protected override void OnStart()
    {
        var match = Require<MatchControllerBase>();
        // The solo drop takes its points from the end of the list.
        var heading =
            match is MatchController && Plane.Instance is { } plane ? plane.right - plane.left : match.left - match.right;
        match.downMovePos = [.. match.downMovePos.OrderBy(point => Vector3.Dot(point.Transform.Position, heading))];
    }
}
