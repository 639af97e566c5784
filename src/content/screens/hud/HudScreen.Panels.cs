/*
 * Builds the pause and result panels, each a cover over the whole screen with a card on it.
 * Buttons call into the actions given to the screen, while texts and switches that the controller
 * works with are stored in hud.
 */
using LastIsle.Game.Hud;
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

public sealed partial class HudScreen
{
    const float CardMargin = 32;

    void AddPausePanel()
    {
        hud.pausePanel = root.Cover("PausePanel");
        var card = hud.pausePanel.Card(500, 410, "Paused");
        card.SettingRows(_ => hud.ShadowSwitch());
        // Resume takes 262 to 318 and the button below it 330 to 378, which leaves CardMargin
        // under it on a card 410 high.
        card.TextButton("Resume", Row(262, 56, CardMargin), ButtonStyle.Main, actions.Resume, Key.Escape)
            .Keys = [Key.Escape, Key.Enter];
        card.TextButton("QuitMatch", Row(330, 48, CardMargin), ButtonStyle.Plain, actions.QuitToMenu);

        // Out of sight, because neither has an effect here: no soldier heeds the switch, and the desktop has no more games.
        hud.autoFire = card.Switch("AutoFire", TopLeft(16, 16, 0, 0), isOn: true).Hidden();
        // The handler drops the switch's new value, as AutoFire takes no argument.
        hud.autoFire.Changed += _ => hud.AutoFire();
        // Without a More action the button falls back on the controller's own method, so the
        // handler is not null.
        card.IconButton("More", TopRight(16, 16, 40, 40), Icons.Star, ButtonStyle.Plain, actions.More ?? hud.OnPauseMoreBtnDown)
            .Hidden();
    }

    void AddResultPanel()
    {
        hud.deathPanel = root.Cover("ResultPanel", Theme.Veil.WithAlpha(0.72f));
        var card = hud.deathPanel.Card(620, 560);
        card.Picture("Glow", Top(0, 0, 460, 150), Theme.Halo, Theme.Amber.WithAlpha(0.16f));
        hud.dapaiming = card.Label("BigRank", Row(22, 100, CardMargin), Theme.Giant.Centred);
        hud.playerNameText = card.Label("Headline", Row(124, 36, CardMargin), Theme.Strong.Sized(22).Centred);

        (hud.xiaopaiming, hud.paimingdefen) = Score(0, "Rank", Icons.Trophy);
        (hud.jishashu, hud.jishadefen) = Score(1, "Kills", Icons.Skull);
        // The total has the same place and size as the points of the lines above, so the figures
        // form one column.
        hud.zongdefen = Line(2, "MatchScore", Icons.Star).Label("Total", Right(20, 0, 140, 36), Theme.Figure.RightAligned);

        var reward = card.Plate("Reward", Row(364, 76, CardMargin), Theme.TileChosen);
        reward.Icon(Left(16, 0, 44, 44), Icons.Coin);
        reward.Caption("Reward", TopLeft(74, 10, 200, 18), Theme.Overline);
        hud.jiangli = reward.Label("Amount", TopLeft(74, 27, 200, 40), Theme.Figure.Sized(30).In(Theme.Amber));
        hud.BtnMissionCompleted = reward.TextButton("DoubleReward", Right(14, 0, 200, 48), ButtonStyle.Accent,
            actions.DoubleReward);

        // The two buttons take 230 and 312 of the 556 between the margins, so 14 remain between
        // them.
        card.TextButton("BackToMenu", BottomLeft(CardMargin, CardMargin, 230, 60), ButtonStyle.Plain,
            actions.BackToMenuWithReward);
        card.TextButton("PlayAgain", BottomRight(CardMargin, CardMargin, 312, 60), ButtonStyle.Main, actions.PlayAgain,
            Key.Enter);
        // Made last so that it lies over the whole card, buttons included; an alpha of 0 leaves
        // the card visible.
        hud.deathPanel.Cover("FirstMoment", Theme.Veil.WithAlpha(0)).Add<BriefCover>();

        (Text Count, Text Points) Score(int index, string key, Sprite icon)
        {
            var line = Line(index, key, icon);
            return (line.Label("Count", Right(180, 0, 100, 36), Theme.Figure.RightAligned),
                line.Label("Points", Right(20, 0, 140, 36), Theme.Figure.Sized(20).In(Theme.Mint).RightAligned));
        }

        SceneObject Line(int index, string key, Sprite icon)
        {
            // Lines of 52 at a step of 58 start at 180, 238 and 296. The third ends at 348, short
            // of the reward at 364, so a fourth would run into it.
            var line = card.Plate(key, Row(180 + index * 58, 52, CardMargin), Theme.Tile);
            line.Icon(Left(18, 0, 24, 24), icon, Theme.Muted);
            line.Caption(key, Left(56, 0, 200, 30), Theme.Body.Sized(18));
            return line;
        }
    }
}
