/*
 * Feeds raw key and mouse events into the input system and checks which buttons and axes the game
 * sees while different panels of the battle screen are up. The constructor builds the screen with
 * its actions wired back to the HUD, shows the player panel and runs a frame so that the controls
 * are live. Each test then makes raw events, runs frames and reads the result. Which control a key
 * serves depends on what is on, so tests switch panels between steps.
 */
using LastIsle.Content.Screens;
using LastIsle.Game.Hud;

namespace LastIsle.Tests.Platform;

/// <summary>Keys and the mouse, through the real battle screen.</summary>
public sealed class ControlsTests : IDisposable
{
    readonly World world = TestWorld.WithContent();
    readonly HudController hud;
    int playedAgain;

    public ControlsTests()
    {
        // The actions refer to hud before it is set. That works because they run later, on a key
        // or click, when the field has its value.
        world.Scenes.Build(() => HudScreen.Build(new HudActions(
            Pause: () => hud!.SetPausePanelOn(),
            Resume: () => hud!.SetPausePanelOff(),
            OpenMap: () => hud!.SetBigMapOn(),
            CloseMap: () => hud!.SetBigMapOff(),
            PlayAgain: () => playedAgain++)));
        hud = HudController.Instance!;
        hud.SetplayerPanelOn();
        world.RunFrames();
    }

