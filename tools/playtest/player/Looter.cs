using LastIsle.Game;
using LastIsle.Game.Loot;

namespace LastIsle.Playtest.Player;

/// <summary>Fetches the items and opens the boxes that are worth the way.</summary>
sealed class Looter(Situation at, Legs legs, Backpack backpack)
{
    const float SecondsBetweenSearches = 1, SearchRadius = 400;
    const float BoxAppeal = 45, PoisonMargin = 40;
    const float ArmsLength = 1, GlancingDistance = 2.5f, PatienceSeconds = 3;

    /// <summary>Loot on another floor is not at the end of any path.</summary>
    const float HighestReach = 1.5f;

    readonly List<Collider> nearby = [];
    readonly HashSet<SceneObject> givenUp = [];
    SceneObject? wanted;
    float nextSearch, waited;

    /// <returns>Whether there is anything to fetch.</returns>
    public bool Fetch()
    {
        if (wanted != null && !(wanted.Exists() && wanted.IsActive))
            (wanted, nextSearch) = (null, 0);
        if (at.Now >= nextSearch)
            Search();
        if (wanted == null)
            return false;

        var spot = wanted.Transform.Position;
        bool isThere = at.Soldier.Offered == wanted || Vector3.Distance(spot, at.Position) < ArmsLength;
        if (at.Soldier.PicksBySight && at.DistanceTo(spot) < GlancingDistance && wanted.Get<WeaponData>() != null)
        {
            at.Controls.Look(spot - at.Soldier.Sight.Origin);
            isThere = true;
        }

        // What lies on top is offered first, and has to be taken to get at the rest.
        if (isThere && at.Soldier.Offered?.Get<WeaponData>() is { } offered)
            backpack.PickUp(offered);
        else
            backpack.Ready(isQuiet: true);
        if (isThere ? (waited += at.World.Time.Delta) > PatienceSeconds : !legs.WalkTo(spot))
            GiveUp(wanted);
        return true;
    }

    void GiveUp(SceneObject item)
    {
        if (at.Soldier.Offered == null)
            at.Tell($"cannot get at {item.Name} at {item.Transform.Position:0.0} from {at.Position:0.0}");
        givenUp.Add(item);
        (wanted, nextSearch) = (null, 0);
    }

    void Search()
    {
        nextSearch = at.Now + SecondsBetweenSearches;
        if (wanted != null && Score(wanted) > 0 && backpack.IsArmed)
            return;
        at.World.Physics.OverlapSphere(at.Position, SearchRadius, nearby, LayerMask.Of(Layers.Loot), triggers: true);
        var best = nearby.Select(collider => collider.Object).Where(item => Score(item) > 0 && IsOnAPath(item)).MaxBy(Score);
        if (best != wanted)
            (wanted, waited) = (best, 0);
    }

    /// <summary>The metres by which an item is nearer than it needs to be.</summary>
    float Score(SceneObject item)
    {
        var spot = item.Transform.Position;
        if (givenUp.Contains(item) || at.IsBombed(spot) || at.RoomToPoison(spot) < PoisonMargin)
            return 0;
        float appeal = item.Get<WeaponData>() is { } data ? backpack.Appeal(data) : item.Get<Box>() != null ? BoxAppeal : 0;

        // Outside the safe zone it takes only what lies by the way.
        return (backpack.IsArmed && !at.IsInSafeZone(spot) ? appeal / 4 : appeal) - at.DistanceTo(spot);
    }

    bool IsOnAPath(SceneObject item) =>
        Vector3.Distance(at.World.Navigation.NearestWalkable(item.Transform.Position), item.Transform.Position) < HighestReach;
}
