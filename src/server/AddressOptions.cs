using System.CommandLine;
using System.Net;
using LastIsle.Protocol;

namespace LastIsle.Server;

/// <summary>The command-line options that name an address, for the server and for the game.</summary>
public static class AddressOptions
{
    public static Option<IPAddress?> Listen(string description) =>
        Parsed("--listen", "ADDRESS", description, "an IP address", text => IPAddress.TryParse(text, out var address) ? address : null);

    public static Option<DnsEndPoint?> Rooms() => Parsed("--rooms", "HOST:PORT", "The room server to play on.", "HOST:PORT", text =>
        Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var uri) && uri is { Host: not "", Port: not 0, PathAndQuery: "/" }
            ? new DnsEndPoint(uri.DnsSafeHost, uri.Port < 0 ? Wire.DefaultPort : uri.Port)
            : null);

    public static Option<Uri?> Accounts() =>
        Parsed("--accounts", "URL", "The account server to use.", "an https address, or an http one on this machine", text =>
            Uri.TryCreate(text, UriKind.Absolute, out var uri) && AccountRoutes.IsSafeForPasswords(uri) ? uri : null);

    static Option<T?> Parsed<T>(string name, string helpName, string description, string expected, Func<string, T?> parse)
        where T : class => new(name)
        {
            HelpName = helpName,
            Description = description,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = argument =>
            {
                var value = parse(argument.Tokens[0].Value);
                if (value == null)
                    argument.AddError($"{name} needs {expected}.");
                return value;
            },
        };
}
