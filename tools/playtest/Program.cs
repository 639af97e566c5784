/*
 * Starts the developers' command-line tool: the arguments go to a root command that holds the
 * subcommands, and what CommandLines.Run returns becomes the process's exit code.
 */
using System.CommandLine;
using LastIsle.Desktop;
using LastIsle.Playtest.Gallery;
using LastIsle.Playtest.Load;
using LastIsle.Playtest.Match;
using LastIsle.Playtest.Practice;
using LastIsle.Playtest.Survey;

namespace LastIsle.Playtest;

static class Program
{
    static int Main(string[] arguments) => CommandLines.Run(arguments, new RootCommand("The developers' tool for Last Isle.")
    {
        MatchCommand.Create(),
        GalleryCommand.Create(),
        LoadCommand.Create(),
        PracticeCommand.Create(),
        CameraSurveyCommand.Create(),
    });
}
