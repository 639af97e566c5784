/*
 * Puts the widgets, three wrapped texts and the icons of the screen kit on a single card, laid out
 * by hand in card coordinates. Some are put in a special state, such as a disabled button, a
 * focused field or one under the pointer, so that one shot covers those looks too.
 */
using LastIsle.Content.Screens;
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Playtest.Gallery;

/// <summary>One of each widget and icon that screens are built from.</summary>
sealed class KitShots : IShotList
{
    const int IconsPerRow = 14;

    public IEnumerable<Shot> Shots => [new("kit-widgets", Widgets)];

    static void Widgets(Studio studio)
    {
        var card = ScreenKit.NewScreen("Kit").Cover("Backdrop").Card(1000, 640, "Paused");
        ButtonStyle[] styles = [ButtonStyle.Main, ButtonStyle.Plain, ButtonStyle.Accent, ButtonStyle.Warning, ButtonStyle.Main];
        // The fifth row repeats the Main style with Interactive off, so that the disabled look can
        // be compared with the first row.
        foreach (var (row, style) in styles.Index())
            card.TextButton("Resume", TopLeft(32, 96 + row * 60, 260, 48), style, null).Interactive = row < 4;

        card.Field("Empty", TopLeft(324, 96, 300, 48), "Volume");
        card.Field("Password", TopLeft(324, 156, 300, 48), "", isPassword: true).Value = "a secret";
        var edited = card.Field("Edited", TopLeft(324, 216, 300, 48), "");
        // Longer than its field and in three scripts, and focused below, so that the shot shows
        // scrolling text while it is being edited.
        edited.Value = "A line so long that it scrolls: Тест 小岛 Việt";
        edited.Focus();
        card.Slider("Slider", TopLeft(334, 284, 210, 32)).Value = 0.4f;
        card.Switch("Switch", TopLeft(576, 286, 0, 0), isOn: true);
        card.Label("Shrunk", TopLeft(324, 336, 300, 48), Theme.Heading, "Shrinks until all of it fits");

        var list = card.Scroller("List", TopLeft(656, 96, 312, 288), length: 400);
        string[] paragraphs =
        [
            "Words wrap at their spaces, and <color=#FFC23D>colours carry on</color> to the next line.",
            "没有空格的文字可以在任何两个字之间换行，但不会在标点之前换行。",
            "Длинные слова тоже переносятся целиком.\nA line feed starts a new line.",
        ];
        // Rows are 116 apart and 108 high, which leaves gaps of 8. The three end at 340, within
        // the list's length of 400 but past its visible 288, so there is something to scroll.
        foreach (var (row, text) in paragraphs.Index())
            list.Content.Object.Plate("Tile", TopLeft(0, row * 116, 296, 108), Theme.Tile)
                .Label("Text", Inset(12), Theme.Body.Wrapped, text);

        // Reads the icons by reflection, so a new public static Sprite field shows up by itself.
        // Icon 15 goes to column 1, row 1, at 107, 486.
        foreach (var (index, icon) in typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>().Index())
            card.Icon(TopLeft(40 + index % IconsPerRow * 67, 420 + index / IconsPerRow * 66, 48, 48), icon, Theme.Cream);
        // Puts the pointer on the middle of the card's fourth child. The index follows the order
        // of the children, so a widget added ahead of it moves the pointer to another one.
        studio.World.Input.Raw.Pointer = UiFrame.Of(card.Transform.Children[3]).PixelAt(new(0.5f));
    }
}
