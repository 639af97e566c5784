/*
 * Runs the room service and the account service in one process from the command line. Main parses
 * the options and hands them to Run, which starts the rooms first, then the accounts, prints where
 * each one listens and blocks until a stop signal arrives. Both servers are held by using
 * declarations, so they shut down in reverse order when Run returns. Bad options and the expected
 * start failures go through Refuse, which puts one line on standard error and yields exit code 2;
 * a normal stop yields 0.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using LastIsle.Protocol;
using LastIsle.Server.Accounts;
using LastIsle.Server.Rooms;

namespace LastIsle.Server;

/// <summary>The server on its own: rooms and accounts, until it is told to stop.</summary>
static class Program
{
    const int CannotStart = 2;

    static readonly Option<string> Data = new("--data")
    {
        Description = "The folder for the accounts.",
        DefaultValueFactory = _ => DataFolders.Default,
    };
    static readonly Option<string> Listen = new("--listen")
    {
        Description = "The address to listen on; 0.0.0.0 for all.",
        DefaultValueFactory = _ => $"{IPAddress.Loopback}",
    };
    static readonly Option<ushort> RoomsPort = Port("--rooms-port", "The UDP port of the rooms.", Wire.DefaultPort);
    static readonly Option<ushort> AccountsPort =
        Port("--accounts-port", "The TCP port of the accounts.", AccountRoutes.DefaultPort);
    static readonly Option<string?> Certificate = new("--certificate") { Description = "A PEM certificate chain, for https." };
    static readonly Option<string?> Key =
        new("--certificate-key") { Description = "Its PEM key, if that is in a file of its own." };

    static int Main(string[] arguments)
    {
        var command = new RootCommand("Last Isle's server.") { Data, Listen, RoomsPort, AccountsPort, Certificate, Key };
        command.SetAction(Run);
        var parsed = command.Parse(arguments);
        // Looks at the errors before invoking, so that a bad option ends in Refuse with its exit
        // code. Just the first error is shown.
        return parsed.Errors is [var error, ..] ? Refuse(error.Message) : parsed.Invoke();
    }

    static int Run(ParseResult options)
    {
        if (!IPAddress.TryParse(options.GetValue(Listen), out var address))
            return Refuse("--listen takes an IP address.");
        try
        {
            // A null from TryStart becomes an IOException, so that a room port that cannot be had
            // ends in the same catch as a failed account service.
            using var rooms = UdpRoomServer.TryStart(address, options.GetValue(RoomsPort), Console.Error.WriteLine)
                ?? throw new IOException($"The room service cannot listen on {address}, UDP port {options.GetValue(RoomsPort)}.");
            using var accounts = StartAccounts(options, address);
            Console.WriteLine($"rooms: {new IPEndPoint(address, rooms.Port)}");
            Console.WriteLine($"accounts: {accounts.Address}");
            AwaitStopSignal();
            return 0;
        }
        catch (Exception failure) when (failure is IOException or CryptographicException or UnauthorizedAccessException)
        {
            return Refuse(failure.Message);
        }
    }

    static AccountServer StartAccounts(ParseResult options, IPAddress address)
    {
        var certificates = options.GetValue(Certificate) is { } path ? LoadChain(path, options.GetValue(Key)) : [];
        if (certificates.Count == 0 && !IPAddress.IsLoopback(address))
        {
            Console.Error.WriteLine("Without --certificate the accounts are served to this machine only.");
            address = IPAddress.Loopback;
        }
        var (folder, port) = (options.GetRequiredValue(Data), options.GetValue(AccountsPort));
        return AccountServer.Start(new(folder, address, port, Console.Error.WriteLine) { Certificates = certificates });
    }

    static X509Certificate2Collection LoadChain(string path, string? keyPath)
    {
        // Windows serves only a key that has been through this format.
        using var withKey = X509Certificate2.CreateFromPemFile(path, keyPath);
        X509Certificate2Collection chain = [];
        chain.ImportFromPemFile(path);
        // The import reads certificates without their keys, so the first entry is replaced by the
        // copy that has one. The server's own certificate must therefore come first in the file,
        // ahead of its issuers.
        chain[0] = X509CertificateLoader.LoadPkcs12(withKey.Export(X509ContentType.Pkcs12), password: null);
        return chain;
    }

    static void AwaitStopSignal()
    {
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        stop.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the default handling keeps the process alive, so that Run can dispose of
            // both servers and return 0.
            signal.Cancel = true;
            stop.Set();
        }
    }

    /// <summary>
    /// The ushort type makes the parser refuse a number outside 0 to 65535, which Main then
    /// reports.
    /// </summary>
    static Option<ushort> Port(string name, string description, ushort fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return CannotStart;
    }
}
