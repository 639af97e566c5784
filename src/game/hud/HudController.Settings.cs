using LastIsle.Game.Frontend;
using LastIsle.Game.Match;

namespace LastIsle.Game.Hud;

// What the pause panel's controls call.
public sealed partial class HudController
{
    public void AutoFire() => MatchControllerBase.Current?.playingCharacter.IfExists()?.autoFire = autoFire.IsOn;

    public void ShadowSwitch() =>
        World.Graphics.Shadows = World.Graphics.Shadows == ShadowQuality.None ? ShadowQuality.Hard : ShadowQuality.None;

    public void OnPauseMoreBtnDown() => SendToAndroid.Instance.SendToAndroidWithItemInfo(SendToAndroid.Instance.BattleModeBtn);

    /// <summary>Nothing is left to do: the slider stores its own value, and the cameras read it there.</summary>
    public void LingMinChange() { }

    /// <summary>Nothing is left to do: the slider stores its own value, and the sound sources read it there.</summary>
    public void VolumeChange() { }
}
