namespace LastIsle.Game.Match;

// A bombing cycle: a zone is announced, bombs rain on it, and the marker is cleared.
public abstract partial class MatchControllerBase
{
    public const int BombScatter = 200;

    const float AnnounceAfter = 230, RainAfter = 240;
    const float ShortestBombInterval = 0.5f, LongestBombInterval = 1.5f;

    public Template bombPre = null!;
    public SceneObject bombCanvas = null!;

    /// <summary>The centres of the possible zones, at the height from which bombs fall.</summary>
    public List<Transform> bombPos = [];
    public int bombCount;
    public float bombTimer;
    public bool canBomb = true;

    protected int bombCreatCount;
    protected bool bombReady;

    readonly List<Transform> useBombPos = [];
    float bombTime;

    /// <summary>While false, no zone is announced and an announced one runs out without bombs.</summary>
    protected virtual bool HasBombTargets => true;

    protected void Bomb()
    {
        if (!canBomb)
            return;
        if (bombTimer > AnnounceAfter && !bombReady && HasBombTargets)
            ChooseBombZone();
        if (bombTimer > RainAfter && bombReady && Time.Now > bombTime)
            DropNextBomb();
    }

    protected abstract void AnnounceBombZone(int bombIndex, Vector3 centre);

    protected abstract void ReleaseBomb(Vector3 position);

    protected abstract void EndBombing();

    protected void ShowBombZone(Vector3 centre)
    {
        Hud.SetBombTextOn();
        bombCanvas.Transform.Position = centre;
        bombCanvas.SetActive(true);
        bombReady = true;
    }

    protected void ClearBombZone()
    {
        bombCanvas.SetActive(false);
        useBombPos.Clear();
        (bombTimer, bombCreatCount, bombReady) = (0, 0, false);
    }

    void ChooseBombZone()
    {
        SiftPoints(bombPos, useBombPos, paraDistance);
        if (useBombPos.Count == 0)
        {
            EndBombing();
            return;
        }
        int bombIndex = Random.Range(0, useBombPos.Count);
        AnnounceBombZone(bombIndex, useBombPos[bombIndex].Position);
    }

    // The marker's position stands for the zone, because a client that becomes master has it too.
    void DropNextBomb()
    {
        float bombCreatTime = Random.Range(ShortestBombInterval, LongestBombInterval);
        bombTime = Time.Now + bombCreatTime;
        if (HasBombTargets)
            ReleaseBomb(bombCanvas.Transform.Position + new Vector3(Scatter(), 0, Scatter()));
        if (++bombCreatCount >= bombCount)
            EndBombing();
    }

    int Scatter() => Random.Range(-BombScatter, BombScatter + 1);
}
