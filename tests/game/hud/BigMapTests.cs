/*
 * Opens the big map in each of five languages and fails if the boxes of any two place names
 * intersect. The test loads the offline match, opens the map and has the interface painted once
 * into a recorder instead of a window. The recorder keeps a box for each text, and the test picks
 * out the place names by their translated wording.
 */
using LastIsle.Content.Islands;
using LastIsle.Desktop.Ui;
using LastIsle.Game.Frontend;
using static LastIsle.Tests.TestMatch;

namespace LastIsle.Tests.Game.Hud;

public class BigMapTests
{
    [Theory]
    [InlineData(Languages.English)]
    [InlineData(Languages.Chinese)]
    [InlineData(Languages.Japanese)]
    [InlineData(Languages.Russian)]
    [InlineData(Languages.Vietnamese)]
    public void No_two_place_names_on_the_big_map_overlap(string language)
    {
        using var world = TestWorld.WithContent();
        // Stored before the scene loads, so that whatever reads the language during loading
        // already gets this row's.
        world.Store.SetString(StoredKeys.LanguageType, language);
        world.Scenes.Load(SceneNames.MainOffline);
        world.RunFrames();
        Solo.MapLarged();
        world.RunFrames();

        var tables = GameLanguageController._Instance!;
        var names = Island.Places.Select(place => tables.Look(language, place.TextKey)).ToHashSet();
        var painter = new LetterRecorder();
        world.Ui.Paint(painter);
        var boxes = painter.Boxes.Where(box => names.Contains(box.Text)).ToList();

        // Without this check a map that drew no names would pass, as an empty list has no
        // overlaps.
        Assert.Equal(names.Count, boxes.Count);
        // Skipping i + 1 boxes compares each pair once. The comparisons are strict, so a box
        // ending at x = 100 does not overlap one that starts there.
        var overlaps = boxes.SelectMany((box, i) => boxes.Skip(i + 1)
            .Where(other => box.From.X < other.To.X && other.From.X < box.To.X
                && box.From.Y < other.To.Y && other.From.Y < box.To.Y)
            .Select(other => $"{box.Text} / {other.Text}"));
        Assert.Empty(overlaps);
    }

    /// <summary>Keeps the box of every text written, in pixels, measured with the window's own fonts.</summary>
    sealed class LetterRecorder : IUiPainter
    {
        readonly TextMeasure measure = new();

        public List<(string Text, Vector2 From, Vector2 To)> Boxes { get; } = [];

        public void Letters(in UiFrame frame, string text, in TextLook look, Color tint, int caret) =>
            Boxes.Add((text, frame.PixelAt(Vector2.Zero), frame.PixelAt(Vector2.One)));

        public Vector2 MeasureLetters(string text, in TextLook look) => measure.Measure(text, look);

        public void Picture(in UiFrame frame, Sprite? sprite, Color tint, Fill fill, float amount, float glow) { }

        public void Ring(in UiFrame frame, Vector2 centre, float innerRadius, float outerRadius, Color color) { }

        public void BeginClip(in UiFrame frame) { }

        public void EndClip() { }
    }
}
