using System.Text.Json;
using LastIsle.Game.Frontend;

namespace LastIsle.Content.Texts;

/// <summary>One text in all five languages.</summary>
public sealed record TextRow(string Key, string English, string Chinese, string Japanese, string Russian, string Vietnamese);

/// <summary>Turns every area's rows into the five JSON text resources.</summary>
public static class LanguageTables
{
    public static IReadOnlyList<TextRow> Rows { get; } =
    [
        .. HudTexts.Rows,
        .. ItemTexts.Rows,
        .. PlaceTexts.Rows,
        .. LoadingTexts.Rows,
        .. MenuTexts.Rows,
        .. ShopTexts.Rows,
        .. GoodsNames.Rows,
    ];

    public static void AddTo(Catalog catalog)
    {
        Add(GameLanguageController.addressLanguageEN, row => row.English);
        Add(GameLanguageController.addressLanguageCH, row => row.Chinese);
        Add(GameLanguageController.addressLanguageJP, row => row.Japanese);
        Add(GameLanguageController.addressLanguageRussian, row => row.Russian);
        Add(GameLanguageController.addressLanguageViet, row => row.Vietnamese);

        void Add(string path, Func<TextRow, string> column) =>
            catalog.AddText(path, () => JsonSerializer.Serialize(Rows.ToDictionary(row => row.Key, column)));
    }

    /// <summary>Gives the scene its language controller, unless it has one. Call it before building localised widgets.</summary>
    public static void AddToScene()
    {
        if (World.Current.Scenes.Find<GameLanguageController>() == null)
            new SceneObject("Language").Add(new GameLanguageController
            {
                _font = [Font.Default, Font.Default with { Language = "zh-CN" }],
            });
    }
}
