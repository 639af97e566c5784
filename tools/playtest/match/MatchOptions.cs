namespace LastIsle.Playtest.Match;

/// <summary>A client that drops out, so many seconds after the room was joined.</summary>
public sealed record Departure(bool Master, float Seconds);

/// <summary>The match that is to be played.</summary>
public sealed record MatchOptions
{
    public bool Online { get; init; }
    public int Seed { get; init; } = 1;
    public int Clients { get; init; } = 1;

    /// <summary>How many matches are played in a row, without restarting the game.</summary>
    public int Matches { get; init; } = 1;
    public bool Glider { get; init; }

    /// <summary>Jumps at a chance moment over land and comes down where it falls, as a newcomer does.</summary>
    public bool LandAnywhere { get; init; }
    public bool LegacySoldier { get; init; }

    /// <summary>What the player takes for a ride once it has landed.</summary>
    public string? Ride { get; init; }

    /// <summary>Real sockets, and so real time, in place of the network in memory.</summary>
    public bool Udp { get; init; }
    public int DelayMs { get; init; }
    public float LossPercent { get; init; }
    public Departure? Leave { get; init; }

    /// <summary>A dead scripted player stays in the match, watching, until it is over.</summary>
    public bool Watch { get; init; }

    /// <summary>Every frame is drawn and timed.</summary>
    public bool Window { get; init; }

    /// <summary>With <see cref="Window"/>: only one frame in so many is drawn after all, which is quicker.</summary>
    public int DrawEvery { get; init; } = 1;
    public string? ShotsFolder { get; init; }

    /// <summary>Why these options make no match; null if they do.</summary>
    public string? Objection =>
        Clients is < 1 or > Protocol.Wire.MaxPlayers ? $"--clients takes 1 to {Protocol.Wire.MaxPlayers}."
        : DelayMs < 0 || LossPercent is not (>= 0 and < 100) ? "--delay takes 0 or more, and --loss 0 up to 100."
        : !Online && (Clients > 1 || Udp || Leave != null || Watch)
            ? "--clients, --udp, --delay, --loss, --leave and --watch need --mode online."
        : Ride == "tank" && !LegacySoldier ? "--ride tank needs --soldier legacy."
        : LegacySoldier && (Glider || Ride is not (null or "tank")) ? "The legacy soldier has no glider, and rides only tanks."
        : Matches < 1 || DrawEvery < 1 ? "--matches and --draw-every take 1 or more."
        : Matches > 1 && Clients > 1 ? "--matches needs a single client."
        : Leave != null && Clients < 2 ? "--leave needs at least two clients."
        : null;
}
