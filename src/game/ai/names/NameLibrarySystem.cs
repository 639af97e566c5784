using LastIsle.Game.Frontend;
using LastIsle.Game.Net;

namespace LastIsle.Game.Ai;

/// <summary>The device's home language, as far as names go.</summary>
public enum LanHomeType { China = 0, English = 1 }

/// <summary>Hands out believable names in the player's language, from a small working set of each list.</summary>
public sealed class NameLibrarySystem : Component
{
    const int SetSize = 50, RefillAt = 5;
    const int SuffixRange = 50;

    /// <summary>How many fillings the search for an unused name tries before it settles for a used one.</summary>
    const int MostFillings = 20;

    /// <summary>The paths of the four text resources, one name a line.</summary>
    public required string chinaNameLibrary, englishNameLibrary, koreaNameLibrary, jaPanNameLibrary;
    public int nameActiveCount = SetSize;
    public int nameLibraryMaxCount = 3000;
    public LanHomeType lanHomeType;

    readonly List<string> chinaNameActiveList = [], englishNameActiveList = [], koreaNameActiveList = [],
        jaPanNameActiveList = [];

    /// <summary>Each list's lines with its working set, in the order of <see cref="NameLanguage"/>.</summary>
    (string[] Lines, List<string> Set)[] libraries = [];

    public static NameLibrarySystem? Instance => World.Current.Singleton<NameLibrarySystem>();

    public string GetNameBySystemLanguage()
    {
        if (nameActiveCount <= RefillAt)
            Refill();
        var set = Store.GetString(StoredKeys.LanguageType) switch
        {
            Languages.Chinese => chinaNameActiveList,
            Languages.Japanese => jaPanNameActiveList,
            _ => englishNameActiveList,
        };
        string name = Take(set, GetUnUsedIndex());
        return name == Store.GetString(StoredKeys.PlayerName) ? $"{name}{Random.Range(0, SuffixRange)}" : name;
    }

    /// <summary>The working set may hold a name twice.</summary>
    public string GetNameOtherThan(string taken)
    {
        string name = GetNameBySystemLanguage();
        return name == taken ? $"{name}{Random.Range(0, SuffixRange)}" : name;
    }

    public string GetName(int language) =>
        language >= 0 && language < libraries.Length ? GetUnUsedName(libraries[language].Set) : "";

    /// <summary>Takes from a working set a name that nobody in the room has.</summary>
    public string GetUnUsedName(List<string> UseNameList)
    {
        for (int filling = 0; filling < MostFillings; filling++)
        {
            int index = UseNameList.FindIndex(name => GameControlReceiver._instance?.IsCurNameRepeat(name) != true);
            if (index >= 0)
                return Take(UseNameList, index);
            Refill();
        }
        return UseNameList.FirstOrDefault("");
    }

    public int GetUnUsedIndex() => Random.Range(0, nameActiveCount);

    public void InitActiveNameList()
    {
        for (int i = 0; i < nameActiveCount; i++)
        {
            int line = Random.Range(0, nameLibraryMaxCount);
            foreach (var (lines, set) in libraries)
                set.Add(lines[Math.Min(line, lines.Length - 1)]);
        }
    }

    public void Release()
    {
        foreach (var library in libraries)
            library.Set.Clear();
    }

    public void SetLanHomeType() =>
        lanHomeType = World.Device.Language.Contains(Languages.Chinese) ? LanHomeType.China : LanHomeType.English;

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        libraries =
        [
            (Lines(chinaNameLibrary), chinaNameActiveList),
            (Lines(englishNameLibrary), englishNameActiveList),
            (Lines(koreaNameLibrary), koreaNameActiveList),
            (Lines(jaPanNameLibrary), jaPanNameActiveList),
        ];
        SetLanHomeType();
        InitActiveNameList();
    }

    string[] Lines(string path) => World.Catalog.FindText(path)!.Split('\n');

    string Take(List<string> set, int index)
    {
        string name = set[index];
        set.RemoveAt(index);
        nameActiveCount--;
        return name;
    }

    void Refill()
    {
        nameActiveCount = SetSize;
        Release();
        InitActiveNameList();
    }
}
