namespace LastIsle.Desktop;

/// <summary>Writes this run's log to the data folder. Scene loads also go to standard output, errors to standard error.</summary>
sealed class LogFile(string dataFolder) : IDisposable
{
    const string FileName = "game.log";

    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    const long LargestSize = 20 << 20;

    readonly StreamWriter writer = new(Path.Combine(dataFolder, FileName)) { AutoFlush = true };
    readonly Lock gate = new();
    long written;

    public void Write(Severity severity, string line)
    {
        if (line.StartsWith("scene: ", StringComparison.Ordinal))
            Console.WriteLine(line);
        lock (gate)
        {
            if ((written += line.Length) > LargestSize)
                return;
            if (severity == Severity.Error)
                Console.Error.WriteLine(line);
            TryAppend($"{DateTime.Now:HH:mm:ss.fff} {severity,-7} {line}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            written = LargestSize;
            writer.BaseStream.Dispose();
        }
    }

    void TryAppend(string line)
    {
        try
        {
            writer.WriteLine(line);
        }
        catch (IOException exception)
        {
            written = LargestSize;
            Console.Error.WriteLine($"The log ends here: {exception.Message}");
        }
    }
}
