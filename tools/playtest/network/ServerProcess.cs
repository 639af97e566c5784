/*
 * Starts the server through dotnet and learns its two addresses from the lines it prints. The
 * constructor blocks until both have arrived.
 */
using System.Diagnostics;
using System.Net;
using LastIsle.Server;

namespace LastIsle.Playtest.Network;

/// <summary>The server as its own command runs it, in another process and on free ports. Disposing kills it.</summary>
public sealed class ServerProcess : IDisposable
{
    readonly Process process;

    public ServerProcess(string dataFolder, params string[] options)
    {
        string program = typeof(BuiltInServer).Assembly.Location;
        string[] arguments = [program, "--data", dataFolder, "--rooms-port", "0", "--accounts-port", "0", .. options];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // The rooms address has to be read first, since each call consumes one line; only its port
        // is kept, joined to loopback.
        Rooms = new DnsEndPoint($"{IPAddress.Loopback}", IPEndPoint.Parse(ReadAddress()).Port);
        Accounts = new Uri(ReadAddress());
    }

    public DnsEndPoint Rooms { get; }
    public Uri Accounts { get; }

    public TimeSpan ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime;
        }
    }

    public void Dispose()
    {
        process.Kill();
        // Kill only asks for the end, so this waits until the process is gone.
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>
    /// The address is the line's last word; a null line means the output has ended.
    /// </summary>
    string ReadAddress() =>
        process.StandardOutput.ReadLine()?.Split(' ')[^1] ?? throw new InvalidOperationException("The server did not start.");
}
