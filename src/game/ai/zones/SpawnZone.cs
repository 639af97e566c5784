using LastIsle.Game.Match;

namespace LastIsle.Game.Ai;

/// <summary>
/// What the online and the offline zone share: spawn points, and the steps of the alive count at which they fill.
/// </summary>
public abstract class SpawnZone : Component
{
    /// <summary>From this alive count down only the final zone spawns.</summary>
    protected const int FinalFew = MatchControllerBase.FinalFew;
    protected const float SpawnDelay = 0.5f;

    /// <summary>A zone spawns once above each band's middle, and is armed again below it.</summary>
    static readonly (int Upper, int Middle, int Lower)[] Bands = [(80, 75, 50), (50, 45, 40), (40, 35, 25), (25, 15, 15)];

    public int triggerID;
    public List<SceneObject> enemyCreatPos = [];

    /// <summary>The final zone's last spawn has run.</summary>
    public bool isCreat;

    /// <summary>A soldier is inside the final zone.</summary>
    public bool isEnter;

    bool aliveCountCreate;

    protected static float Alive => MatchControllerBase.Current?.AliveCount ?? MatchControllerBase.Participants;

    /// <summary>The counts at which the zones that nobody is in are emptied.</summary>
    protected static bool IsTimeToClear => Alive is > 10 and <= 15;

    protected bool IsFinal => triggerID == MatchControllerBase.Current?.triggerID;

    public void DoInvokeRepeating(InvokeAction T, float WaitSec, float RepeatingSec) =>
        CallRepeating(T.Method.Name, WaitSec, RepeatingSec);

    protected override void OnCreate() => enemyCreatPos = [.. Transform.Descendants().Select(point => point.Object)];

    /// <returns>Whether the alive count is in a band that has not spawned yet.</returns>
    protected bool TakeBand(bool isOpen)
    {
        float alive = Alive;
        foreach (var (upper, middle, lower) in Bands)
        {
            if (alive > middle && alive <= upper && isOpen && !aliveCountCreate)
                return aliveCountCreate = true;
            if (alive > lower && alive <= middle)
                aliveCountCreate = false;
        }
        return false;
    }
}
