/*
 * Checks that the language tables are complete, how the language is chosen at the start, and what
 * a caption shows when its key is missing. Each test builds captions in its own world and runs
 * frames before it reads them.
 */
using LastIsle.Content;
using LastIsle.Content.Screens;
using LastIsle.Content.Texts;
using LastIsle.Game.Frontend;

namespace LastIsle.Tests.Content;

public sealed class LanguageTests
{
    [Fact]
    public void EveryTableHoldsEveryKeyThatTheBattleScreenAndTheRowsName()
    {
        using var world = TestWorld.WithContent();
        world.Scenes.Build(() => HudScreen.Build(new HudActions()));
        world.RunFrames();
        var tables = GameLanguageController._Instance!;
        // Hidden widgets count too, as their text can be shown later; those without a key have
        // nothing to look up.
        var keys = world.Scenes.FindAll<Localization>(includeInactive: true).Select(widget => widget.Key).Where(key => key != "")
            .Concat(LanguageTables.Rows.Select(row => row.Key)).ToList();

        // A missing key gives null here, which fails just like a blank text.
        foreach (var table in
            new[] { tables.LanguageEN, tables.LanguageCH, tables.LanguageJP, tables.LanguageRussian, tables.LanguageViet })
            Assert.DoesNotContain(keys, key => string.IsNullOrWhiteSpace(table.GetValueOrDefault(key)));
    }

    /// <summary>
    /// In turn: a system language with a table, one without, a stored choice that beats the system,
    /// and a stored name without a table, which stays stored while the text comes out in English.
    /// </summary>
    [Theory]
    [InlineData("ChineseTraditional", null, Languages.Chinese, "地图", "zh-CN")]
    [InlineData("Portuguese", null, Languages.English, "Map", "ja")]
    [InlineData("Japanese", Languages.Russian, Languages.Russian, "Карта", "ja")]
    [InlineData("Japanese", "Portuguese", "Portuguese", "Map", "ja")]
    public void TheLanguageIsChosenOnceFromTheSystem(string system, string? before, string stored, string text,
        string fontLanguage)
    {
        using var world =
            new World(new WorldOptions { Catalog = GameContent.Catalog, Device = new Device { Language = system } });
        // The earlier choice has to be in the store before the frames run, or the system's
        // language would be taken.
        if (before != null)
            world.Store.SetString(StoredKeys.LanguageType, before);
        var caption = ScreenKit.NewScreen("Screen").Caption("Map", Anchor.Fill, Theme.Body);
        world.RunFrames();

        Assert.Equal((stored, text, fontLanguage),
            (world.Store.GetString(StoredKeys.LanguageType), caption.Value, caption.Font.Language));
    }

    [Fact]
    public void AMissingKeyFallsBackToEnglishAndThenToItselfWithAnErrorLoggedOnce()
    {
        using var world = TestWorld.WithContent();
        world.Store.SetString(StoredKeys.LanguageType, Languages.Vietnamese);
        var screen = ScreenKit.NewScreen("Screen");
        var tables = GameLanguageController._Instance!;
        // With the Vietnamese entry gone and the English one changed, the caption can only have
        // come from the English table. The entry has no dots; they are added on the way to the
        // caption.
        tables.LanguageViet.Remove("Loading");
        tables.LanguageEN["Loading"] = "One moment";
        var caption = screen.Caption("Loading", Anchor.Fill, Theme.Body);
        world.RunFrames();

        Assert.Equal("One moment...", caption.Value);
        // Falling back to English is silent; only a key that no table holds is logged, and once
        // for the two lookups below.
        Assert.Equal(0, world.Log.ErrorCount);
        var label = caption.Require<Localization>();
        Assert.Equal(["NoSuchKey", "NoSuchKey"], [label.GetText("NoSuchKey"), label.GetText("NoSuchKey")]);
        Assert.Equal(["No language table holds the text key \"NoSuchKey\"."], world.Log.Errors);
    }
}
