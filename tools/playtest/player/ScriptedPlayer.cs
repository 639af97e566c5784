using LastIsle.Game;
using LastIsle.Game.Hud;
using LastIsle.Game.Match;
using LastIsle.Playtest.Match;

namespace LastIsle.Playtest.Player;

/// <summary>The figures on a result panel, and the killer that its headline names ("" for none).</summary>
sealed record MatchResult(int Rank, int Kills, string KilledBy);

/// <summary>
/// Plays one match, from the menu back to the menu. It may read the world, but acts only as a person can:
/// through sticks, keys, the mouse and clicks. Its chance is its own, so that it takes nothing from the world's.
/// </summary>
sealed class ScriptedPlayer(World world, MatchOptions options, Dice dice, Action<string> tell)
{
    const float ReadingSeconds = 1, SpectatingSeconds = 30;
    const string WinnerName = "Winner";

    /// <summary>Where the killer stands in the headline: after the player's name and the words between.</summary>
    const int KillerSpan = 2;

    readonly Controls controls = new(world);
    readonly Drop drop = new(dice, options.Glider, options.Ride, options.LandAnywhere);
    readonly Watching? watching = options.Watch ? new Watching(world) : null;
    Survivor? survivor;
    float occupationBegan, nextClick;

    /// <summary>It has left the menu for a match, which may break off anywhere on the way, even while loading.</summary>
    bool hasSetOut;
    string killLine = "";
    bool seenAlive;

    public Occupation Occupation { get; private set; }
    public FirstMinute FirstMinute { get; } = new();
    public MatchResult? Result { get; private set; }
    public float RiddenMetres => survivor?.RiddenMetres ?? 0;

    /// <summary>His soldier has fallen in this match.</summary>
    public bool HasDied { get; private set; }

    /// <summary>The menu has come back, whether after a result or because the match broke off.</summary>
    public bool IsBackInMenu { get; private set; }

    /// <summary>The buttons that lead from the menu into the match; the first that can be reached is clicked.</summary>
    string[] WayThroughMenu => [options.Online ? "StartOnline" : "StartSolo"];

    float Now => world.Time.UnscaledNow;

    /// <summary>Decides what the hands do in the coming frame.</summary>
    public void Play()
    {
        if (IsBackInMenu)
            return;
        hasSetOut |= world.Scenes.ActiveName == SceneNames.Loading;
        var occupation = world.Scenes.ActiveName == SceneNames.Begin ? UseMenu()
            : world.Scenes.InWaitingRoom ? Occupation.WaitingRoom
            : world.Scenes.InMatch ? PlayMatch(MatchControllerBase.Current!)
            : Occupation.Loading;
        controls.Apply();
        if (occupation != Occupation)
            (Occupation, occupationBegan) = (occupation, Now);
    }

    Occupation UseMenu()
    {
        // A connection lost on the way brings back a menu under the notice of it, where the way out cannot be reached.
        IsBackInMenu = hasSetOut;
        if (IsBackInMenu && Result == null)
            tell($"back in the menu without a result, from {Occupation}");
        if (!IsBackInMenu && Array.Find(WayThroughMenu, controls.Hands.CanClick) is { } button)
            ClickAfter(ReadingSeconds, Occupation.Menu, button);
        return Occupation.Menu;
    }

    Occupation PlayMatch(MatchControllerBase match)
    {
        HearKillLine();
        var found = SoldierViews.Find(world);
        NoteDeath(found);
        if (controls.Hands.CanClick("BackToMenu"))
            return IsWatching(match) ? Occupation.Dead : ReadResult();
        if (!match.isLeave)
        {
            drop.RidePlane(match, controls);
            return Occupation.Plane;
        }
        if (found != null)
            FirstMinute.Watch(found, Now);
        if (found is not { IsAlive: true } soldier)
        {
            if (!IsWatching(match))
                ClickAfter(SpectatingSeconds, Occupation.Dead, "SeeResult");
            return Occupation.Dead;
        }
        controls.Soldier = soldier;
        if (survivor == null && !soldier.HasLanded)
        {
            drop.Descend(soldier, controls);
            return Occupation.Descent;
        }
        survivor ??= new Survivor(new Situation(world, match, soldier, controls, dice, tell), options.Ride);
        return survivor.Play();
    }

    /// <summary>His body goes a few seconds after his fall, so a soldier once seen alive and now missing has fallen.</summary>
    void NoteDeath(ISoldierView? found)
    {
        if (found is { IsAlive: true })
            seenAlive = true;
        else
            HasDied |= seenAlive || found != null;
    }

    /// <summary>With --watch, the dead stay in the match until it is over.</summary>
    bool IsWatching(MatchControllerBase match) => HasDied && watching?.IsOver(match) == false;

    /// <summary>Tells the lines of the kill feed whose victim is a scripted player, to be set beside the results.</summary>
    void HearKillLine()
    {
        if (HudController.Instance?.killReport.Plain is not { Length: > 0 } line || line == killLine)
            return;
        killLine = line;
        if (MatchClient.EndsWithPlayerName(line.TrimEnd()))
            tell($"the kill feed reads \"{line.Trim()}\"");
    }

    Occupation ReadResult()
    {
        if (ClickAfter(ReadingSeconds, Occupation.Result, "BackToMenu") && HudController.Instance is { } hud)
        {
            int rank = int.Parse(hud.xiaopaiming.Value);
            Result = new MatchResult(rank, int.Parse(hud.jishashu.Value), rank == 1 ? WinnerName : KillerIn(hud));
            tell($"rank {Result.Rank} with {Result.Kills} kills: {hud.playerNameText.Value}");
        }
        return Occupation.Result;
    }

    /// <summary>A headline without a killer is one span: the winner's words or those of an accident.</summary>
    static string KillerIn(HudController hud) =>
        RichText.Parse(hud.playerNameText.Value) is { Count: > KillerSpan } spans ? spans[KillerSpan].Text : "";

    /// <summary>Clicks a button once the occupation has lasted so long, and no faster than a person would.</summary>
    bool ClickAfter(float seconds, Occupation during, string button)
    {
        if (Occupation != during || Now < occupationBegan + seconds || Now < nextClick || !controls.Hands.CanClick(button))
            return false;
        controls.Hands.Click(button);
        nextClick = Now + ReadingSeconds;
        return true;
    }
}
