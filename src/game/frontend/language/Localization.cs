namespace LastIsle.Game.Frontend;

/// <summary>Fills the text on its object from a key, and looks up texts for code.</summary>
public sealed class Localization : Component
{
    const string LoadingKey = "Loading";

    /// <summary>Empty for a widget that code fills.</summary>
    public string Key = "";

    Text? text => Get<Text>();
    string languageType => field ??= Store.GetString(StoredKeys.LanguageType, Languages.English);

    public string GetText(string TextKey) =>
        TextKey == "" ? "" : GameLanguageController._Instance?.Look(languageType, TextKey) ?? TextKey;

    public void SetText()
    {
        if (Key != "")
            text?.Value = Key == LoadingKey ? GetText(Key) + "..." : GetText(Key);
    }

    public void SetText(string TextKey) => text?.Value = GetText(TextKey);

    // A panel that opens late in a frame is drawn before its widgets start.
    protected override void OnCreate()
    {
        if (GameLanguageController._Instance != null)
            SetText();
    }

    protected override void OnStart()
    {
        if (GameLanguageController._Instance is { } controller)
        {
            controller.languageChangeEvent += SetText;
            text?.Font = controller.FontOf(languageType);
            text?.Style = FontStyle.Normal;
        }
        SetText();
    }
}
