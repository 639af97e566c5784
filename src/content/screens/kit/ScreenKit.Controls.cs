/*
 * Builds the controls that a player presses, drags or types in, out of the rectangles, pictures
 * and texts that the rest of the class makes. A control's visible parts come first; its component
 * is then added to the outermost of them and handed the parts it works on. The two captioned and
 * icon buttons go through Clickable, the two settings sliders through Setting and Slider, and a
 * scroller makes its own scroll bar. No state is kept between calls, so the returned component is
 * what a caller uses to subscribe to events or, through its Object, to add more children.
 */
using LastIsle.Game.Frontend;

namespace LastIsle.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>
    /// The cap's height is also its least width, so that a one-letter key stays square.
    /// </summary>
    const float KeyCapHeight = 17, ScrollBarWidth = 8;

    /// <summary>
    /// Size and colour are left open here; TextButton sets both from the button's height and style.
    /// </summary>
    static readonly TextLook ButtonLook = Theme.Strong.Centred with { Capitals = true, Tracking = 0.04f };

    /// <summary>Makes a surface into a button; put on it whatever it should show.</summary>
    public static Button Clickable(
        this SceneObject parent, string name, Anchor place, Sprite? face, Action? onClick, params Key[] keys)
    {
        // A null sprite draws a plain rectangle, so without a face the tint is clear and nothing
        // is seen. A face gets white, which keeps its own colours.
        var image = parent.Picture(name, place, face, face == null ? Color.Clear : Color.White);
        var button = image.Object.Add(new Button { Image = image, Keys = keys });
        // A caller may pass null and subscribe to Clicked later, once the thing to open has been
        // built, as the lobby does for its settings button.
        if (onClick != null)
            button.Clicked += onClick;
        return button;
    }

    /// <summary>A button named after its text key. It shows its key, if it has one.</summary>
    public static Button TextButton(
        this SceneObject parent, string textKey, Anchor place, ButtonStyle style, Action? onClick, Key key = Key.None)
    {
        var button = parent.Clickable(textKey, place, style.Face, onClick, key == Key.None ? [] : [key]);
        // The cap stands 12 from the right edge. For a five-letter key it is 38 wide, so 46 are
        // reserved: the caption is inset 58 on the right but only 35 on the left, which moves its
        // centre 11.5 to the left.
        float capRoom = key == Key.None ? 0 : KeyCapWidth(key) + 8;
        // A button 56 high gets letters of 19.04 and one 72 high 24.48; below a height of about 41
        // the floor of 14 holds.
        float size = Math.Clamp(place.Size.Y * 0.34f, 14, 26);
        button.Object.Caption(textKey, Anchor.Inset(12 + capRoom / 2, 2, 12 + capRoom, 2), ButtonLook.Sized(size).In(style.Ink));
        if (key != Key.None)
            button.Object.KeyCap(key, Anchor.Right(12, 0, 0, 0));
        return button;
    }

    /// <summary>
    /// The icon's margin is taken from the height alone, so the place should be square: 44 by 44
    /// gives a margin of 10.56 and leaves 22.88 for the icon.
    /// </summary>
    public static Button IconButton(
        this SceneObject parent, string name, Anchor place, Sprite icon, ButtonStyle style, Action? onClick, params Key[] keys)
    {
        var button = parent.Clickable(name, place, style.Face, onClick, keys);
        button.Object.Icon(Anchor.Inset(place.Size.Y * 0.24f), icon, style.Ink);
        return button;
    }

    /// <summary>The picture of a key. It has a size of its own, so the place only says where.</summary>
    public static SceneObject KeyCap(this SceneObject parent, Key key, Anchor place)
    {
        // The size in the given place is overwritten, which is why callers pass zeros for it.
        var cap = parent.Plate("KeyCap", place with { Size = new Vector2(KeyCapWidth(key), KeyCapHeight) }, Theme.KeyCap);
        // The deeper inset at the bottom keeps the mark on the light top of the cap, clear of the
        // darker lip in its sprite.
        if (key is Key.MouseLeft or Key.MouseRight)
            cap.Icon(Anchor.Inset(1, 1, 1, 3), key == Key.MouseLeft ? Icons.MouseLeft : Icons.MouseRight);
        else
            cap.Label("Name", Anchor.Inset(0, 0, 0, 2), Theme.Strong.Centred.Sized(11).In(Theme.Ink), NameOf(key));
        return cap;
    }

    /// <summary>
    /// The bar and the handle are children of one holder, and the slider sits on that holder, so
    /// its object has the full size of the place.
    /// </summary>
    public static Slider Slider(this SceneObject parent, string name, Anchor place, float min = 0, float max = 1)
    {
        var holder = parent.Group(name, place);
        // Gauge returns the coloured bar, not the dark plate behind it, so Track is the image
        // whose fill shows the value. It spans the holder's width at mid-height and stays 8 thick
        // however tall the place is.
        var track = holder.Gauge("Filled", Anchor.Between(new(0, 0.5f), new(1, 0.5f)) with { Size = new(0, 8) }, Theme.Amber);
        var handle = holder.Picture("Handle", Anchor.Centre(0, 0, 22, 22), Theme.Dot, Theme.Cream.Shade(0.94f));
        return holder.Add(new Slider { Min = min, Max = max, Track = track, Handle = handle.Require<Area>(), Image = handle });
    }

    /// <summary>
    /// Unlike sensitivity, volume may go down to 0.
    /// </summary>
    public static Slider VolumeSlider(this SceneObject parent, Anchor place) =>
        parent.Setting(SettingsSlider.VolumeName, place, 0);

    /// <summary>It stops short of 0, at which the view would not turn at all.</summary>
    public static Slider SensitivitySlider(this SceneObject parent, Anchor place) =>
        parent.Setting(SettingsSlider.SensitivityName, place, 0.05f);

    /// <summary>A sliding switch, 48 by 28; the place only says where.</summary>
    public static Toggle Switch(this SceneObject parent, string name, Anchor place, bool isOn = false)
    {
        // Both states are drawn at once: a grey pill with its knob on the left, and over it an
        // amber pill with its knob on the right. The amber plate must be added after the grey knob
        // to cover it, and it alone is handed over as the toggle's mark.
        var face = parent.Picture(name, place with { Size = new(48, 28) }, Theme.Pill, Color.Hex(0x4B566B));
        face.Object.Picture("Off", Anchor.Left(4, 0, 20, 20), Theme.Dot, Theme.Muted);
        var on = face.Object.Plate("On", Anchor.Fill, Theme.Pill, Theme.Amber);
        on.Picture("Knob", Anchor.Right(4, 0, 20, 20), Theme.Dot);
        return face.Object.Add(new Toggle { IsOn = isOn, Mark = on, Image = face });
    }

    /// <summary>
    /// Placeholder and value share one inset, so both start at the same spot. The placeholder comes
    /// from the language tables, while the value is a plain label because it holds what is typed.
    /// </summary>
    public static TextField Field(this SceneObject parent, string name, Anchor place, string placeholderKey,
        bool isPassword = false)
    {
        var face = parent.Picture(name, place, Theme.Well);
        var inside = Anchor.Inset(14, 2, 14, 2);
        return face.Object.Add(new TextField
        {
            Image = face,
            Placeholder = face.Object.Caption(placeholderKey, inside, Theme.Body.In(Theme.Muted.WithAlpha(0.6f))),
            Label = face.Object.Label("Value", inside, Theme.Body),
            FocusMark = face.Object.Plate("Focus", Anchor.Fill, Theme.FocusRim),
            IsPassword = isPassword,
        });
    }

    /// <summary>A window on a column, or a row, of that length. Put the widgets on its <c>Content.Object</c>.</summary>
    public static ScrollView Scroller(this SceneObject parent, string name, Anchor place, float length, bool vertical = true)
    {
        // The window doesn't measure its content. The caller must work out the length, gaps
        // included, and whatever reaches past the window is clipped.
        var window = parent.Group(name, place);
        window.Require<Area>().Clips = true;
        var content = window.Group("Content",
            vertical ? Anchor.Row(0, length) : new(Vector2.Zero, Vector2.UnitY, default, default, new(length, 0)));
        // The two anchor points differ only along the scrolling direction, so the bar runs the
        // whole edge and the size gives just its thickness of 8.
        var edge = vertical
            ? new Anchor(Vector2.UnitX, Vector2.One, Vector2.One, default, new(ScrollBarWidth, 0))
            : new Anchor(Vector2.UnitY, Vector2.One, Vector2.One, default, new(0, ScrollBarWidth));
        // The bar is made after the content and lies over its edge; the content is not narrowed to
        // make room.
        return window.Add(new ScrollView { Content = content.Require<Area>(), Bar = window.ScrollBar("Bar", edge, vertical) });
    }

    /// <summary>
    /// The direction defaults to horizontal here but to vertical in Scroller, so pass it
    /// explicitly.
    /// </summary>
    public static ScrollBar ScrollBar(this SceneObject parent, string name, Anchor place, bool vertical = false)
    {
        var track = parent.Plate(name, place, Theme.Bar, Color.Black.WithAlpha(0.3f));
        var handle = track.Picture("Handle", Anchor.Fill, Theme.Bar, Theme.Muted);
        return track.Add(new ScrollBar { Vertical = vertical, Handle = handle.Require<Area>(), Image = handle });
    }

    /// <summary>
    /// Both settings sliders get the same SettingsSlider without arguments. Only the object's name
    /// and the minimum differ, so the name must stay the constant that SettingsSlider defines.
    /// </summary>
    static Slider Setting(this SceneObject parent, string name, Anchor place, float min)
    {
        var slider = parent.Slider(name, place, min);
        slider.Object.Add<SettingsSlider>();
        return slider;
    }

    /// <summary>
    /// An estimate from the number of letters, not a measurement: one letter gives 13.2 and is
    /// raised to 17, "Esc" gives 25.6. It uses NameOf, so width and lettering agree.
    /// </summary>
    static float KeyCapWidth(Key key) =>
        key is Key.MouseLeft or Key.MouseRight ? KeyCapHeight : MathF.Max(KeyCapHeight, 7 + 6.2f * NameOf(key).Length);

    /// <summary>
    /// The digit is counted from Digit1, so Digit2 gives 1 + 1 = 2; this needs the three keys to be
    /// consecutive in the enum.
    /// </summary>
    static string NameOf(Key key) => key switch
    {
        Key.Digit1 or Key.Digit2 or Key.Digit3 => $"{key - Key.Digit1 + 1}",
        Key.Escape => "Esc",
        _ => key.ToString(),
    };
}
