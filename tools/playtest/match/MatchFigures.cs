using System.Text.Json.Serialization;

namespace LastIsle.Playtest.Match;

/// <summary>What the process holds, and how much of that is objects that are still in use.</summary>
public readonly record struct MemoryUse(long ProcessMb, double ObjectsMb);

/// <summary>What a played match reports; of several in a row, the ranks and kills are those of the last.</summary>
public sealed record MatchFigures
{
    /// <summary>Every client that stayed saw its result and came back to the menu.</summary>
    public bool Ended { get; init; }
    public int Errors { get; init; }

    /// <summary>One for each client that stayed; 0 where it saw no result.</summary>
    public required int[] Ranks { get; init; }
    public required int[] Kills { get; init; }

    /// <summary>Seconds from the landing to the first gun in the hand; null where it never came.</summary>
    public required double?[] LandedToGunS { get; init; }

    /// <summary>Seconds from the landing to the first damage taken, of whatever kind; null where none came.</summary>
    public required double?[] LandedToHurtS { get; init; }

    /// <summary>The killer that each result names: "" where it names none, "Winner" for the winner.</summary>
    public required string[] KilledBy { get; init; }

    /// <summary>When each fell, on the clock of the log; null for the winner, and for one who never fell.</summary>
    public required double?[] DiedS { get; init; }

    /// <summary>
    /// Of the frames on the ground or in a vehicle, not through a scope, those whose camera stood in scenery or looked
    /// through it, or whose picture lacked him (or his vehicle).
    /// </summary>
    public double CameraHiddenShare { get; init; }

    /// <summary>The same share over the frames in a vehicle alone.</summary>
    public double VehicleHiddenShare { get; init; }
    public double GameSeconds { get; init; }
    public double RiddenMetres { get; init; }
    public double LogicMsP50 { get; init; }
    public double LogicMsP99 { get; init; }
    public long AllocBytesPerFrame { get; init; }
    public long PeakMb { get; init; }

    /// <summary>Back in the menu after each match.</summary>
    public required MemoryUse[] AfterMatches { get; init; }

    /// <summary>Where each client was, if the run gave up on the match at its limit.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public Whereabouts[]? LeftAtLimit { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? GroundMsP50 { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? GroundMsP95 { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public double? AirMsP50 { get; init; }
}
