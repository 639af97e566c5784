/*
 * Fills the result panel at the end of a match. ShowScore takes plain numbers, formats them and
 * hands each to its one-line setter, while EndPlayerName turns the killer's name into coloured
 * text, whose wording GetKillTextString picks by the stored language.
 */
using LastIsle.Game.Frontend;

namespace LastIsle.Game.Hud;

public sealed partial class HudController
{
    const string Gold = "#ECB72AFF", Green = "#00B72AFF", Blood = "#FF0000FF";

    public void DaPaiMing(string a) => dapaiming.Value = "# " + a;
    public void XiaoPaiMing(string a) => xiaopaiming.Value = a;
    public void PaiMingDeFen(string a) => paimingdefen.Value = a;
    public void JiShaShu(string a) => jishashu.Value = a;
    public void JiShaDeFen(string a) => jishadefen.Value = a;
    public void ZongDeFen(string a) => zongdefen.Value = a;
    public void JiangLi(string a) => jiangli.Value = a;

    /// <summary>Fills in the whole result panel.</summary>
    public void ShowScore(string killerName, int rank, int rankPoints, int kills, int killPoints, int reward)
    {
        // An empty name becomes the key that EndPlayerName answers with the text for an accident.
        EndPlayerName(killerName.Length > 0 ? killerName : "Other");
        JiShaShu($"{kills}");
        JiShaDeFen($"+{killPoints}");
        DaPaiMing($"{rank}");
        XiaoPaiMing($"{rank}");
        PaiMingDeFen($"+{rankPoints}");
        // The total is summed here: 50 for rank and 30 for kills read 80, without the plus sign of
        // the parts.
        ZongDeFen($"{rankPoints + killPoints}");
        JiangLi($"+{reward}");
    }

    /// <param name="KillTextStr">"Winner", "Other" for an accident, or the killer's name.</param>
    public void EndPlayerName(string? KillTextStr) => playerNameText.Value = KillTextStr switch
    {
        "Winner" => Coloured(Gold, Require<Localization>().GetText("Winner")),
        "Other" => Coloured(Green, Require<Localization>().GetText("DieOther")),
        _ => GetKillTextString(Store.GetString(StoredKeys.PlayerName), KillerShown(KillTextStr, Require<Localization>())),
    };

    public string GetKillTextString(string? PlayerName, string? KillerName)
    {
        // Names are escaped before the colour is put round them, so that markup in a name shows as
        // text while the colouring still works.
        string player = RichText.Escape(PlayerName), killer = Coloured(Green, RichText.Escape(KillerName));
        return Store.GetString(StoredKeys.LanguageType, Languages.English) == Languages.Chinese
            ? Coloured(Gold, player + "(你)") + Coloured(Blood, "被") + killer + Coloured(Blood, "杀死")
            : Coloured(Gold, player + "(You)") + Coloured(Blood, " kill by ") + killer;
    }
}
