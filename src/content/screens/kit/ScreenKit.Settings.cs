/*
 * Lays three settings rows on a card that the caller has made. The sliders carry their own link to
 * the settings, while a change of the shadow switch goes to the caller's callback.
 */
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>Volume, sensitivity and shadows, under a card's title and down to 245.</summary>
    public static void SettingRows(this SceneObject card, Action<bool> switchShadows)
    {
        // Rows start at 86, 139 and 192, and the last ends at 86 + 3 * 53 = 245; what the caller
        // puts below must start after that.
        const float Top = 86, Height = 53, Margin = 32;
        Setting(0, "Volume", Icons.Speaker).VolumeSlider(Right(10, 0, 200, 32));
        Setting(1, "Sensitivity", Icons.Mouse).SensitivitySlider(Right(10, 0, 200, 32));
        // Any quality but None shows as on.
        bool hasShadows = card.World.Graphics.Shadows != ShadowQuality.None;
        Setting(2, "Shadows", Icons.Sun).Switch("ShadowSwitch", Right(0, 0, 0, 0), hasShadows).Changed += switchShadows;

        SceneObject Setting(int index, string key, Sprite icon)
        {
            var row = card.Group(key, Row(Top + index * Height, Height, Margin));
            row.Icon(Left(0, 0, 22, 22), icon, Theme.Amber);
            row.Caption(key, Left(36, 0, 170, 30), Theme.Body);
            if (index > 0)
                row.Picture("Rule", Row(0, 1), null, Theme.Rule);
            return row;
        }
    }
}
