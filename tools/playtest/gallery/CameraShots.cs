using LastIsle.Content.Islands;
using LastIsle.Game;
using LastIsle.Game.Match;
using LastIsle.Game.Player;

namespace LastIsle.Playtest.Gallery;

/// <summary>The soldier's camera where it has least room: indoors, in leaves, and just down under a tree.</summary>
sealed class CameraShots : IShotList
{
    /// <summary>About as far as leaves reach from a bush's or a hedge's middle.</summary>
    const float BushRadius = 1.2f;

    /// <summary>A hand's breadth off a wall, and from a tent's middle to as far off its side.</summary>
    const float BackOnWall = 0.45f, TentMiddleToSide = 1.65f;

    static MatchControllerOffline Match => MatchControllerOffline.Instance!;

    static CharacterControl Soldier => Match.playingCharacter!;

    public IEnumerable<Shot> Shots =>
    [
        new("camera-window-behind", studio => InHouse(studio, fromSideWall: 1.6f, pitch: 4)),
        new("camera-tight-room", studio => InHouse(studio, fromSideWall: 0.9f, pitch: 12)),
        new("camera-bush", studio => Before(studio, "bush", away: 0.9f)),
        new("camera-hedgerow", studio => Before(studio, "hedgerow", away: 1.3f)),
        new("camera-crown-landing", LandUnderCrown),
        new("camera-back-to-wall", studio => BackTo(studio, TightSpots.BackToSideWall(BackOnWall, along: -2.4f, inside: false))),
        new("camera-back-to-wall-indoors",
            studio => BackTo(studio, TightSpots.BackToSideWall(BackOnWall, along: -2.4f, inside: true))),
        new("camera-tent-side", studio => BackTo(studio, TentSide())),
        .. BackedFlat.Select(turn => new Shot($"camera-backed-flat-{turn.Name}", studio => BackInto(studio, turn.Degrees))),
        new("camera-backed-into-corner", studio => BackInto(studio, -45, backingOn: 3)),
        .. new[] { "shelves", "bed" }.SelectMany(piece => new[] { 0, 30, -30 }.Select(turn => new Shot(
            $"camera-backed-into-{piece}-{turn}", studio => BackInto(studio, turn, from: TightSpots.BeforeFurniture(piece, 1.5f))))),
    ];

    /// <summary>
    /// Backed with the stick into a house's wall, then the view turned so far while he still backs, at the pace of a
    /// brisk mouse; the yaw is turned for it, as the gallery's window may not hold the pointer.
    /// </summary>
    static readonly (string Name, float Degrees)[] BackedFlat =
        [("0", 0), ("left-20", -20), ("right-30", 30), ("left-45", -45), ("right-90", 90)];

    /// <param name="backingOn">How long he goes on backing after the turn: at a slant to the wall, he slides into the corner.</param>
    /// <param name="from">Where he stands before he backs, and his heading; a house's side wall 1.5 m behind him if not given.</param>
    static void BackInto(Studio studio, float degrees, float backingOn = 0, (Vector3 Foot, float Yaw)? from = null)
    {
        const float DegreesPerFrame = 2;
        Land(studio);
        var (foot, yaw) = from ?? TightSpots.BackToSideWall(1.5f, along: -1.2f, inside: true);
        Stand(studio, foot, yaw, pitch: 8);
        var hands = new Hands(studio.World);
        hands.MoveStick(new(0, -1));
        studio.Run(1.5f);
        for (float turned = 0; MathF.Abs(turned) < MathF.Abs(degrees); turned += MathF.Sign(degrees) * DegreesPerFrame)
        {
            Soldier._camControl.x += MathF.Sign(degrees) * DegreesPerFrame;
            studio.RunFrames();
        }
        studio.RunFrames(3);
        studio.Run(backingOn);
    }

    static void Land(Studio studio)
    {
        studio.LoadScene(SceneNames.MainOffline);
        Match.JumpOutOfPlane();
        studio.RunFrames();
    }

    static void InHouse(Studio studio, float fromSideWall, float pitch)
    {
        Land(studio);
        var (foot, yaw) = TightSpots.InHouse(fromSideWall);
        Stand(studio, foot, yaw, pitch);
    }

    /// <summary>Stands him with his back to a prop that one can walk through.</summary>
    static void Before(Studio studio, string prop, float away)
    {
        Land(studio);
        var placement = TightSpots.Nearest(prop);
        var (foot, yaw) = TightSpots.Before(placement, away + BushRadius * placement.Scale);
        Stand(studio, foot, yaw, pitch: 8);
    }

    /// <summary>Stands him with his back to a wall, where there is no room behind him.</summary>
    static void BackTo(Studio studio, (Vector3 Foot, float Yaw) spot)
    {
        Land(studio);
        Stand(studio, spot.Foot, spot.Yaw, pitch: 8);
    }

    static (Vector3 Foot, float Yaw) TentSide()
    {
        var (middle, ridge) = TightSpots.InTent(along: 0);
        return (middle + Quaternion.Euler(0, ridge, 0) * Vector3.Left * TentMiddleToSide, ridge + 90);
    }

    static void LandUnderCrown(Studio studio)
    {
        Land(studio);
        var tree = TightSpots.InWood("tree");
        var spot = Island.OnGround(tree.Position + Vector3.Right * 1.4f);
        Soldier.Transform.Position = spot + Vector3.Up * 40;
        Soldier.Face(Vector3.Right.Yaw);
        studio.RunUntil(() => Soldier.isGroundedTemp);
        studio.Run(0.6f);
    }

    static void Stand(Studio studio, Vector3 foot, float yaw, float pitch)
    {
        Soldier.Transform.Position = foot + Vector3.Up * 0.05f;
        studio.Run(1);
        Soldier.Face(yaw);
        Soldier._camControl.y = pitch;
        studio.Run(1.5f);
    }
}
