using LastIsle.Game.Net;

namespace LastIsle.Game.Match;

// The online circle: the master announces each safe zone, and every client shrinks its own circle onto it.
public sealed partial class MatchController
{
    const float Wave1localScale = 2.5f, Wave2localScale = 1.5f, Wave3localScale = 0.5f, Wave4localScale = 0.2f;

    // The rest of the wave table; a Wave is one column of it, and says what each row means.
    public int Wave1Time = 150, Wave2Time = 60, Wave3Time = 60, Wave4Time = 60;
    public int Wave1Alive = 70, Wave2Alive = 50, Wave3Alive = 30, Wave4Alive = 10;
    public float Wave1ScaleTime = 60, Wave2ScaleTime = 60, Wave3ScaleTime = 60, Wave4ScaleTime = 60;
    float Wave1Speed, Wave2Speed, Wave3Speed, Wave4Speed;
    float Wave1MoveSpeed, Wave2MoveSpeed, Wave3MoveSpeed, Wave4MoveSpeed;

    /// <summary>Seconds without shrinking, since the scene's start or the last wave's end.</summary>
    public float SinceLoadSceneTimer;

    int announcedWaves;
    Vector3 safeZoneCentre;

    /// <summary>0 before the match begins, then the current wave's number, 5 after the last.</summary>
    public int DuQuanWave { get; private set; }

    protected override Vector3 StartCentre =>
        duQuanPos[Math.Clamp(GameControlReceiver._instance?.duQuanIndex ?? 0, 0, duQuanPos.Length - 1)].Position;

    Wave? CurrentWave => DuQuanWave switch
    {
        1 => new(Wave1Time, Wave1Alive, Wave1localScale, Wave1ScaleTime, Wave1Speed, Wave1MoveSpeed, Candidates: 8..16),
        2 => new(Wave2Time, Wave2Alive, Wave2localScale, Wave2ScaleTime, Wave2Speed, Wave2MoveSpeed, Candidates: 0..7),
        3 => new(Wave3Time, Wave3Alive, Wave3localScale, Wave3ScaleTime, Wave3Speed, Wave3MoveSpeed, Candidates: 17..23),
        4 => new(Wave4Time, Wave4Alive, Wave4localScale, Wave4ScaleTime, Wave4Speed, Wave4MoveSpeed, Candidates: 17..23),
        _ => null,
    };

    /// <summary>The next wave's safe zone. A client that is still busy with the wave before catches up at once.</summary>
    [RemoteCall(MasterOnly = true)]
    public void SetSafeAreaPos(Vector3 value)
    {
        if (DuQuanWave == announcedWaves && CurrentWave is { } late)
            Finish(late);
        if (CurrentWave is not { } wave)
            return;
        announcedWaves = DuQuanWave;
        safeZoneCentre = value;
        SafeArea.Instance?.Show(value, wave.Scale);
        if (DuQuanWave == 1)
            (Wave1Speed, Wave1MoveSpeed) = RatesOf(wave);
        else
            SinceLoadSceneTimer = 0;
    }

    [RemoteCall(MasterOnly = true)]
    public void SetSpeed(float _Wave2Speed, float _Wave2MoveSpeed, float _Wave3Speed, float _Wave3MoveSpeed,
        float _Wave4Speed, float _Wave4MoveSpeed)
    {
        (Wave2Speed, Wave2MoveSpeed) = (_Wave2Speed, _Wave2MoveSpeed);
        (Wave3Speed, Wave3MoveSpeed) = (_Wave3Speed, _Wave3MoveSpeed);
        (Wave4Speed, Wave4MoveSpeed) = (_Wave4Speed, _Wave4MoveSpeed);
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
        var centre = duQuan.Require<DuQuanTrigger>().RandomPos(wave.Candidates.Start.Value, wave.Candidates.End.Value);
        SetSafeAreaPos(centre);
        if (DuQuanWave > 1)
            ShareRates(wave);
        RPCSender.CallRPC(netView, SetSafeAreaPos, NetTargets.Others, centre);
    }

    /// <summary>Every client works out the first wave's rates itself; those of the later ones come from the master.</summary>
    void ShareRates(Wave wave)
    {
        if (DuQuanWave == 2)
            (Wave2Speed, Wave2MoveSpeed) = RatesOf(wave);
        else if (DuQuanWave == 3)
            (Wave3Speed, Wave3MoveSpeed) = RatesOf(wave);
        else
            (Wave4Speed, Wave4MoveSpeed) = RatesOf(wave);
        RPCSender.CallRPC(netView, SetSpeed, NetTargets.Others,
            Wave2Speed, Wave2MoveSpeed, Wave3Speed, Wave3MoveSpeed, Wave4Speed, Wave4MoveSpeed);
    }

    (float Speed, float MoveSpeed) RatesOf(Wave wave) =>
        ((CircleScale - wave.Scale) / wave.ScaleTime,
            Vector3.Distance(duQuan.Transform.Position, safeZoneCentre) / wave.ScaleTime);

    /// <returns>Whether a wave is running.</returns>
    bool Shrink()
    {
        if (announcedWaves != DuQuanWave || CurrentWave is not { Speed: > 0 } wave)
            return false;
        if (SinceLoadSceneTimer < wave.Time || AliveCount > wave.Alive)
            return false;
        paraDistance = duQuan.Require<DuQuanTrigger>().duQuanRadius;
        SafeArea.Instance?.Marker.SetActive(true);
        duQuan.Transform.Position = Maths.MoveTowards(duQuan.Transform.Position, safeZoneCentre, wave.MoveSpeed * Time.Delta);
        CircleScale -= wave.Speed * Time.Delta;
        if (CircleScale <= wave.Scale)
            Finish(wave);
        return true;
    }

    void Finish(Wave wave)
    {
        duQuan.Transform.Position = safeZoneCentre;
        CircleScale = wave.Scale;
        SinceLoadSceneTimer = 0;
        DuQuanWave++;
    }
}
