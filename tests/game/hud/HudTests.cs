/*
 * Drives a HUD screen that stands alone in its own world, and checks what it shows as time passes.
 * xUnit makes a new instance for each test case, so the constructor's world, its timers and the
 * recorded events are not shared between cases. The tests call the controller's setters, move time
 * on with world.Run and read the widgets back. The class is also the world's host, so what the HUD
 * tells the host lands in hostEvents.
 */
using LastIsle.Content;
using LastIsle.Content.Screens;
using LastIsle.Game.Frontend;
using LastIsle.Game.Hud;
using LastIsle.Game.Player;

namespace LastIsle.Tests.Hud;

public sealed class HudTests : IDisposable, IHost
{
    readonly List<object> hostEvents = [];
    readonly World world;
    readonly HudController hud;

    public HudTests()
    {
        world = new World(new WorldOptions { Catalog = GameContent.Catalog, Host = this });
        world.Scenes.Build(() => HudScreen.Build(new HudActions()));
        hud = HudController.Instance!;
    }

    /// <summary>
    /// Only the first argument is kept, so a host call without arguments would fail here with an
    /// index error.
    /// </summary>
    void IHost.Call(World caller, string method, params object[] arguments) => hostEvents.Add(arguments[0]);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The second showing, at 4 s, gets no full term of its own. It is still there at 4.4 s and
    /// gone at 5.1 s, when the hide that the first call scheduled has come due.
    /// </summary>
    [Fact]
    public void APendingHideAlsoEndsALaterShowing()
    {
        hud.SetPoisonTextOn();
        world.Run(4);
        hud.SetPoisonTextOn();
        world.Run(0.4f);
        Assert.True(hud.poisonText.Object.IsActiveInScene);
        world.Run(0.7f);
        Assert.False(hud.poisonText.Object.IsActiveInScene);
    }

    /// <summary>
    /// A second hit does not prolong the arc: lit at 0 s and hit again at 1 s, it still shows at
    /// 1.4 s and is dark at 1.6 s.
    /// </summary>
    [Fact]
    public void AHurtArcHoldsForASecondAndAHalfFromTheHitThatLitIt()
    {
        hud.SetUpHurtOn();
        world.Run(1);
        hud.SetUpHurtOn();
        world.Run(0.4f);
        Assert.True(hud.upHurt.Object.IsActiveInScene);
        world.Run(0.2f);
        Assert.False(hud.upHurt.Object.IsActiveInScene);
        hud.SetLeftHurtOn();
        world.Run(1.4f);
        Assert.True(hud.leftHurt.Object.IsActiveInScene);
        world.Run(0.2f);
        Assert.False(hud.leftHurt.Object.IsActiveInScene);
    }

    /// <summary>
    /// The text hides between 1.8 and 2.1 s after it appears. Had the call at 1.5 s scheduled a
    /// hide too, that would fall between 3.3 and 3.6 s and cut short the third showing, which must
    /// still be there at 3.9 s.
    /// </summary>
    [Fact]
    public void ARepeatedHeadShotSchedulesNoSecondHide()
    {
        hud.SetHeadShotText();
        world.Run(1.5f);
        hud.SetHeadShotText();
        world.Run(0.6f);
        Assert.False(hud.headShot.Object.IsActiveInScene);
        hud.SetHeadShotText();
        world.Run(1.8f);
        Assert.True(hud.headShot.Object.IsActiveInScene);
    }

    /// <summary>
    /// The names carry colour tags on purpose: they must come out as plain letters and not be taken
    /// as markup. Kill type 1 marks the killer as the player and 2 the victim, while 7 leaves the
    /// line empty but still active.
    /// </summary>
    [Theory]
    [InlineData(0, "</color>Ann killed <color=Red>Bo ")]
    [InlineData(1, "</color>Ann (You) killed <color=Red>Bo ")]
    [InlineData(2, "</color>Ann killed <color=Red>Bo (You) ")]
    [InlineData(7, "")]
    public void TheKillLineShowsNamesLiterallyForTwoSeconds(int killType, string expected)
    {
        hud.SetKillReport("</color>Ann", "<color=Red>Bo", killType);
        Assert.Equal((expected, true), (hud.killReport.Plain, hud.killReport.Object.IsActiveInScene));
        world.Run(2.1f);
        Assert.Equal(("", false), (hud.killReport.Value, hud.killReport.Object.IsActiveInScene));
    }

