using LastIsle.Content.Texts;
using LastIsle.Game.Frontend;

namespace LastIsle.Content.Screens;

/// <summary>Builds screens a widget to the line: each call adds one child to an interface object and returns it.</summary>
public static partial class ScreenKit
{
    /// <summary>The root of a screen, filling the window. It also sees to it that the scene has its languages.</summary>
    public static SceneObject NewScreen(string name, int order = 0)
    {
        LanguageTables.AddToScene();
        return new SceneObject(name).Add(new Canvas { Order = order }).Object;
    }

    /// <summary>An empty rectangle to hold others; by default as large as its parent.</summary>
    public static SceneObject Group(this SceneObject parent, string name, Anchor? place = null) =>
        parent.AddChild(name).Add(new Area { Anchor = place ?? Anchor.Fill }).Object;

    /// <summary>A sprite stretched over its place, or a plain rectangle.</summary>
    public static Image Picture(this SceneObject parent, string name, Anchor place, Sprite? sprite, Color? tint = null) =>
        parent.Group(name, place).Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>A surface to put other widgets on.</summary>
    public static SceneObject Plate(this SceneObject parent, string name, Anchor place, Sprite surface, Color? tint = null) =>
        parent.Picture(name, place, surface, tint).Object;

    /// <summary>A sprite that keeps its proportions.</summary>
    public static Image Icon(this SceneObject parent, Anchor place, Sprite? sprite, Color? tint = null) =>
        parent.Group("Icon", place).Add(new Image { Sprite = sprite, Color = tint ?? Color.White, KeepsAspect = true });

    /// <summary>A text that code fills, or that is the same in all languages.</summary>
    public static Text Label(this SceneObject parent, string name, Anchor place, TextLook look, string value = "") =>
        parent.Group(name, place).Add(new Text { Look = look, Color = look.Color, Value = value });

    /// <summary>
    /// A text from the language tables. With an empty key, code fills it through its <see cref="Localization"/>.
    /// </summary>
    public static Text Caption(this SceneObject parent, string key, Anchor place, TextLook look)
    {
        var text = parent.Label($"{key}Text", place, look);
        text.Object.Add(new Localization { Key = key });
        return text;
    }

    /// <summary>A bar on a dark track that shows its fill amount.</summary>
    public static Image Gauge(this SceneObject parent, string name, Anchor place, Color color)
    {
        var bar = parent.Plate($"{name}Track", place, Theme.Bar, Color.Black.WithAlpha(0.42f))
            .Picture(name, Anchor.Fill, Theme.Bar, color);
        bar.Fill = Fill.FromLeft;
        return bar;
    }

    /// <summary>A veil over the whole window that covers every control before it.</summary>
    public static SceneObject Cover(this SceneObject parent, string name, Color? veil = null) =>
        parent.Picture(name, Anchor.Fill, null, veil ?? Theme.Veil).Object.Add<Panel>().Object;

    /// <summary>A card in the middle of its parent; a title takes the top 76 units of it.</summary>
    public static SceneObject Card(this SceneObject parent, float width, float height, string? titleKey = null)
    {
        var card = parent.Plate("Card", Anchor.Centre(0, 0, width, height), Theme.Card);
        if (titleKey != null)
        {
            card.Caption(titleKey, Anchor.Row(18, 42, margin: 56), Theme.Heading.Centred);
            card.Picture("Underline", Anchor.Top(0, 64, 56, 4), Theme.Bar, Theme.Amber);
        }
        return card;
    }

    /// <summary>Switches a widget's object off, for what starts out of sight.</summary>
    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.Object.SetActive(false);
        return widget;
    }

    /// <summary>Turns a widget counter-clockwise.</summary>
    public static T Turned<T>(this T widget, float degrees) where T : Component
    {
        widget.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        return widget;
    }
}
