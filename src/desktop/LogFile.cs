namespace LastIsle.Desktop;

/// <summary>
/// Writes this run's log to the data folder. Scene loads also go to standard output, errors to standard error.
/// The file is opened by the first line, so a game that is refused the folder leaves the running one's log alone.
/// </summary>
sealed class LogFile(string dataFolder) : IDisposable
{
    const string FileName = "game.log";

    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    const long LargestSize = 20 << 20;

    readonly Lock gate = new();
    StreamWriter? writer;
    bool ended;

    public void Write(Severity severity, string line)
    {
        if (line.StartsWith("scene: ", StringComparison.Ordinal))
            Console.WriteLine(line);
        else if (severity == Severity.Error)
            Console.Error.WriteLine(line);
        lock (gate)
        {
            if (!ended)
                Append($"{DateTime.Now:HH:mm:ss.fff} {severity,-7} {line}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            ended = true;
            writer?.BaseStream.Dispose();
        }
    }

    void Append(string line)
    {
        try
        {
            writer ??= new StreamWriter(new FileStream(
                Path.Combine(dataFolder, FileName), FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
            writer.WriteLine(line);
            writer.Flush();
            ended = writer.BaseStream.Position > LargestSize;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            ended = true;
            Console.Error.WriteLine($"The log ends here: {exception.Message}");
        }
    }
}
