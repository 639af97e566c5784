/*
 * Checks that stored values survive from one run of the game to the next, and what happens to a
 * damaged or busy store. Run stands for one session: it opens the store file in the scratch
 * folder, lets the test use the store, then saves and closes. Calling it twice in a row is
 * therefore a restart. The test framework builds a new instance for each test, so folder and log
 * lines start out empty.
 */
namespace LastIsle.Tests.Storage;

public sealed class StoreFileTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly List<string> lines = [];

    string StorePath => folder.File(StoreFile.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_in_the_next_run_with_their_kinds()
    {
        Run(store =>
        {
            store.SetInt("3", 1);
            store.SetFloat("Money", 200);
            store.SetString("PlayerName", "Đảo\"島");
        });

        Run(store =>
        {
            Assert.Equal((1, 200f, "Đảo\"島"), (store.GetInt("3"), store.GetFloat("Money"), store.GetString("PlayerName")));
            // Kinds are kept apart: "Money" was stored as a float, so asking for an int gives the
            // fallback.
            Assert.Equal(-1, store.GetInt("Money", -1));
        });
    }

    [Fact]
    public void The_file_is_replaced_whole_and_only_when_a_value_changed()
    {
        Run(store => store.SetFloat("Volume", 0.5f));
        string before = File.ReadAllText(StorePath);
        // An old date serves as a marker, since any write would replace it. Storing the same value
        // again must leave it alone.
        File.SetLastWriteTimeUtc(StorePath, DateTime.UnixEpoch);

        Run(store => store.SetFloat("Volume", 0.5f));
        Assert.Equal(DateTime.UnixEpoch, File.GetLastWriteTimeUtc(StorePath));

        // Whoever had the old file open still sees all of it: it was never written in place.
        using var old =
            new StreamReader(new FileStream(StorePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        Run(store => store.SetFloat("Volume", 1));
        Assert.Equal(before, old.ReadToEnd());
        Assert.NotEqual(before, File.ReadAllText(StorePath));
    }

    /// <summary>
    /// Some of these are valid JSON with a readable "Skin", but one missing or null part condemns
    /// the whole store, so nothing is read from it in part.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints": {"Skin": 3}, "floats": {"Mon""")]
    [InlineData("""{"ints": {"Skin": 3}, "floats": null, "strings": {}}""")]
    [InlineData("""{"ints": {"Skin": 3}, "floats": {}, "strings": {"UserId": null}}""")]
    public void A_damaged_store_is_set_aside_and_the_game_starts_empty(string damaged)
    {
        File.WriteAllText(StorePath, damaged);

        Run(store => Assert.False(store.Has("Skin")));

        Assert.Contains("store.json.damaged1", Assert.Single(lines));
        // The damaged text is kept unchanged under the new name.
        Assert.Equal(damaged, File.ReadAllText(StorePath + ".damaged1"));
    }

    /// <summary>
    /// The inner Run opens the same folder while the outer one still holds it, and the message must
    /// name the option that picks another folder.
    /// </summary>
    [Fact]
    public void A_second_game_on_the_same_folder_is_told_to_use_another() =>
        Run(_ => Assert.Contains("--data", Assert.Throws<DataFolderInUseException>(() => Run(_ => { })).Message));

    /// <summary>
    /// Saving comes last, so a test that throws inside play saves nothing, though the file is still
    /// closed.
    /// </summary>
    void Run(Action<Store> play)
    {
        using var file = new StoreFile(folder.Path, new Log((_, line) => lines.Add(line)));
        play(file.Store);
        file.SaveChanges();
    }
}
