/*
 * Turns the command line into one load run: it starts a server process, has `LoadRun` fill a room
 * and then measure, and reports the figures. The exit code depends on lost calls alone, not on
 * latency or processor share.
 */
using System.CommandLine;
using LastIsle.Desktop;
using LastIsle.Playtest.Network;
using LastIsle.Protocol;

namespace LastIsle.Playtest.Load;

/// <summary>`playtest load`: measures a server in another process under a full room. It fails if a call is lost.</summary>
static class LoadCommand
{
    public static Command Create()
    {
        var clients = new Option<int>("--clients") { Description = "How many.", DefaultValueFactory = _ => Wire.MaxPlayers };
        var seconds = new Option<int>("--seconds") { Description = "How long to measure.", DefaultValueFactory = _ => 15 };
        var command = new Command("load", "Fills a room of a server in another process, and measures it.") { clients, seconds };
        command.SetAction(parsed => Run(parsed.GetValue(clients), parsed.GetValue(seconds)));
        return command;
    }

    static int Run(int clients, int seconds)
    {
        // One client would have nobody to hear it, so its expected calls, sent × (1 - 1), would be
        // 0 and no loss could show.
        if (clients is < 2 or > Wire.MaxPlayers || seconds < 1)
            return ExitCodes.Refuse($"A load run takes 2 to {Wire.MaxPlayers} clients and at least a second.");
        var folder = Directory.CreateTempSubdirectory("load");
        try
        {
            // Disposed in reverse order, clients before server, and both before the folder is
            // deleted.
            using var server = new ServerProcess(folder.FullName);
            using var run = new LoadRun(server);
            if (!run.Fill(clients))
                return Report.Finish(new { Error = "Not every client got into the room." }, wentWell: false);
            var figures = run.Measure(seconds);
            return Report.Finish(figures, figures.LostCalls == 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
