namespace LastIsle.Game.Ai;

/// <summary>The languages that have a name list.</summary>
public enum NameLanguage { China = 0, English = 1, Korea = 2, Japan = 3 }

/// <summary>A tool that turns a raw source of names into a list file, when its object is created.</summary>
public sealed class NameLibraryCreate : Component
{
    /// <summary>The raw source's text.</summary>
    public required string nameTxtSrc;
    public NameLanguage language;
    public string direPath = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "NameDict");
    public string resultTextName_China = "ChinaNameLibrary.txt";
    public string resultTextName_English = "EnglishNameLibrary.txt";
    public string resultTextName_Korea = "KoreaNameLibrary.txt";
    public string resultTextName_Japan = "JapanNameLibrary.txt";
    public string outPath = "";
    public List<string> nameList = [];

    public void OutPathSelect() => outPath = Path.Combine(direPath, language switch
    {
        NameLanguage.China => resultTextName_China,
        NameLanguage.English => resultTextName_English,
        NameLanguage.Korea => resultTextName_Korea,
        _ => resultTextName_Japan,
    });

    /// <summary>For a source like "1)name,2)name".</summary>
    public void CreateNameLibrary_China() => Write(nameTxtSrc.Split(',').Select(piece => piece[(piece.IndexOf(')') + 1)..]));

    /// <summary>For a source of lines like "name (remark)".</summary>
    public void CreateNameLibrary_English_Korea_Japan() => Write(nameTxtSrc.Split('\n').Select(line => line.Split('(')[0]));

    public static void CheckDir(string dirPath) => Directory.CreateDirectory(dirPath);

    public string GetNameByIndex(int index, string sourText)
    {
        string[] lines = sourText.Split('\n');
        string name = lines[Math.Clamp(index, 0, lines.Length - 1)];
        Log.Info(name);
        return name;
    }

    protected override void OnCreate()
    {
        OutPathSelect();
        if (language == NameLanguage.China)
            CreateNameLibrary_China();
        else
            CreateNameLibrary_English_Korea_Japan();
    }

    void Write(IEnumerable<string> names)
    {
        nameList = [.. names];
        CheckDir(direPath);
        File.WriteAllText(outPath, string.Join('\n', nameList));
    }
}
