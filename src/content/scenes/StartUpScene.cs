using LastIsle.Content.Screens;
using LastIsle.Game.Frontend;

namespace LastIsle.Content.Scenes;

/// <summary>The first half second: the title, while the things that last the whole run are made.</summary>
static class StartUpScene
{
    public const string Title = "LAST ISLE";

    public static void Build()
    {
        Services.Ensure();
        string promotions = World.Current.Options.PromotionServer?.AbsoluteUri.TrimEnd('/') ?? "";
        new SceneObject("StartUp").Add(new ScreenResolutionController { promotionServer = promotions });
        var splash = ScreenKit.NewScreen("Splash").Cover("Ground", Theme.Ink);
        splash.Label("Title", Anchor.Centre(0, 0, 700, 120), Theme.Giant.Centred, Title);
    }
}
