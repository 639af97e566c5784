namespace LastIsle.Desktop;

/// <summary>How the programs end.</summary>
public static class ExitCodes
{
    public const int Success = 0, Failure = 1, CannotStart = 2;

    /// <summary>Says in one line why the program cannot start, and gives the code to end with.</summary>
    public static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return CannotStart;
    }
}
