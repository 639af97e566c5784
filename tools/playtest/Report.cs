using System.Text.Json;
using LastIsle.Desktop;

namespace LastIsle.Playtest;

/// <summary>The line of JSON with which every command ends.</summary>
public static class Report
{
    static readonly JsonSerializerOptions Format = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>Prints the figures, with their names in snake case, and gives the exit code.</summary>
    public static int Finish(object figures, bool wentWell)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, Format));
        return wentWell ? ExitCodes.Success : ExitCodes.Failure;
    }

    /// <summary>The value below which that share of the samples lies, to two decimals; 0 without samples.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        Math.Round(samples.Order().ElementAtOrDefault(Math.Min((int)(samples.Count * share), samples.Count - 1)), 2);
}
