using LastIsle.Game.Player;

namespace LastIsle.Game.Match;

// The plane, this client's jump, and the opponents who parachute from it.
public abstract partial class MatchControllerBase
{
    const int LongestDropDelay = 7;
    const float GroundBaseMapDistance = 200, GroundPixelError = 75;

    /// <summary>Entry k of each of the two is one line that the plane may fly.</summary>
    public Transform[] leftWayPoints = [], rightWayPoints = [];
    public Vector3 left, right;
    public SceneObject? plane;

    /// <summary>The plane's drop point.</summary>
    public Transform? playerPos;

    /// <summary>The carriers, in the order of <see cref="enemyPrefabs"/>.</summary>
    public Template[] downPlayerPrefabs = [];
    public List<SceneObject> downMovePos = [];

    /// <summary>The plane has reached the land.</summary>
    public bool canLeave;

    /// <summary>This client's soldier has left the plane.</summary>
    public bool isLeave;
    public bool isFly;

    protected int downPosIndex = -1;

    readonly LandingSpread landingSpread = new();
    float downTimer;
    bool isJumpForced;

    /// <summary>How many landing points the drop can use.</summary>
    public abstract int MostCarriers { get; }

    /// <summary>How many carriers leave the plane, and how often.</summary>
    protected abstract (int Carriers, float Seconds) DropRate { get; }

    /// <summary>How far from a soldier, landed or still to land, an opponent's parachute comes down.</summary>
    protected abstract float LandingClearance { get; }

    /// <summary>While someone may still jump, the plane's track ahead: below it is where he would come down.</summary>
    protected KeptClear? TrackAhead => plane.Exists() ? new KeptClear(plane.Transform.Position, right) : null;

    public void JumpOutOfPlane()
    {
        if (!isLeave && playerPos.Exists())
            JumpFrom(playerPos.Position);
    }

    /// <summary>
    /// The land ends here, so the soldier leaves facing the way the plane came: ahead a glider would find only sea.
    /// </summary>
    public void ForceJump()
    {
        isJumpForced = true;
        JumpOutOfPlane();
    }

    /// <summary>This client's soldier has touched the ground. The first to do so starts the match.</summary>
    public void NoteLanding()
    {
        playerParachuteEvent?.Invoke();
        if (isWait)
            return;
        Hud.SetAimOn();
        if (isBegin)
            return;
        if (terrain != null)
            (terrain.BaseMapDistance, terrain.PixelError) = (GroundBaseMapDistance, GroundPixelError);
        Begin();
    }

    protected virtual void JumpFrom(Vector3 position)
    {
        isLeave = isFly = true;
        var soldier = CreateSoldier(position);
        if (PlayerCamera.Instance is { } view)
            soldier.Get<CharacterControl>()?.Face((isJumpForced ? left - right : view.Transform.Forward).Yaw);

        // A soldier without a camera of its own goes on using the plane's.
        if (soldier.GetInChildren<Camera>() != null)
            PlayerCamera.Instance?.Object.SetActive(false);
        Viewpoint.Follow(soldier.Transform);
        Hud.SetplayerPanelOn();
        bgmAudio.Play();
        Hud.SetLeaveButtonOff();
    }

    protected void ChooseFlyLine()
    {
        int line = Random.Range(0, leftWayPoints.Length);
        (left, right) = (leftWayPoints[line].Position, rightWayPoints[line].Position);
    }

    protected void DropOpponents()
    {
        if (!canLeave)
            return;
        downTimer += Time.Delta;
        if (downTimer <= DropRate.Seconds)
            return;
        downTimer = 0;
        StartRoutine(DownCreatWaitTime());
    }

    /// <summary>Sends the next carrier on its way, if the plane still has one to bring.</summary>
    protected abstract void LaunchCarrier();

    /// <summary>Where the soldiers stand, or will come down.</summary>
    protected abstract IEnumerable<KeptClear> SoldierGround();

    /// <summary>A carrier is bound for that point, whichever client sent it.</summary>
    public void NoteLandingTaken(Vector3 point)
    {
        int index = downMovePos.FindIndex(landing => landing.Transform.Position == point);
        if (index >= 0)
            landingSpread.MarkTaken(index);
    }

    /// <summary>The landing point of a carrier, clear of the soldiers; null once all are taken.</summary>
    /// <param name="turn">Which carrier of the drop it is, from 0 to <see cref="MostCarriers"/>.</param>
    /// <remarks>
    /// The points lie in the order in which the plane passes them, and the carriers are spread over them all: each
    /// looks first at its share of the way along the list, then at ever farther points on either side.
    /// </remarks>
    protected Transform? TakeLanding(int turn, Func<Vector3, bool>? isSeen = null)
    {
        var points = downMovePos.ConvertAll(point => point.Transform.Position);
        float share = turn * (float)points.Count / MostCarriers;
        var order = Enumerable.Range(0, points.Count).OrderBy(index => MathF.Abs(index - share));
        int taken = landingSpread.Take(points, order, [.. SoldierGround()], LandingClearance, isSeen);
        return taken < 0 ? null : downMovePos[taken].Transform;
    }

    Routine DownCreatWaitTime()
    {
        yield return Wait.NextFrame;
        for (int i = 0; i < DropRate.Carriers; i++)
            StartRoutine(DownCreatWait());
    }

    Routine DownCreatWait()
    {
        yield return Wait.Seconds(Random.Range(1, LongestDropDelay + 1));
        if (playerPos.Exists())
            LaunchCarrier();
    }
}
