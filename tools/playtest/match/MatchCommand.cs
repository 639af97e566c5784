/*
 * Declares the options of the match command and turns a parsed command line into one MatchOptions
 * record for MatchRun to play. Create only builds the command; the action that it sets calls Run,
 * which plays and reports. Word lists and the form of --leave are checked while parsing, number
 * ranges and combinations of options afterwards by the record's Objection.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using LastIsle.Desktop;

namespace LastIsle.Playtest.Match;

/// <summary>`playtest match`: scripted players play from the start-up scene to the result and back to the menu.</summary>
static class MatchCommand
{
    public static Command Create()
    {
        var mode =
            new Option<string>("--mode") { Description = "Which match.", Required = true }.AcceptOnlyFromAmong("solo", "online");
        var seed =
            new Option<int>("--seed") { Description = "The same seed gives the same match.", DefaultValueFactory = _ => 1 };
        var clients = new Option<int>("--clients") { Description = "How many play in the room.", DefaultValueFactory = _ => 1 };
        var matches =
            new Option<int>("--matches") { Description = "How many are played in a row.", DefaultValueFactory = _ => 1 };
        var fall =
            new Option<string>("--fall") { Description = "Comes down without the parachute." }.AcceptOnlyFromAmong("glider");
        var land = new Option<string>("--land") { Description = "Jumps at a chance moment, and lands where it falls." }
            .AcceptOnlyFromAmong("anywhere");
        var soldier =
            new Option<string>("--soldier") { Description = "Plays with the older soldier." }.AcceptOnlyFromAmong("legacy");
        var ride = new Option<string>("--ride") { Description = "Takes a ride after landing." }
            .AcceptOnlyFromAmong("car", "bike", "horse", "tank");
        var udp = new Option<bool>("--udp") { Description = "Real sockets, in real time." };
        var delay = new Option<int>("--delay") { Description = "Added each way; implies --udp.", HelpName = "MS" };
        var loss = new Option<float>("--loss") { Description = "Datagrams lost each way; implies --udp.", HelpName = "PERCENT" };
        var leave = new Option<Departure>("--leave")
        {
            Description = "Drops that client, so long after the room was joined.",
            HelpName = "master|guest@SECONDS",
            CustomParser = ParseDeparture,
        };
        var watch = new Option<bool>("--watch") { Description = "The dead stay in the match, watching, until it ends." };
        var window = new Option<bool>("--window") { Description = "Draws every frame, and times it." };
        var drawEvery =
            new Option<int>("--draw-every") { Description = "Skips frames of --window.", DefaultValueFactory = _ => 1 };
        var shots = new Option<string>("--shots") { Description = "Saves pictures of the match there.", HelpName = "DIR" };

        // The parser knows only the options listed here: one that is created above but left out
        // would be refused as unknown on the command line.
        var command = new Command("match", "Lets scripted players play a whole match.")
        {
            mode, seed, clients, matches, soldier, fall, land, ride, udp, delay, loss, leave, watch, window, drawEvery, shots,
        };
        // An option that was not given yields null, false or 0 unless it has a default, so fall,
        // land and soldier only need a test for null. Any --delay or --loss other than 0 switches
        // Udp on: `--mode solo --delay 50` therefore has Udp set, and Objection refuses it for
        // want of --mode online.
        command.SetAction(parsed => Run(new MatchOptions
        {
            Online = parsed.GetValue(mode) == "online",
            Seed = parsed.GetValue(seed),
            Clients = parsed.GetValue(clients),
            Matches = parsed.GetValue(matches),
            Glider = parsed.GetValue(fall) != null,
            LandAnywhere = parsed.GetValue(land) != null,
            LegacySoldier = parsed.GetValue(soldier) != null,
            Ride = parsed.GetValue(ride),
            Udp = parsed.GetValue(udp) || parsed.GetValue(delay) != 0 || parsed.GetValue(loss) != 0,
            DelayMs = parsed.GetValue(delay),
            LossPercent = parsed.GetValue(loss),
            Leave = parsed.GetValue(leave),
            Watch = parsed.GetValue(watch),
            Window = parsed.GetValue(window),
            DrawEvery = parsed.GetValue(drawEvery),
            ShotsFolder = parsed.GetValue(shots),
        }));
        return command;
    }

    static int Run(MatchOptions options)
    {
        // Has to come before MatchRun, whose constructor already opens the network and the first
        // client.
        if (options.Objection is { } objection)
            return ExitCodes.Refuse(objection);
        using var run = new MatchRun(options, Console.WriteLine);
        var figures = run.Play();
        // Passes only if every client still in the run has its result and is back in the menu,
        // with no error counted; a match given up at the time limit does not.
        return Report.Finish(figures, figures is { Ended: true, Errors: 0 });
    }

    /// <summary>
    /// Splits at the @ and wants exactly two parts: `master@90` becomes Departure(true, 90), while
    /// `Master@90`, `guest@`, `guest@-5` and `guest@1@2` all fall through to the error.
    /// </summary>
    static Departure? ParseDeparture(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('@') is [("master" or "guest") and var who, var when]
            && float.TryParse(when, out float seconds) && seconds >= 0)
        {
            return new Departure(Master: who == "master", seconds);
        }
        // The error fails the whole parse, so the null below is not taken for a --leave that was
        // not given.
        result.AddError("--leave takes master or guest and a time, such as master@90.");
        return null;
    }
}
