using System.CommandLine;
using System.CommandLine.Parsing;
using System.Net;
using LastIsle.Protocol;
using LastIsle.Server;

namespace LastIsle.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record GameOptions
{
    /// <summary>Where the store, the log, the picture cache and the accounts are kept.</summary>
    public string DataFolder { get; init; } = DataFolders.Default;

    /// <summary>The room server; null for the built-in one.</summary>
    public DnsEndPoint? Rooms { get; init; }

    /// <summary>The account service; null for the built-in one.</summary>
    public Uri? Accounts { get; init; }

    /// <summary>The address on which the built-in server opens its rooms to others; null for loopback only.</summary>
    public IPAddress? Listen { get; init; }

    /// <summary>The server of the menu's promotion pictures; null for none.</summary>
    public Uri? Promotions { get; init; }

    /// <summary>Whether the game plays with the older soldier, his loot and the tanks.</summary>
    public bool LegacySoldier { get; init; }

    /// <summary>The game's command, which hands the options to <paramref name="play"/> and ends with its exit code.</summary>
    public static RootCommand Command(Func<GameOptions, int> play)
    {
        var data = Option("--data", "DIR", "The folder for settings, the log and accounts.", ParseFolder);
        var rooms = Option("--rooms", "HOST:PORT", "The room server to play on.", ParseEndPoint);
        var accounts = Option("--accounts", "HTTPS-URL", "The account service to use; http only on this machine.", ParseAccounts);
        var listen = Option("--listen", "ADDRESS", "Opens the built-in server's rooms to friends.", ParseAddress);
        var promotions = Option("--promotions", "URL", "The server of the menu's promotion pictures.", WebAddress.Parse);
        var soldier = Option("--soldier", "legacy", "Plays with the older soldier.", text => text == "legacy" ? text : null);

        var command = new RootCommand("Last Isle: a hundred drop on an island, one is left.")
        {
            data, rooms, accounts, listen, promotions, soldier,
        };
        command.SetAction(parsed => play(new GameOptions
        {
            DataFolder = parsed.GetValue(data) ?? new GameOptions().DataFolder,
            Rooms = parsed.GetValue(rooms),
            Accounts = parsed.GetValue(accounts),
            Listen = parsed.GetValue(listen),
            Promotions = parsed.GetValue(promotions),
            LegacySoldier = parsed.GetValue(soldier) != null,
        }));
        return command;
    }

    static Option<T?> Option<T>(string name, string form, string description, Func<string, T?> parse) where T : class
    {
        return new Option<T?>(name) { HelpName = form, Description = description, CustomParser = Parse };

        T? Parse(ArgumentResult result)
        {
            var value = parse(result.Tokens[0].Value);
            if (value == null)
                result.AddError($"{name} takes {form}, not \"{result.Tokens[0].Value}\".");
            return value;
        }
    }

    static string? ParseFolder(string text) => string.IsNullOrWhiteSpace(text) ? null : Path.GetFullPath(text);

    static IPAddress? ParseAddress(string text) => IPAddress.TryParse(text, out var address) ? address : null;

    static Uri? ParseAccounts(string text) =>
        WebAddress.Parse(text) is { } address && AccountRoutes.IsSafeForPasswords(address) ? address : null;

    static DnsEndPoint? ParseEndPoint(string text) =>
        Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var address)
            && address is { Port: > 0, PathAndQuery: "/", UserInfo: "" }
            ? new DnsEndPoint(address.IdnHost, address.Port)
            : null;
}
