/*
 * Builds the small map in the corner and the large one with its legend. Both hold a MapView on the
 * same camera and picture, and IsLarge marks the large one. M is the key for opening on the small
 * map's frame and for closing on the large map's button.
 */
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

public sealed partial class HudScreen
{
    /// <summary>
    /// The ping label and the large map's sheet are measured from these, so they follow a change of
    /// size.
    /// </summary>
    const float MiniMapSize = 184, BigMapSize = 664;

    /// <summary>The colour at the edge of the map's picture, which goes on beyond it.</summary>
    static readonly Color OpenSea = Color.Hex(0x1F74B4);

    void AddMiniMap(Camera? camera, MapPicture? map)
    {
        var frame = root.Clickable("OpenMap", TopRight(Margin, Margin, MiniMapSize, MiniMapSize), Theme.Glass, actions.OpenMap,
            Key.M);
        hud.miniMap = frame.Object;
        var view = frame.Object.Group("View", Inset(5));
        view.Add(new MapView { Camera = camera, Picture = map, Color = OpenSea });

        var sounds = view.Group("SoundTemplates");
        // The array is read by position: left, right, ahead, behind. The waves point ahead
        // unturned, and 90 degrees turns them to the left. The player's icon is added afterwards
        // and so lies over them.
        hud.SoundDir = [Sound("SoundLeft", 90), Sound("SoundRight", 270), Sound("SoundAhead", 0), Sound("SoundBehind", 180)];
        hud.DirIcon = view.Plate("DirIcon", Centre(0, 0, 84, 84), HudArt.PlayerWithView).Transform;

        frame.Object.KeyCap(Key.M, BottomLeft(10, -6, 0, 0));
        hud.pingText = root.Label("Ping", TopRight(Margin + 4, Margin + MiniMapSize + 4, 120, 18),
            Theme.Strong.Sized(13).RightAligned.Shadowed);

        Image Sound(string name, float degrees) =>
            sounds.Picture(name, Inset(8), HudArt.SoundWaves, Theme.Coral).Turned(degrees).Hidden();
    }

    void AddBigMap(Camera? camera, MapPicture? map)
    {
        hud.bigMap = root.Cover("BigMap", Theme.Veil.WithAlpha(0.8f));
        // The sheet is 920 by 688. The map takes 12 to 676 across and the legend starts at 920 -
        // 20 - 204 = 696, which leaves 20 between them.
        var sheet = hud.bigMap.Plate("Sheet", Centre(0, 0, BigMapSize + 256, BigMapSize + 24), Theme.Card);
        sheet.Group("View", Left(12, 0, BigMapSize, BigMapSize)).Add(
            new MapView { Camera = camera, Picture = map, Color = OpenSea, IsLarge = true });

        var side = sheet.Group("Legend", Right(20, 0, 204, BigMapSize - 16));
        side.Caption("Map", Row(0, 42), Theme.Heading);
        side.Picture("Underline", TopLeft(0, 46, 56, 4), Theme.Bar, Theme.Amber);
        (string Key, Sprite Sign, Color Tint)[] legend =
        [
            ("MapYou", MapMarks.PlayerArrow, Color.White),
            ("MapSafeArea", HudArt.Ring, Color.White),
            ("MapPoison", Theme.Dot, MapMarks.Poison),
            ("MapBombing", Theme.Dot, MapMarks.Bombing),
            ("MapAirdrop", MapMarks.CrateBadge, Color.White),
        ];
        foreach (var (index, (key, sign, tint)) in legend.Index())
        {
            // Rows begin at 72, below the underline, and step by 40, so the fifth ends at 72 + 160
            // + 32 = 264.
            var row = side.Group(key, Row(72 + index * 40, 32));
            row.Icon(Left(0, 0, 24, 24), sign, tint);
            row.Caption(key, Inset(38, 0, 0, 0), Theme.Body);
        }
        // Replacing Keys afterwards lets Escape close the map as well as M.
        side.TextButton("Close", Bottom(0, 0, 204, 48), ButtonStyle.Plain, actions.CloseMap, Key.M).Keys = [Key.M, Key.Escape];
    }
}
