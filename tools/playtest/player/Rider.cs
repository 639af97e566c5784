using LastIsle.Game;
using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;

namespace LastIsle.Playtest.Player;

/// <summary>Fetches the nearest free car, bike or horse, rides it some way and gets off again.</summary>
sealed class Rider(Situation at, Legs legs, string kind) : ITour
{
    const float TourMetres = 340;
    const float FacingDistance = 1, PatienceSeconds = 4;

    /// <summary>A mount that the soldier is offered this near is taken for the one it is fetching.</summary>
    const float BoardingReach = 4;

    /// <summary>The game lets a rider off only at this speed or below.</summary>
    const float FastestLeaving = 1;

    /// <summary>A mount that has not come so far in that time is stuck for good.</summary>
    const float LeastMetres = 15, PerSeconds = 25;

    readonly HashSet<Mount> givenUp = [];
    Mount? wanted;
    Driving? driving;
    Vector3 lastPosition, checkedPosition;
    float giveUpAt, checkAt;

    public float Metres { get; private set; }

    CharacterControl Soldier => at.Match.playingCharacter!;

    /// <summary>A world's mounts of the kind that --ride names.</summary>
    public static IEnumerable<Mount> Mounts(World world, string? kind) => world.Scenes.FindAll<Mount>()
        .Where(mount => (kind, mount) is ("car", CarControll) or ("bike", BikeControl) or ("horse", HorseControl));

    public bool Play()
    {
        if (Soldier is { IsSeated: true, Mount: { } ridden })
        {
            Ride(ridden);
            return true;
        }
        driving = null;
        return Soldier.Mount != null || Soldier.IsKnockedDown || (Metres < TourMetres && Fetch());
    }

    bool Fetch()
    {
        if (!wanted.Exists() || !IsWorthFetching(wanted))
            (wanted, giveUpAt) =
                (Mounts(at.World, kind).Where(IsWorthFetching).MinBy(mount => at.DistanceTo(mount.Transform.Position)), 0);
        if (wanted == null)
            return false;
        if (Soldier.cheakCar && at.DistanceTo(wanted.Transform.Position) < BoardingReach)
            at.Controls.Tap(Buttons.Action);
        else if (at.DistanceTo(wanted.BoardingPoint.Position) > FacingDistance && legs.WalkTo(wanted.BoardingPoint.Position))
            giveUpAt = 0;
        else
            TurnTo(wanted);
        return true;
    }

    bool IsWorthFetching(Mount mount) =>
        mount.Rider == null && !givenUp.Contains(mount) && at.RoomToPoison(mount.Transform.Position) > 0;

    void TurnTo(Mount mount)
    {
        at.Controls.Look((mount.Transform.Position - at.Position).Flat);
        if (giveUpAt == 0)
            giveUpAt = at.Now + PatienceSeconds;
        else if (at.Now > giveUpAt)
            givenUp.Add(mount);
    }

    void Ride(Mount mount)
    {
        var position = mount.Transform.Position;
        if (driving == null)
            (driving, lastPosition, checkedPosition, checkAt) = (new Driving(at, mount), position, position, at.Now + PerSeconds);
        bool wasDone = Metres >= TourMetres;
        (Metres, lastPosition) = (Metres + (position - lastPosition).Flat.Length(), position);
        if (!wasDone && Metres >= TourMetres)
            at.Tell($"rode the {kind} {Metres:0} m, to {position:0}");
        if (at.Now > checkAt)
        {
            if (at.DistanceTo(checkedPosition) < LeastMetres && givenUp.Add(mount))
                at.Tell($"the {kind} is stuck at {position:0}");
            (checkedPosition, checkAt) = (position, at.Now + PerSeconds);
        }

        if (Metres < TourMetres && !givenUp.Contains(mount))
            driving.Steer();
        else if (mount is TransportationBase { realSpeed: > FastestLeaving })
            at.Controls.Push(-Vector2.UnitY);
        else
            at.Controls.Tap(Buttons.Action);
    }
}
