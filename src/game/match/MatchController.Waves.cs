using LastIsle.Game.Net;

namespace LastIsle.Game.Match;

// The online circle: the master announces each safe zone, and every client shrinks its own circle onto it.
public sealed partial class MatchController
{
    public readonly Wave Wave1 = new(localScale: 2.5f, firstPos: 8, endPos: 16) { Time = 150, Alive = 70 };
    public readonly Wave Wave2 = new(localScale: 1.5f, firstPos: 0, endPos: 7) { Time = 60, Alive = 50 };
    public readonly Wave Wave3 = new(localScale: 0.5f, firstPos: 17, endPos: 23) { Time = 60, Alive = 30 };
    public readonly Wave Wave4 = new(localScale: 0.2f, firstPos: 17, endPos: 23) { Time = 60, Alive = 10 };

    /// <summary>Seconds without shrinking, since the scene's start or the last wave's end.</summary>
    public float SinceLoadSceneTimer;

    int announcedWaves;

    /// <summary>0 before the match begins, then the current wave's number, 5 after the last.</summary>
    public int DuQuanWave { get; private set; }

    protected override Vector3 StartCentre =>
        duQuanPos[Math.Clamp(GameControlReceiver._instance?.duQuanIndex ?? 0, 0, duQuanPos.Length - 1)].Position;

    Wave? CurrentWave => DuQuanWave switch { 1 => Wave1, 2 => Wave2, 3 => Wave3, 4 => Wave4, _ => null };

    /// <summary>The next wave's safe zone. A client that is still busy with the wave before catches up at once.</summary>
    [RemoteCall(MasterOnly = true)]
    public void SetSafeAreaPos(Vector3 value)
    {
        if (DuQuanWave == announcedWaves && CurrentWave is { } late)
            Finish(late);
        if (CurrentWave is not { } wave)
            return;
        announcedWaves = DuQuanWave;
        wave.Centre = value;
        SafeArea.Instance?.Show(value, wave.localScale);
        if (wave == Wave1)
            wave.SetRates(duQuan.Transform, value);
        else
            SinceLoadSceneTimer = 0;
    }

    [RemoteCall(MasterOnly = true)]
    public void SetSpeed(float _Wave2Speed, float _Wave2MoveSpeed, float _Wave3Speed, float _Wave3MoveSpeed,
        float _Wave4Speed, float _Wave4MoveSpeed)
    {
        (Wave2.Speed, Wave2.MoveSpeed) = (_Wave2Speed, _Wave2MoveSpeed);
        (Wave3.Speed, Wave3.MoveSpeed) = (_Wave3Speed, _Wave3MoveSpeed);
        (Wave4.Speed, Wave4.MoveSpeed) = (_Wave4Speed, _Wave4MoveSpeed);
    }

    void StartCircle()
    {
        if (DuQuanWave != 0)
            return;
        DuQuanWave = 1;
        duQuan.Transform.Position = StartCentre;
        duQuan.SetActive(true);
    }

    void RunWaves()
    {
        UpdateSafeArea();
        bool shrinking = Shrink();
        if (!shrinking)
            SinceLoadSceneTimer += Time.Delta;
        WarnOfPoison(shrinking);
    }

    void UpdateSafeArea()
    {
        if (!IsMasterClient || announcedWaves == DuQuanWave || CurrentWave is not { } wave)
            return;
        var centre = duQuan.Require<DuQuanTrigger>().RandomPos(wave.firstPos, wave.endPos);
        SetSafeAreaPos(centre);
        if (wave != Wave1)
        {
            wave.SetRates(duQuan.Transform, centre);
            RPCSender.CallRPC(netView, SetSpeed, NetTargets.Others,
                Wave2.Speed, Wave2.MoveSpeed, Wave3.Speed, Wave3.MoveSpeed, Wave4.Speed, Wave4.MoveSpeed);
        }
        RPCSender.CallRPC(netView, SetSafeAreaPos, NetTargets.Others, centre);
    }

    /// <returns>Whether a wave is running.</returns>
    bool Shrink()
    {
        if (announcedWaves != DuQuanWave || CurrentWave is not { Speed: > 0 } wave)
            return false;
        if (SinceLoadSceneTimer < wave.Time || AliveCount > wave.Alive)
            return false;
        paraDistance = duQuan.Require<DuQuanTrigger>().duQuanRadius;
        SafeArea.Instance?.Marker.SetActive(true);
        duQuan.Transform.Position = Maths.MoveTowards(duQuan.Transform.Position, wave.Centre, wave.MoveSpeed * Time.Delta);
        CircleScale -= wave.Speed * Time.Delta;
        if (CircleScale <= wave.localScale)
            Finish(wave);
        return true;
    }

    void Finish(Wave wave)
    {
        duQuan.Transform.Position = wave.Centre;
        CircleScale = wave.localScale;
        SinceLoadSceneTimer = 0;
        DuQuanWave++;
    }
}
