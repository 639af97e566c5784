namespace LastIsle.Platform;

/// <summary>How much a log line matters.</summary>
public enum Severity { Info, Warning, Error }

/// <summary>A world's log. Errors are faults of ours: tests and playtest fail on any.</summary>
public sealed class Log(Action<Severity, string>? sink = null)
{
    const int ErrorsKept = 50;

    readonly List<string> errors = [];

    public int ErrorCount { get; private set; }

    /// <summary>The first errors that were logged.</summary>
    public IReadOnlyList<string> Errors => errors;

    public void Info(string line) => sink?.Invoke(Severity.Info, line);

    /// <summary>Something outside went wrong (a peer, a file, a server) and was dealt with.</summary>
    public void Warning(string line) => sink?.Invoke(Severity.Warning, line);

    public void Error(string line)
    {
        if (ErrorCount++ < ErrorsKept)
            errors.Add(line);
        sink?.Invoke(Severity.Error, line);
    }

    public void Error(string where, Exception exception) => Error($"{where}: {exception}");
}
