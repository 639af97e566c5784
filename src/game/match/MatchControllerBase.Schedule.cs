namespace LastIsle.Game.Match;

// The match's timers, the circle's alarm, airdrops and the timing of simulated kills.
public abstract partial class MatchControllerBase
{
    /// <summary>The final fight begins when this few are left.</summary>
    public const int FinalFew = 9;

    const float AirdropSeconds = 180;
    const int ShortestKillDelay = 10, LongestKillDelay = 29;
    const float AlarmFirstFade = 0.01f;

    public SceneObject duQuan = null!;
    public SceneObject poisonAlarm = null!;
    public Template paradropPre = null!;
    public Transform[] duQuanPos = [];
    public List<Transform> paradropPos = [];
    public int randomDuQuan;

    /// <summary>The volume that the alarm loses per second.</summary>
    public float SoundSpeed = 0.06f;

    /// <summary>Seconds since the last airdrop and since the last kill line.</summary>
    public float gameTimer, reportTimer;

    /// <summary>How far from the circle's start a bombing zone may lie.</summary>
    public float paraDistance = 2400;

    readonly List<Transform> useParadropPos = [];
    bool poisonTextOn;
    bool isReport = true;
    float temp;

    /// <summary>Where the circle starts; bombing zones and airdrops are measured from here.</summary>
    protected abstract Vector3 StartCentre { get; }

    protected abstract float AirdropReach { get; }

    protected float CircleScale
    {
        get => duQuan.Transform.LocalScale.X;
        set => duQuan.Transform.LocalScale = new Vector3(value);
    }

    /// <summary>Told by every copy of a crate, so that a client that becomes master knows the point is used.</summary>
    internal void NoteAirdrop(Vector3 landingPoint)
    {
        Hud.SetParadropTextOn();
        paradropPos.RemoveAll(point => point.Exists() && Vector3.Distance(point.Position, landingPoint) < 1);
        gameTimer = 0;
    }

    protected void AdvanceTimers()
    {
        gameTimer += Time.Delta;
        reportTimer += Time.Delta;
        bombTimer += Time.Delta;
    }

    protected void WarnOfPoison(bool shrinking)
    {
        var alarm = poisonAlarm.Require<AudioSource>();
        if (shrinking && !poisonTextOn)
        {
            alarm.Volume = 1 - AlarmFirstFade;
            Hud.SetPoisonTextOn();
        }
        poisonTextOn = shrinking;
        poisonAlarm.SetActive(shrinking);
        if (shrinking)
            alarm.Volume = MathF.Max(0, alarm.Volume - SoundSpeed * Time.Delta);
    }

    protected bool IsSimulatedKillDue()
    {
        if (isReport)
            (temp, isReport) = (Random.Range(ShortestKillDelay, LongestKillDelay + 1), false);
        return reportTimer > temp;
    }

    protected void RestartKillTimer() => (reportTimer, isReport) = (0, true);

    protected void ParadropDown()
    {
        if (gameTimer <= AirdropSeconds)
            return;
        gameTimer = 0;
        SiftPoints(paradropPos, useParadropPos, AirdropReach);
        if (useParadropPos.Count == 0)
            return;
        var point = Random.Pick(useParadropPos);
        CreateCrate(point.Position + Vector3.Up * Paradrop.DropHeight).Require<Paradrop>().moveTo = point;
    }

    protected abstract SceneObject CreateCrate(Vector3 position);

    /// <summary>Lists the points within reach of the circle's start, and forgets the others for good.</summary>
    void SiftPoints(List<Transform> points, List<Transform> usable, float reach)
    {
        points.RemoveAll(point => point.Exists() && (point.Position - StartCentre).Flat.Length() >= reach);
        usable.Clear();
        usable.AddRange(points.Where(point => point.Exists()));
    }
}
