/*
 * Works out the soldier's final rank, points and reward, and passes them to the HUD, the Android
 * bridge and the match. EndPanel and EndPanelOffline each settle the rank in their own way and
 * then share ShowResult, which sets hasResult so that later calls do nothing. A call without a
 * match controller leaves hasResult unset, so a later one can still succeed.
 */
using LastIsle.Game.Frontend;
using LastIsle.Game.Hud;
using LastIsle.Game.Match;

namespace LastIsle.Game.Player;

// Rank, score and reward. A soldier has one result, whoever asks for it first.
public sealed partial class CharacterControl
{
    const int OnlinePointsPerKill = 2;
    const string WinnerName = "Winner";

    public int rank = MatchControllerBase.Participants;

    /// <summary>Points for each participant outlived.</summary>
    public int RankWeight = 1;

    bool hasResult;

    public void EndPanel()
    {
        if (hasResult || MatchController.Instance is not { } match)
            return;
        // A survivor's rank is the number still alive, while a dead soldier keeps the rank already
        // stored. The floor of 1 covers a count of zero.
        rank = Math.Max(health > 0 ? (int)match.AliveCount : rank, 1);
        ShowResult(match, OnlinePointsPerKill * KillCount, rewardShare: 1);
    }

    public void EndPanelOffline()
    {
        if (hasResult || MatchControllerOffline.Instance is not { } match)
            return;

        // Whoever fell while another stood has not won, even if that one has fallen since.
        rank = Math.Max((int)match.AliveCount, alive ? 1 : Math.Clamp(rank, 1, 2));
        // Offline a kill is worth one point instead of two, and half the total is paid out.
        ShowResult(match, KillCount, rewardShare: 0.5f);
        _animator.SetFloat(AnimatorParameters.Speed, 0);
        _animator.SetFloat(AnimatorParameters.Strafe, 0);
        SetJump(shooting = false);
        ShowShooting();
        Enabled = false;
    }

    void ShowResult(MatchControllerBase match, int killPoints, float rewardShare)
    {
        hasResult = true;
        int rankPoints = RankWeight * (MatchControllerBase.Participants - rank);
        // The last place earns no rank points. The cast drops fractions, so a total of 7 at a
        // share of 0.5 pays 3.
        int total = rankPoints + killPoints, reward = (int)(total * rewardShare);
        if (rank == 1)
            killerName = WinnerName;
        HudController.Instance?.ShowScore(killerName, rank, rankPoints, KillCount, killPoints, reward);
        SendToAndroid.Instance.SendToAndroidWithStatisticInfo(total, total);
        match.SetResult(reward, KillCount, won: rank == 1);
    }
}
