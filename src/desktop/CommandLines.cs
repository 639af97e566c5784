using System.CommandLine;

namespace LastIsle.Desktop;

/// <summary>Runs a command line the way all our programs do.</summary>
public static class CommandLines
{
    /// <summary>Runs the command, or refuses a bad option with one line.</summary>
    public static int Run(string[] arguments, RootCommand command)
    {
        var parsed = command.Parse(arguments);
        return parsed.Errors.Count > 0
            ? ExitCodes.Refuse($"{parsed.Errors[0].Message.ReplaceLineEndings("").Replace('\t', ' ')} --help lists the options.")
            : parsed.Invoke(new InvocationConfiguration
            {
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
            });
    }
}