    InputSystem Input => world.Input;
    RawInput Raw => Input.Raw;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Key.MouseLeft, Buttons.Fire)]
    [InlineData(Key.MouseRight, Buttons.Aim)]
    [InlineData(Key.Space, Buttons.Jump)]
    [InlineData(Key.E, Buttons.Action)]
    [InlineData(Key.Shift, Buttons.Fast)]
    [InlineData(Key.Digit2, Buttons.Weapon02)]
    public void TwoTapsWithinOneFrameAreBothSeen(Key key, string button)
    {
        Raw.Tap(key);
        Raw.Tap(key);
        // Select is lazy: the frames run while the assertion walks through the sequence. Each raw
        // change gets a frame of its own, hence down, up, down, up and then nothing.
        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            world.RunFrames();
            return (Input.Pressed(button), Input.Held(button), Input.Released(button));
        });

        Assert.Equal(
            [(true, true, false), (false, false, true), (true, true, false), (false, false, true), (false, false, false)],
            seen);
    }

    [Fact]
    public void APanelStopsKeysSticksAndLookingAndFreesThePointer()
    {
        Raw.Press(Key.MouseLeft);
        Raw.Press(Key.W);
        world.RunFrames();
        Assert.Equal((true, 1, true), (Input.Held(Buttons.Fire), Input.Axis(Axes.Vertical), Input.PointerCaptured));

        Tap(Key.Escape);
        Assert.True(hud.pausePanel.IsActive, "The key that opened the panel also closed it.");
        // The mouse button is still down, but the panel cuts it off and the game is told that it
        // was released.
        Assert.True(Input.Released(Buttons.Fire));
        Raw.MoveMouse(new(30, 30));
        Raw.Press(Key.Space);
        world.RunFrames();
        Assert.Equal((0, 0), (Input.Axis(Axes.Vertical), Input.Axis(Axes.TouchHorizontal)));
        Assert.Equal((false, false), (Input.Held(Buttons.Jump), Input.PointerCaptured));

        Tap(Key.Escape);
        // W was held all along, so walking resumes. Space went down under the panel and must not
        // turn into a jump when the panel closes.
        Assert.Equal((1, true, false), (Input.Axis(Axes.Vertical), Input.PointerCaptured, Input.Pressed(Buttons.Jump)));
    }

    [Fact]
    public void OneKeyServesWhicheverControlIsOnAndIsNotPressedTwice()
    {
        hud.SetDriveButtonOn();
        Raw.Press(Key.E);
        world.RunFrames();
        Assert.Equal((true, true, false),
            (Input.Pressed(Buttons.Action), Input.Pressed(Buttons.Drive), Input.Pressed(Buttons.EndDrive)));

        // The panels are swapped as they are on getting in, with E still down. E also serves
        // EndDrive, so a held key must not count as a new press for the control that has just
        // appeared.
        hud.SetplayerPanelOff();
        hud.SetDrivePanelOn();
        hud.SetTankFireButtonOn();
        Raw.Press(Key.MouseLeft);
        world.RunFrames();
        Assert.False(Input.Pressed(Buttons.Action) || Input.Pressed(Buttons.EndDrive), "Getting in must not get out again.");
        Assert.Equal((false, true), (Input.Held(Buttons.Fire), Input.Pressed(Buttons.TankFire)));
    }

    [Fact]
    public void DiagonalsAreRoundOnFootAndFullInTheSaddleWhereTheyAlsoSteer()
    {
        Raw.Press(Key.W);
        Raw.Press(Key.D);
        world.RunFrames();
        // On foot, W and D together give a vector of length 1, not 1.41. In the saddle both axes
        // are full, and D turns the view axis as well.
        Assert.Equal(1, new Vector2(Input.Axis(Axes.Horizontal), Input.Axis(Axes.Vertical)).Length(), 3);
        Assert.Equal(0, Input.Axis(Axes.TouchHorizontal));

        hud.SetplayerPanelOff();
        hud.SetDrivePanelOn();
        hud.horseRun.Object.SetActive(true);
        world.RunFrames();
        Assert.Equal((1, 1, 1), (Input.Axis(Axes.Horizontal), Input.Axis(Axes.Vertical), Input.Axis(Axes.TouchHorizontal)));
    }

    [Fact]
    public void TheMouseLooksEquallyBothWaysUntilTabOrLostFocusFreesIt()
    {
        // The mouse moves by (12, -12) and reads as (12, 12), so its Y is flipped. Equal readings
        // later on show that movement does not pile up.
        Assert.Equal(new Vector2(12, 12), Look());
        Raw.Press(Key.Tab);
        Assert.Equal(Vector2.Zero, Look());
        Raw.Release(Key.Tab);
        Assert.Equal(new Vector2(12, 12), Look());
        world.SetFocus(false);
        Assert.Equal(Vector2.Zero, Look());

        Vector2 Look()
        {
            Raw.MoveMouse(new(12, -12));
            world.RunFrames();
            return new Vector2(Input.Axis(Axes.TouchHorizontal), Input.Axis(Axes.TouchVertical));
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void AFreedPointerWorksControlsWithoutFiring(int width, int height)
    {
        (world.Device.ScreenWidth, world.Device.ScreenHeight) = (width, height);
        // The layout follows the screen's shape, so clicks must find their controls at each of
        // these sizes.
        var hands = new Hands(world);
        hands.Click(Buttons.Reload);
        world.RunFrames();
        // The left button is also the fire key, and a click on a control must not shoot.
        Assert.Equal((true, false), (Input.Pressed(Buttons.Reload), Input.Held(Buttons.Fire)));

        world.RunFrames(3);
        // A click at 0.65 is 0.15 past the stick's middle and reads as half a push backwards.
        hands.Click(hud.playerPanel.GetInChildren<Stick>()!, new Vector2(0.5f, 0.65f));
        world.RunFrames();
        Assert.Equal(-0.5f, Input.Axis(Axes.Vertical), 2);
    }

    [Fact]
    public void EnterAndTheMapKeyGoToThePanelOnTop()
    {
        Tap(Key.M);
        // Enter would play again from the death panel, but with the map on top it must do nothing.
        // Escape likewise closes the map without opening the pause panel.
        Tap(Key.Enter);
        Assert.Equal((true, false, 0), (hud.bigMap.IsActive, hud.miniMap.IsActive, playedAgain));
        Tap(Key.Escape);
        Assert.Equal((false, false), (hud.bigMap.IsActive, hud.pausePanel.IsActive));

        Tap(Key.Escape);
        hud.SetDeathpanel();
        // Enter is ignored just after the death panel comes up and works a second later, so a key
        // tapped in the heat of battle does not restart the game.
        Tap(Key.Enter);
        Assert.Equal(0, playedAgain);
        world.Run(1);
        Tap(Key.Enter);
        Assert.Equal((1, true), (playedAgain, hud.pausePanel.IsActive));
    }

    void Tap(Key key)
    {
        Raw.Tap(key);
        // One frame takes the press and the next the release.
        world.RunFrames(2);
    }
}
