namespace LastIsle.Server;

/// <summary>Where the game and its server keep their files unless they are told otherwise.</summary>
public static class DataFolders
{
    /// <summary>The game's folder of the user's data. The server on its own takes it too, for the same accounts.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "last-isle");
}
