/*
 * Runs a built program under dotnet and gathers its output, so that tests can signal it, wait for
 * what it does and read its exit code. The constructor starts the process and the reading of both
 * streams. Lines arrive on other threads, hence the concurrent queues, which a condition given to
 * WaitUntil may poll.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace LastIsle.Tests;

/// <summary>One of our programs, started for real in a process of its own.</summary>
sealed class RunningProgram : IDisposable
{
    public const string Game = "LastIsle.Desktop", Playtest = "LastIsle.Playtest";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly Process process;

    public RunningProgram(string program, string? display, string[] arguments, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        // Set after DISPLAY, so a variable of that name given here wins.
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        // Both handlers are attached before reading begins, so no early line is lost.
        process.OutputDataReceived += (_, received) => Keep(Output, received.Data);
        process.ErrorDataReceived += (_, received) => Keep(Errors, received.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The process's number, by which its windows can be found.</summary>
    public int Id => process.Id;

    public ConcurrentQueue<string> Output { get; } = new();
    public ConcurrentQueue<string> Errors { get; } = new();

    public int WaitForExitCode()
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        // The wait with a limit can return before the redirected output has been read to its end.
        // This one waits for that too, so Output and Errors are complete afterwards.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <param name="name">As the shell knows it: TERM, INT.</param>
    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]).WaitForExit();

    public void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // Serves as the pause between checks and notices an early end, which fails at once
            // instead of after the full patience.
            bool ended = process.WaitForExit(100);
            Assert.False(ended || waited.Elapsed > Patience, $"It did not happen.\n{string.Join('\n', Output.Concat(Errors))}");
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // A null line marks the end of the stream.
        if (line != null)
            lines.Enqueue(line);
    }
}
