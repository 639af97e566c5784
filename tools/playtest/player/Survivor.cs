/*
 * Runs the landed soldier's turn each time Play is called: it heals, lets the fighter look round,
 * acts, then reports. Act is a ladder in which the first step that applies takes the whole turn:
 * tour, fight, sitting out a raid, loot, escape, hunt, stroll. The helpers share one Situation,
 * and one Legs and Backpack where they need them. Between turns it remembers only whether it is
 * fleeing poison, where it is strolling, and when it may next hunt or report.
 */
using LastIsle.Content.Islands;
using LastIsle.Game.Match;

namespace LastIsle.Playtest.Player;

/// <summary>
/// Decides in each frame what matters most to a landed soldier: danger, a fight, loot, or the search for the others.
/// </summary>
sealed class Survivor
{
    const float PoisonMargin = 25, BombRim = 5, WellInside = 0.7f;
    const float HuntRange = 300, ShortestStroll = 20, StrollRange = 500, HuntPauseSeconds = 10;
    const float SecondsBetweenReports = 60;

    readonly Situation at;
    readonly Legs legs;
    readonly Backpack backpack;
    readonly Looter looter;
    readonly Fighter fighter;
    readonly ITour? tour;
    Vector3? stroll;
    bool isFleeingPoison;
    float nextHunt, nextReport;

    public Survivor(Situation situation, string? ride)
    {
        // The order matters: Legs and Backpack are made first, since Looter and Fighter are handed
        // the same two objects.
        at = situation;
        (legs, backpack) = (new Legs(at), new Backpack(at));
        (looter, fighter) = (new Looter(at, legs, backpack), new Fighter(at, legs, backpack));
        // Null means no tour, "tank" the tank tour, and other text goes to Rider as it is.
        tour = ride == null ? null : ride == "tank" ? new TankDriver(at, legs) : new Rider(at, legs, ride);
    }

    public float RiddenMetres => tour?.Metres ?? 0;

    public Occupation Play()
    {
        backpack.HealIfHurt();
        fighter.Watch();
        var occupation = Act();
        Report(occupation);
        return occupation;
    }

    Occupation Act()
    {
        // While the tour returns true, the steps below are skipped, escape included. Once it
        // returns false, the soldier goes on with them on foot.
        if (tour?.Play() == true)
            return Occupation.Ride;
        var escape = Escape();
        if (fighter.HasTarget)
        {
            // Fight gets the escape goal, or null if there is none, because this branch returns
            // before the walk to safety further down.
            fighter.Fight(escape?.Goal);
            return Occupation.Fight;
        }
        // It sits a raid out at the rim, since the way to anything else might lead back in.
        if (escape == null && at.IsBombed(at.Position, BombRim) && !at.IsBombed(at.Position))
            return Occupation.FleeBombs;
        if (escape == null && looter.Fetch())
            return Occupation.Loot;

        backpack.Ready(isQuiet: true);
        // The pattern does not match a null escape, so hunting and strolling are reached only when
        // Escape has named no goal.
        if (escape is var (goal, reason))
        {
            legs.WalkTo(goal);
            return reason;
        }
        return Hunt() ? Occupation.Hunt : Roam();
    }

    (Vector3 Goal, Occupation Reason)? Escape()
    {
        // It runs on well past the point at which it took fright, or it would dither there.
        float margin = isFleeingPoison ? 2 * PoisonMargin : PoisonMargin;
        // Flight starts with less than 25 of room and, once begun, lasts until there is 50, or
        // until he is within 70% of the safe zone's radius. Without an active circle the room is
        // infinite, so it never starts.
        isFleeingPoison = at.RoomToPoison(at.Position) < margin && !at.IsInSafeZone(at.Position, WellInside);
        if (isFleeingPoison)
            return (at.SafeZone.Centre, Occupation.FleePoison);
        if (!at.IsBombed(at.Position))
            return null;
        // A way out must be dry and leave more than 50 to the poison, so that he does not leave
        // the bombs for the next danger. If none qualifies the result is null, and Act carries on
        // as if there were no escape.
        var waysOut = at.WaysOutOfBombs().Where(spot => at.RoomToPoison(spot) > 2 * PoisonMargin && Island.IsDry(spot)).ToList();
        return waysOut.Count > 0 ? (waysOut.MinBy(at.DistanceTo), Occupation.FleeBombs) : null;
    }

    bool Hunt()
    {
        bool isEndgame = at.Match.AliveCount <= MatchControllerBase.FinalFew;
        if (at.Now < nextHunt || !(backpack.IsArmed || isEndgame))
            return false;
        var prey = fighter.Opponents.Where(other => IsWorthGoing(other.Position)).MinBy(other => at.DistanceTo(other.Position));
        if (prey == null || (at.DistanceTo(prey.Position) > HuntRange && !isEndgame))
            return false;
        // When the walk fails, hunting is barred for 10 seconds. This turn still counts as a hunt;
        // the next ones fall through to Roam.
        if (!legs.WalkTo(prey.Position))
            nextHunt = at.Now + HuntPauseSeconds;
        return true;
    }

    Occupation Roam()
    {
        // The zone's centre is exempt from the check because ChooseStroll falls back on it
        // untested; otherwise it would be chosen anew each turn. A new goal is first walked to on
        // the next turn.
        if (stroll is not { } goal || !(IsWorthGoing(goal) || goal == at.SafeZone.Centre) || !legs.WalkTo(goal))
            stroll = ChooseStroll();
        return Occupation.Roam;
    }

    bool IsWorthGoing(Vector3 point) => at.IsInSafeZone(point) && at.RoomToPoison(point) > PoisonMargin && !at.IsBombed(point);

    /// <summary>Some place with loot in the safe zone, nearby if there is one.</summary>
    Vector3 ChooseStroll()
    {
        var spots = Island.LootSpots.Select(spot => spot.Position)
            .Where(spot => at.IsInSafeZone(spot, WellInside) && IsWorthGoing(spot) && at.DistanceTo(spot) > ShortestStroll)
            .ToList();
        if (spots.Count == 0)
            return at.SafeZone.Centre;
        // The limit is relative to the nearest spot: if that is 80 away, the pick is among those
        // nearer than 580.
        float range = spots.Min(at.DistanceTo) + StrollRange;
        return at.Dice.Pick(spots.FindAll(spot => at.DistanceTo(spot) < range));
    }

    void Report(Occupation occupation)
    {
        if (at.Now < nextReport)
            return;
        nextReport = at.Now + SecondsBetweenReports;
        var (soldier, first, second) = (at.Soldier, at.Soldier.GunIn(0), at.Soldier.GunIn(1));
        at.Tell($"{occupation} at {at.Position:0}, {at.Match.AliveCount} alive, {fighter.Opponents.Count()} in play; "
            + $"health {soldier.Health:0%} +{soldier.Armour + soldier.Heart}, "
            + $"{first.Name} {first.Rounds}, {second.Name} {second.Rounds}");
    }
}
