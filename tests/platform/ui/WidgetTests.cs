/*
 * Checks the widgets by feeding raw input to a world and reading what the screen makes of it. A
 * test builds widgets on the shared screen object, queues pointer, key or text input through Raw,
 * and runs frames so that the widgets take it in. It then looks at click counts, values or frames.
 * Positions are in window pixels, measured from the top left corner with y pointing down.
 */
using LastIsle.Content.Screens;

namespace LastIsle.Tests.Platform;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Must stay above the screen, because fields are set up in order and the screen is made inside
    /// this world.
    /// </summary>
    readonly World world = TestWorld.WithContent();
    readonly SceneObject screen = ScreenKit.NewScreen("Screen");

    RawInput Raw => world.Input.Raw;

    public void Dispose() => world.Dispose();

    [Fact]
    public void AnchorsKeepTheirCornersInAnyWindow()
    {
        (world.Device.ScreenWidth, world.Device.ScreenHeight) = (2560, 1920);
        var corner = screen.Group("Corner", Anchor.BottomRight(20, 10, 100, 50));
        var inner = corner.Group("Inner", Anchor.Inset(10, 0, 30, 0));
        inner.Transform.LocalPosition = Vector3.Up * 5;

        var frame = UiFrame.Of(inner.Transform);
        // Each unit covers two pixels in this window. The corner's right edge is 2560 - 40 = 2520
        // and its left 2320, and the insets of 10 and 30 make that 2340 to 2460. Vertically it
        // spans 1800 to 1900, and moving up by 5 units takes off 10 pixels.
        Assert.Equal((new Vector2(2340, 1790), new Vector2(2460, 1890)),
            (frame.PixelAt(Vector2.Zero), frame.PixelAt(Vector2.One)));
    }

    [Fact]
    public void AButtonIsClickedOnlyWhenThePointerGoesDownAndUpOnIt()
    {
        int clicks = 0;
        var button = screen.TextButton("Close", Anchor.TopLeft(0, 0, 100, 40), ButtonStyle.Main, () => clicks++);
        Vector2 on = new(50, 20), off = new(500, 20);
        Drag(on, off);
        Drag(off, on);
        Assert.Equal((0, true), (clicks, button.IsHovered));

        Raw.Tap(Key.MouseLeft);
        // The pointer moves away before any frame has run, yet the tap must count where it was
        // made.
        Raw.Pointer = off;
        world.RunFrames(3);
        Assert.Equal(1, clicks);

        button.Interactive = false;
        Drag(on, on);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASliderFollowsADragBeyondItsEndsAndKeepsItsSetting()
    {
        world.Store.SetFloat(StoredKeys.Volume, 0.3f);
        var slider = screen.VolumeSlider(Anchor.TopLeft(100, 0, 200, 30));
        Assert.Equal(0.3f, slider.Track!.FillAmount);
        // The track runs from x = 100 to 300, so 250 gives 150 / 200 = 0.75, however far below the
        // track the pointer is. The next drag ends beyond the track and is held at 1.
        Drag(new(120, 10), new(250, 300));
        Assert.Equal(0.75f, world.Store.GetFloat(StoredKeys.Volume), 3);
        Drag(new(120, 10), new(900, 10));
        Assert.Equal(1, world.Store.GetFloat(StoredKeys.Volume));
    }

    [Fact]
    public void AFieldEditsAtItsCaretPastesOneLineAndMasksAPassword()
    {
        var field = screen.Field("Password", Anchor.Centre(0, 0, 200, 40), "", isPassword: true);
        field.MaxLength = 8;
        new Hands(world).Click("Password");
        world.RunFrames(2);
        // The emoji takes two chars in a string, and one Backspace must remove both. Left then
        // puts the caret between "a" and "d".
        Raw.Type("ad😀");
        Raw.Tap(Key.Backspace);
        Raw.Tap(Key.Left);
        Raw.Type("b");
        world.RunFrames(2);
        Assert.Equal("abd", field.Value);

        // The line break is dropped, and only five digits fit between "ab" and "d" before the
        // limit of 8 is reached.
        Raw.Clipboard = () => "12\n345678";
        Raw.Press(Key.Control);
        Raw.Tap(Key.V);
        world.RunFrames(2);
        Assert.Equal(("ab12345d", "••••••••"), (field.Value, field.Label.Value));
        field.IsPassword = false;
        Assert.Equal("ab12345d", field.Label.Value);
    }

    [Fact]
    public void TypingReachesOnlyTheFocusedFieldAndEnterStillSubmits()
    {
        List<string> clicked = [];
        var first = screen.Field("First", Anchor.Row(0, 40), "");
        var second = screen.Field("Second", Anchor.Row(50, 40), "");
        screen.TextButton("Map", Anchor.Row(100, 40), ButtonStyle.Plain, () => clicked.Add("map"), Key.M);
        screen.TextButton("Resume", Anchor.Row(150, 40), ButtonStyle.Main, () => clicked.Add("main"), Key.Enter);
        // Key and text are fed separately, as one keystroke gives both. M must type into the first
        // field without setting off the Map button's shortcut, while Enter, which types nothing,
        // still reaches Resume.
        foreach (var (key, typed) in new[] { (Key.Tab, ""), (Key.M, "m"), (Key.Tab, ""), (Key.X, "x"), (Key.Enter, "") })
        {
            Raw.Tap(key);
            Raw.Type(typed);
            world.RunFrames(2);
        }

        Assert.Equal(("m", "x"), (first.Value, second.Value));
        Assert.Equal(["main"], clicked);
    }

    [Fact]
    public void WhatIsScrolledOutOfSightCannotBeClicked()
    {
        int clicks = 0;
        var view = screen.Scroller("List", Anchor.TopLeft(0, 0, 200, 100), length: 400);
        var last = view.Content.Object.TextButton("Close", Anchor.Row(360, 40), ButtonStyle.Plain, () => clicks++);
        var hands = new Hands(world);
        // The row lies at 360 to 400 in a view only 100 high, so the click lands outside the
        // visible part.
        hands.Click(last);
        world.RunFrames(3);
        Assert.Equal(0, clicks);

        // The pointer has to be over the list for the wheel to scroll it. The bar's size is the
        // visible share, 100 / 400 = 0.25.
        Raw.Pointer = new(50, 50);
        Raw.Scroll(-20);
        world.RunFrames();
        hands.Click(last);
        world.RunFrames(3);
        Assert.Equal((1, 0.25f), (clicks, view.Bar.Size));
    }

    /// <summary>
    /// Without escaping, such names could end the green early or start a colour of their own. The
    /// closing &lt;b&gt; is no colour tag and comes back as plain text.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF000080>")]
    [InlineData("</color>x")]
    [InlineData("a<")]
    [InlineData("<<color=Red>")]
    public void AnEscapedNameStaysLiteralInsideItsOwnColour(string name) => Assert.Equal(
        [new TextSpan(name, Color.Hex(0x00FF00)), new TextSpan("<b>", null)],
        RichText.Parse($"<color=#00FF00>{RichText.Escape(name)}</color><b>"));

    [Fact]
    public void AMapPlacesAndTurnsMarkersAsItsCameraSeesThem()
    {
        var camera =
            new SceneObject("Map camera").Add(new Camera { OnScreen = false, Orthographic = true, OrthographicSize = 200 });
        // Looking straight down with this turn, +z points right on the map and -x points up.
        camera.Transform.SetPose(new Vector3(1000, 250, 1000), Quaternion.Euler(90, -90, 0));
        screen.Group("Map", Anchor.TopLeft(0, 0, 200, 200)).Add(new MapView { Camera = camera, IsLarge = true });
        var player = new SceneObject("Player").Add(MapMarks.Player(Vector3.Forward));
        player.Transform.Position = new Vector3(900, 0, 1040);

        var painter = new FrameRecorder();
        world.Ui.Paint(painter);
        var arrow = painter.Frames[MapMarks.PlayerArrow];
        // The map shows 400 units on 200 pixels. The player is 40 units along z and -100 along x
        // from the camera, which is 20 pixels right and 50 up from the centre at (100, 100).
        Assert.True(Vector2.Distance(new(120, 50), arrow.PixelAt(new(0.5f))) < 0.01f);
        Assert.True(Vector2.Distance(new(132, 50), arrow.PixelAt(new(0.5f, 0))) < 0.01f, "Facing along z is facing right.");
    }

    /// <summary>
    /// Each step gets a frame of its own, so the widgets see press, move and release one after
    /// another.
    /// </summary>
    void Drag(Vector2 from, Vector2 to)
    {
        Raw.Pointer = from;
        Raw.Press(Key.MouseLeft);
        world.RunFrames();
        Raw.Pointer = to;
        world.RunFrames();
        Raw.Release(Key.MouseLeft);
        world.RunFrames();
    }

    sealed class FrameRecorder : IUiPainter
    {
        /// <summary>
        /// Keeps the last frame painted for each sprite, so it suits a sprite that is drawn once.
        /// </summary>
        public Dictionary<Sprite, UiFrame> Frames { get; } = [];

        public void Picture(in UiFrame frame, Sprite? sprite, Color tint, Fill fill, float amount, float glow)
        {
            // A picture may come without a sprite, and null cannot be a dictionary key.
            if (sprite != null)
                Frames[sprite] = frame;
        }

        public void Letters(in UiFrame frame, string text, in TextLook look, Color tint, int caret) { }

        public Vector2 MeasureLetters(string text, in TextLook look) => Vector2.Zero;

        public void Ring(in UiFrame frame, Vector2 centre, float innerRadius, float outerRadius, Color color) { }

        public void BeginClip(in UiFrame frame) { }

        public void EndClip() { }
    }
}
