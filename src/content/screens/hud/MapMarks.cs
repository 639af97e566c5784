using LastIsle.Game.Frontend;

namespace LastIsle.Content.Screens;

/// <summary>How the things of a match look on the maps. Radii and lengths are multiplied by the marked object's scale.</summary>
public static class MapMarks
{
    internal const string ArrowShape =
        "<path d='M12 2l8.5 19.5L12 17l-8.5 4.5z' fill='#ffc23d' stroke='#1c2029' stroke-width='1.8' stroke-linejoin='round'/>";

    public static readonly Color Poison = Color.Hex(0x9B4FD6), Bombing = Color.Hex(0xF0301C);

    public static readonly Sprite PlayerArrow = Sprite.FromSvg(24, 24, ArrowShape);

    public static readonly Sprite CrateBadge = Sprite.FromSvg(24, 24,
        "<circle cx='12' cy='12' r='11' fill='#1f78b4' stroke='#fff' stroke-width='1.5'/>"
        + "<path d='M5.5 10.5a6.5 6 0 0 1 13 0zM9 14.5h6v5H9z' fill='#fff'/>"
        + "<path d='M6 10.5l3.5 4M18 10.5l-3.5 4' stroke='#fff'/>");

    enum Layer { Zones, Names, Lines, Icons, Player }

    public static MapCircle PoisonCircle(float radius) =>
        new() { Radius = radius, Rim = Theme.Violet, Outside = Color.Hex(0x4D0FA8, 0.48f) };

    public static MapCircle SafeArea(float radius) => new() { Radius = radius, Rim = Color.White };

    public static MapCircle BombZone(float radius) =>
        new() { Radius = radius, Rim = Bombing, RimWidth = 1.5f, Inside = Bombing.WithAlpha(0.38f) };

    public static MapIcon Crate() => new() { Sprite = CrateBadge, Order = (int)Layer.Icons };

    public static MapIcon Plane() =>
        new() { Sprite = Icons.Plane, Size = 30, Heading = Vector3.Forward, OnSmallMap = false, Order = (int)Layer.Icons };

    /// <summary>For the large map; the small one has its own arrow in the middle.</summary>
    /// <param name="heading">The marked object's own direction in which the player faces.</param>
    public static MapIcon Player(Vector3 heading) =>
        new() { Sprite = PlayerArrow, Size = 24, Heading = heading, OnSmallMap = false, Order = (int)Layer.Player };

    public static MapDashes Route(float length) => new() { Length = length, Order = (int)Layer.Lines };

    public static MapDashes FlyLine(float length) => new() { Length = length, Color = Theme.Amber, Order = (int)Layer.Lines };

    /// <summary>Writes a place's name on the large map.</summary>
    public static void AddPlaceName(string textKey, Vector3 position)
    {
        var sign = new SceneObject(textKey);
        sign.Transform.Position = position;
        sign.Add(new Text { Look = Theme.Strong.Sized(13).Centred.Shadowed });
        sign.Add(new Localization { Key = textKey });
        sign.Add(new MapLabel { OnSmallMap = false, Order = (int)Layer.Names });
    }
}
