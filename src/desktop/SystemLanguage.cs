using System.Runtime.InteropServices;

namespace LastIsle.Desktop;

/// <summary>Finds the user's language. The runtime cannot tell, because the game runs in the invariant culture.</summary>
public static class SystemLanguage
{
    const int WindowsPrimaryLanguageMask = 0x3FF;

    static readonly string[] LocaleVariables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    static readonly (string Name, string Code, int WindowsId)[] Languages =
    [
        ("Chinese", "zh", 0x04),
        ("Japanese", "ja", 0x11),
        ("Portuguese", "pt", 0x16),
        ("Russian", "ru", 0x19),
        ("Vietnamese", "vi", 0x2A),
    ];

    /// <summary>The language's English name; "English" for any that the game has no texts in.</summary>
    public static string Detect() => OperatingSystem.IsWindows()
        ? NameOf(language => language.WindowsId == (GetUserDefaultUILanguage() & WindowsPrimaryLanguageMask))
        : FromEnvironment(Environment.GetEnvironmentVariable);

    public static string FromEnvironment(Func<string, string?> variable)
    {
        string locale = LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        string code = locale.Split('_', '-', '.', ':', '@')[0];
        return NameOf(language => language.Code == code);
    }

    static string NameOf(Predicate<(string Name, string Code, int WindowsId)> match) =>
        Array.Find(Languages, match).Name ?? "English";

    [DllImport("kernel32")]
    static extern ushort GetUserDefaultUILanguage();
}
