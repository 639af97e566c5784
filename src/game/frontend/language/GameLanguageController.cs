using System.Text.Json;

namespace LastIsle.Game.Frontend;

/// <summary>The values of the stored language.</summary>
public static class Languages
{
    public const string English = "English";
    public const string Chinese = "Chinese";
    public const string Japanese = "Japanese";
    public const string Russian = "Russian";
    public const string Vietnamese = "Vietnamese";

    /// <summary>It has no table; only the login tips speak it.</summary>
    public const string Portuguese = "Portuguese";
}

/// <summary>Holds the five language tables and their fonts, and chooses the language at the first start.</summary>
public sealed class GameLanguageController : Component
{
    public const string addressLanguageEN = "data/LanguageEN";
    public const string addressLanguageCH = "data/LanguageCH";
    public const string addressLanguageJP = "data/LanguageJP";
    public const string addressLanguageRussian = "data/LanguagRussian";
    public const string addressLanguageViet = "data/LanguagViet";

    /// <summary>The font of every language but Chinese, then that of Chinese.</summary>
    public required Font[] _font;
    public LanguageChangeHandler? languageChangeEvent;

    public readonly Dictionary<string, string> LanguageEN = [], LanguageCH = [], LanguageJP = [];
    public readonly Dictionary<string, string> LanguageRussian = [], LanguageViet = [];

    readonly HashSet<string> unknownKeys = [];

    public static GameLanguageController? _Instance => World.Current.Singleton<GameLanguageController>();

    public static Dictionary<string, JsonElement> GetJsonData(string Text) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Text.Replace("\n", ""))
        ?? throw new JsonException("A language table must be one JSON object.");

    /// <summary>
    /// A key that the language lacks falls back to English, and then to the key itself. A key that no table holds is a
    /// misspelling or a forgotten row, and is logged once.
    /// </summary>
    public string Look(string language, string key)
    {
        if ((TableOf(language).GetValueOrDefault(key) ?? LanguageEN.GetValueOrDefault(key)) is { } text)
            return text;
        if (unknownKeys.Add(key))
            Log.Error($"No language table holds the text key \"{key}\".");
        return key;
    }

    public Font FontOf(string language) => _font[language == Languages.Chinese ? 1 : 0];

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        if (!Store.Has(StoredKeys.LanguageType))
            Store.SetString(StoredKeys.LanguageType, NearestTo(World.Device.Language));
        if (!Store.Has(StoredKeys.Language))
            Store.SetString(StoredKeys.Language, World.Device.Language);
        Load(addressLanguageEN, LanguageEN);
        Load(addressLanguageCH, LanguageCH);
        Load(addressLanguageJP, LanguageJP);
        Load(addressLanguageRussian, LanguageRussian);
        Load(addressLanguageViet, LanguageViet);
    }

    static string NearestTo(string systemLanguage) => systemLanguage switch
    {
        Languages.Japanese or Languages.Russian or Languages.Vietnamese => systemLanguage,
        _ when systemLanguage.Contains(Languages.Chinese) => Languages.Chinese,
        _ => Languages.English,
    };

    Dictionary<string, string> TableOf(string language) => language switch
    {
        Languages.Chinese => LanguageCH,
        Languages.Japanese => LanguageJP,
        Languages.Russian => LanguageRussian,
        Languages.Vietnamese => LanguageViet,
        _ => LanguageEN,
    };

    void Load(string path, Dictionary<string, string> table)
    {
        string json = World.Catalog.FindText(path) ?? throw new KeyNotFoundException($"There is no text \"{path}\".");
        foreach (var (key, text) in GetJsonData(json))
            table[key] = text.ToString();
    }
}
