/*
 * Raises the battle screen's passing signals, namely text banners, hurt marks at the four sides
 * and the kill report, and takes them down after a delay. Each showing method hands CallLater the
 * name of its hiding method, so the two are tied by name, and the hiding methods must stay
 * callable without arguments. Banners switch a text together with its parent, while hurt marks
 * switch only their own object.
 */
using LastIsle.Game.Frontend;
using LastIsle.Game.Player;

namespace LastIsle.Game.Hud;

// What shows for a while and hides by itself. A pending hide is never cancelled, so it also ends a later showing.
public sealed partial class HudController
{
    const float WarningSeconds = 5, BombWarningSeconds = 10;
    const string NameColour = "#FFEC8B", DeedColour = "Red";

    /// <summary>The key of the language's word for the poison circle.</summary>
    public const string PoisonKey = "Smog";

    public void SetHeadShotText()
    {
        // While the banner is up, another head shot schedules no further hide. With seeTime at 2,
        // head shots at 0 and 1.5 seconds share one showing that ends at 2.
        if (!headShot.Object.IsActive)
            ShowBanner(headShot, nameof(SetHeadShotTextDown), seeTime);
    }

    public void SetHeadShotTextDown() => SetBanner(headShot, false);

    /// <summary>
    /// A repeated call does schedule another hide: calls at 0 and 3 seconds leave hides due at 5
    /// and 8, and the banner goes down at 5.
    /// </summary>
    public void SetPoisonTextOn() => ShowBanner(poisonText, nameof(SetPoisonTextOff), WarningSeconds);
    public void SetPoisonTextOff() => SetBanner(poisonText, false);

    public void SetParadropTextOn() => ShowBanner(paradropText, nameof(SetParadropTextOff), WarningSeconds);
    public void SetParadropTextOff() => SetBanner(paradropText, false);

    public void SetBombTextOn() => ShowBanner(bombText, nameof(SetBombTextOff), BombWarningSeconds);
    public void SetBombTextOff() => SetBanner(bombText, false);

    public void SetUpHurtOn() => Flash(upHurt, nameof(SetUpHurtOff));
    public void SetUpHurtOff() => Hide(upHurt);

    public void SetDownHurtOn() => Flash(downHurt, nameof(SetDownHurtOff));
    public void SetDownHurtOff() => Hide(downHurt);

    public void SetLeftHurtOn() => Flash(leftHurt, nameof(SetLeftHurtOff));
    public void SetLeftHurtOff() => Hide(leftHurt);

    public void SetRightHurtOn() => Flash(rightHurt, nameof(SetRightHurtOff));
    public void SetRightHurtOff() => Hide(rightHurt);

    /// <param name="KillType">One of <see cref="KillTypes"/>.</param>
    public void SetKillReport(string? KillerName, string? VictimName, int KillType)
    {
        if (KillType is KillTypes.AmongOthers or KillTypes.ByPlayer or KillTypes.OfPlayer)
        {
            var words = killReport.Require<Localization>();
            string you = words.GetText("KillReportYouStr");
            // The names are escaped because they end up inside colour tags, where markup in a name
            // would otherwise take effect. The language's word for the player goes on after
            // escaping, to the killer for ByPlayer and to the victim for OfPlayer.
            string killer = RichText.Escape(KillerShown(KillerName, words)) + (KillType == KillTypes.ByPlayer ? you : "");
            string victim = RichText.Escape(VictimName) + (KillType == KillTypes.OfPlayer ? you : "");
            killReport.Value = Coloured(NameColour, killer) + Coloured(DeedColour, words.GetText("KillReport"))
                + Coloured(NameColour, $" {victim} ");
        }
        ParentOf(killReport).SetActive(true);
        CallLater(nameof(SetReportOff), seeTime);
    }

    public void SetReportOff()
    {
        // Only the parent is switched here, and SetKillReport likewise turns on only the parent,
        // so the text's own object has to stay active throughout.
        killReport.Value = "";
        ParentOf(killReport).SetActive(false);
    }

    /// <summary>The circle goes by one name between clients, whatever their language, and by its word on screen.</summary>
    static string? KillerShown(string? name, Localization words) =>
        name == CharacterControl.PoisonName ? words.GetText(PoisonKey) : name;

    void Flash(Image side, string hide)
    {
        Show(side);
        CallLater(hide, hurtSeeTime);
    }

    void ShowBanner(Text banner, string hide, float seconds)
    {
        SetBanner(banner, true);
        CallLater(hide, seconds);
    }

    static void SetBanner(Text banner, bool shown)
    {
        banner.Object.SetActive(shown);
        ParentOf(banner).SetActive(shown);
    }
}
