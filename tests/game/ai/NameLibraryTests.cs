/*
 * Tests the names given to computer players: how they are drawn, the lists they come from, and the
 * tool that writes such lists. Drawing depends on the language and player name in the world's
 * store, so both are set before the library is added. The list test reads the shipped texts, and
 * the tool test writes to a scratch folder.
 */
using LastIsle.Content;
using LastIsle.Content.Texts;
using LastIsle.Game;
using LastIsle.Game.Ai;

namespace LastIsle.Tests.Game.Ai;

public class NameLibraryTests
{
    /// <summary>
    /// Russian has no list of its own and gets names in Latin letters.
    /// </summary>
    [Theory]
    [InlineData("Russian", "^[A-Za-z]+$")]
    [InlineData("Chinese", @"^\p{IsCJKUnifiedIdeographs}{3}$")]
    [InlineData("Japanese", @"^\p{IsCJKUnifiedIdeographs}{2}\p{IsKatakana}+$")]
    public void Names_keep_coming_in_the_players_language_and_never_equal_the_players(string language, string pattern)
    {
        string[] Draw(string playerName)
        {
            using var world = TestWorld.WithContent();
            world.Store.SetString(StoredKeys.LanguageType, language);
            world.Store.SetString(StoredKeys.PlayerName, playerName);
            var library = new SceneObject("Names").Add(NameLists.Library());
            return [.. Enumerable.Range(0, 200).Select(_ => library.GetNameBySystemLanguage())];
        }

        string[] names = Draw("");
        Assert.All(names, name => Assert.Matches(pattern, name));
        Assert.InRange(names.Distinct().Count(), 180, 200);
        // The player now bears the first name drawn. A new world draws in the same order, so that
        // name comes up first again and must get digits added.
        Assert.Matches($@"^{names[0]}\d+$", Draw(names[0])[0]);
    }

    [Fact]
    public void Each_list_has_a_name_of_its_own_for_every_draw()
    {
        var library = NameLists.Library();
        string[] paths =
            [library.chinaNameLibrary, library.englishNameLibrary, library.koreaNameLibrary, library.jaPanNameLibrary];
        foreach (string path in paths)
        {
            string[] lines = GameContent.Catalog.FindText(path)!.Split('\n');
            // \z, unlike $, also rejects a trailing line break, and \S rejects a carriage return
            // or an empty last line.
            Assert.All(lines, line => Assert.Matches(@"\A\S+\z", line));
            // Counts distinct lines, so a duplicate fails even if the number of lines is right.
            Assert.Equal(library.nameLibraryMaxCount, lines.Distinct().Count());
        }
    }

    /// <summary>
    /// The number with its bracket goes and a comma becomes a line break. A bracketed remark goes
    /// too, but the space before it stays.
    /// </summary>
    [Theory]
    [InlineData(NameLanguage.China, "1)王一,李二", "ChinaNameLibrary.txt", "王一\n李二")]
    [InlineData(NameLanguage.English, "Ann (rare)\nBo", "EnglishNameLibrary.txt", "Ann \nBo")]
    public void The_tool_writes_a_list_into_a_new_folder(NameLanguage language, string source, string file, string list)
    {
        using var world = TestWorld.Empty();
        using var scratch = new ScratchFolder();
        string folder = Path.Combine(scratch.Path, "lists");
        // Adding the component is enough to run the tool, so its fields are set first. The folder
        // does not exist yet, and the tool must make it.
        new SceneObject("Tool").Add(new NameLibraryCreate { nameTxtSrc = source, language = language, direPath = folder });
        Assert.Equal(list, File.ReadAllText(Path.Combine(folder, file)));
    }
}