    /// <summary>
    /// The cause is shown literally, and null just leaves the end of the sentence blank. "Other"
    /// replaces the whole headline with a sentence that names nobody.
    /// </summary>
    [Theory]
    [InlineData(Languages.Japanese, "<color=Red>", "Ann<(You) kill by <color=Red>")]
    [InlineData(Languages.Chinese, "Bo", "Ann<(你)被Bo杀死")]
    [InlineData(Languages.English, null, "Ann<(You) kill by ")]
    [InlineData(Languages.Russian, "Other", "В следующий раз повезёт!")]
    public void TheHeadlineTellsHowTheMatchEnded(string language, string? cause, string expected)
    {
        world.Store.SetString(StoredKeys.LanguageType, language);
        world.Store.SetString(StoredKeys.PlayerName, "Ann<");
        hud.EndPlayerName(cause);
        Assert.Equal(expected, hud.playerNameText.Plain);
    }

    /// <summary>
    /// The same constant is passed as killer and as cause, and both texts must put the language's
    /// word in its place, as the Chinese row shows.
    /// </summary>
    [Theory]
    [InlineData(Languages.English, "Poison killed Bo ", "Ann(You) kill by Poison")]
    [InlineData(Languages.Chinese, "毒气 击杀了 Bo ", "Ann(你)被毒气杀死")]
    public void ThePoisonIsCalledByTheLanguagesWordInTheKillLineAndTheHeadline(
        string language, string line, string headline)
    {
        world.Store.SetString(StoredKeys.LanguageType, language);
        world.Store.SetString(StoredKeys.PlayerName, "Ann");
        hud.SetKillReport(CharacterControl.PoisonName, "Bo", KillTypes.AmongOthers);
        hud.EndPlayerName(CharacterControl.PoisonName);
        Assert.Equal((line, headline), (hud.killReport.Plain, hud.playerNameText.Plain));
    }

    /// <summary>
    /// What is left is never shown as 0 while any remains, so 0.25 reads as 1. The points come as
    /// text, which for tiny values has an exponent, so "1E-05" must be understood too.
    /// </summary>
    [Theory]
    [InlineData("0.25", "1/100", true)]
    [InlineData("1E-05", "1/100", true)]
    [InlineData("0", "0/100", false)]
    public void ArmourReadsAsEmptyOnlyWhenNothingIsLeft(string points, string expected, bool worn)
    {
        hud.armourImage.Sprite = hud.Weapons[1];
        hud.SetArHpText(points, 100);
        Assert.Equal((expected, worn), (hud.arHp.Value, hud.arHp.Enabled));
        Assert.Same(hud.Weapons[worn ? 1 : HudController.EmptyArmourIcon], hud.armourImage.Sprite);
    }

    /// <summary>
    /// The second round asks for aim picture 3, yet picture 2 must stay, and the pause and death
    /// panels must not report to the host again.
    /// </summary>
    [Fact]
    public void WhatIsAlreadyOpenStaysAsItIsAndTellsTheHostOnce()
    {
        for (int time = 0; time < 2; time++)
        {
            hud.SetPausePanelOn();
            hud.SetDeathpanel();
            hud.SetAimPanelOn(2 + time);
        }
        Assert.Equal([SendToAndroid.Instance.PauseBtn, SendToAndroid.Instance.MissionCompleteScene], hostEvents);
        Assert.Same(hud.aimPanelImg[2], hud.aimPanel.Require<Image>().Sprite);
    }

    [Fact]
    public void SoundMarkersKeepTheirBearingFadeAndAreReused()
    {
        var templates = hud.SoundDir[0].Transform.Parent!;
        templates.EulerAngles = new Vector3(0, 0, 30);
        for (int i = 0; i < 3; i++)
            hud.SetSoundDirShow(0);
        // Turning the parent back shows that the markers hold the bearing they were given, 120
        // degrees, and do not swing with it.
        templates.EulerAngles = Vector3.Zero;
        Assert.All(world.Scenes.FindAll<SoundDirHide>(), marker => Assert.Equal(120, marker.Transform.EulerAngles.Z, 1));

        world.Run(1.2f);
        Assert.Equal(3, hud.L_SoundDirObj.Count);
        // By now the three markers have faded and are inactive. A fourth showing must wake one of
        // them at full opacity, so the total stays at three.
        hud.SetSoundDirShow(0);
        Assert.Equal(3, world.Scenes.FindAll<SoundDirHide>(includeInactive: true).Count);
        Assert.Equal(1, Assert.Single(world.Scenes.FindAll<SoundDirHide>()).Require<Image>().Color.A);
    }

    [Fact]
    public void ThePausePanelsSwitchTurnsShadowsOnAndOff()
    {
        hud.SetPausePanelOn();
        foreach (var expected in new[] { ShadowQuality.Hard, ShadowQuality.None })
        {
            new Hands(world).Click("ShadowSwitch");
            // A click takes several frames to play out, so the setting is read only after they
            // have run.
            world.RunFrames(Hands.ClickFrames);
            Assert.Equal(expected, world.Graphics.Shadows);
        }
    }
}
