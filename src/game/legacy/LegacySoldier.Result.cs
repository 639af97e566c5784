using LastIsle.Game.Frontend;
using LastIsle.Game.Match;

namespace LastIsle.Game.Legacy;

// Kills, death, and the result. A soldier dies once and has one result, whoever asks for it first.
public abstract partial class LegacySoldier
{
    /// <summary>The killer's name for a death that nobody is named for.</summary>
    public const string Nobody = "Other";

    const string WinnerName = "Winner";
    const int PointsPerKill = 5;
    const float SecondsToResult = 2;

    public bool isDeath;
    public string killerName = "";

    int killCount;
    bool hasResult;

    public int KillCount
    {
        get => killCount;
        set
        {
            killCount = value;
            OwnHud?.SetKillText($"{value}");
        }
    }

    /// <summary>His place, at the moment of the result.</summary>
    protected abstract int FinalRank { get; }

    public abstract void DeathEvent();

    public void EndPanel()
    {
        if (hasResult || Match is not { } match)
            return;
        hasResult = true;
        int rank = FinalRank;
        int killPoints = PointsPerKill * KillCount, rankPoints = MatchControllerBase.Participants - rank;
        int total = killPoints + rankPoints;
        if (rank == 1)
            killerName = WinnerName;
        Hud.ShowScore(killerName, rank, rankPoints, KillCount, killPoints, reward: total);
        SendToAndroid.Instance.SendToAndroidWithStatisticInfo(total, total);
        match.SetResult(total, KillCount, won: rank == 1);
        playerAni.SetFloat(AnimatorParameters.Speed, 0);
        Retire();
    }

    /// <summary>Ends his part in the match, once the result is written.</summary>
    protected abstract void Retire();

    protected void Fall()
    {
        (isDeath, Hp) = (true, 0);
        if (isAim)
            StopAiming();
        LowerWeapon();
        DestroyParachute();
        SetSolid(false);
        playerAni.SetBool(AnimatorParameters.Death, true);
        if (IsMine)
            FallClear();
        OwnHud?.SetplayerPanelOff();
        StartRoutine(DeathWait());
    }

    /// <summary>His copies follow where his own client lays him, so that all see him clear of what stood behind him.</summary>
    void FallClear()
    {
        var place = FallRoom.OnBack(Physics, Transform.Position, Transform.Forward, Transform);
        if (place != Transform.Position)
            World.Tweens.MoveTo(Transform, place, FallRoom.ShiftSeconds);
    }

    Routine DeathWait()
    {
        yield return Wait.Seconds(SecondsToResult);
        DeathEvent();
    }
}
