/*
 * Builds the controls for walking, driving and gliding, one group of objects per mode under the
 * shared root. Each method puts its group, and the parts that change during play, into fields of
 * hud, where the controller finds them. Small buttons pass through a chain: Keyed or ByTheWeapons
 * works out the place, Small picks the object's name, Named makes the button, and Dress adds icon
 * and key cap. Prompt also starts from Named but writes a caption. The danger alarm and the tank's
 * fire button hang on root, so hiding the drive group does not hide them.
 */
using LastIsle.Game.Frontend;
using LastIsle.Game.Hud;
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

public sealed partial class HudScreen
{
    /// <summary>
    /// The keys stand 28 above the bottom edge and end at 66; a pitch of 46 leaves 8 between
    /// neighbours.
    /// </summary>
    const float KeySize = 38, KeyPitch = 46, KeyRowY = Margin + 8, StickSize = 132;

    void AddOnFootControls()
    {
        var panel = hud.playerPanel = root.Group("PlayerPanel");
        AddStick(panel, new Stick { HorizontalAxis = Axes.Horizontal, VerticalAxis = Axes.Vertical, Round = true });
        AddMedicalKit(panel);
        AddWeaponSlots(panel);

        AddKeyRow(panel);

        ByTheWeapons(panel, 2, Icons.Reload, Key.R, Buttons.Reload);
        ByTheWeapons(panel, 1, Icons.Scope, Key.MouseRight, Buttons.Aim);
        hud.fireColdIma = CoolDown(ByTheWeapons(panel, 0, Icons.Bullet, Key.MouseLeft, Buttons.Fire).Object);

        AddPickButton(panel);
        AddHints(panel);
        // Centre takes the middle of the box, so 190 with a width of 220 puts the left edge at 80,
        // in line with PromptLeft. The number is written out, so a change to PromptLeft must be
        // made here too.
        hud.driveButton = Prompt(panel, "GetIn", Centre(190, 104, 220, 56), Key.E, Buttons.Action, Buttons.Drive);
        hud.driveIcon = hud.driveButton.Object.Icon(Left(30, 0, 32, 32), Icons.Wheel, Theme.Amber);
        // The pictures carry no key, so a reader of this list can only go by position: keep the
        // order.
        hud.rideIcons = [Icons.Wheel, Icons.Motorbike, Icons.HorseHead, Icons.Tank, Icons.Jerrycan];
        hud.driveCaption = hud.driveButton.Object.GetInChildren<Localization>()!;
    }

    /// <summary>The legacy soldier has no use for the three controls in the middle, and the row closes up without them.</summary>
    void AddKeyRow(SceneObject panel)
    {
        // With end at 3 the columns run from -3 to 3. With 1.5 the four that remain take -1.5,
        // -0.5, 0.5 and 1.5, which is 69 and 23 to either side of the middle. The other three are
        // built but inactive, so hud.AutoMove is set in both cases.
        bool isShort = LegacyEdition.IsPlaying;
        float end = isShort ? 1.5f : 3;
        Keyed(panel, -end, Icons.Run, Key.Shift, Buttons.Run, Buttons.Fast);
        Keyed(panel, 1 - end, Icons.Jump, Key.Space, Buttons.Jump);
        Keyed(panel, -1, Icons.Crouch, Key.C, Buttons.Crouch).Object.SetActive(!isShort);
        Keyed(panel, 0, Icons.Hand, Key.E, Buttons.Action).Object.SetActive(!isShort);
        hud.AutoMove = panel.Clickable("AutoMove", KeyPlace(1), Theme.Glass, null, Key.Q);
        // The soldier colours the button's image to show the state, which only shows on the icon.
        hud.AutoMove.Image = Dress(hud.AutoMove, Icons.AutoMove);
        hud.AutoMove.Object.SetActive(!isShort);
        PointerHint(panel, KeyPlace(end - 1));
        hud.lookAround = Keyed(panel, end, Icons.Eye, Key.Alt, Buttons.LookAround).Object;
    }

    void AddDriveControls()
    {
        var panel = hud.drivePanel = root.Group("DrivePanel");
        AddStick(panel, new Stick { HorizontalAxis = Axes.Horizontal, VerticalAxis = Axes.Vertical });
        Prompt(panel, "GetOut", BottomRight(Margin, Margin, 220, 56), Key.E, Buttons.Action, Buttons.EndDrive)
            .Object.Icon(Left(30, 0, 30, 30), Icons.Exit, Theme.Amber);

        // This plate ends 60 above the bottom edge, and the alarm at 68 stands just over it.
        var condition = panel.Plate("Vehicle", Bottom(0, Margin, 320, 40), Theme.Glass);
        condition.Icon(Left(10, 0, 22, 22), Icons.Wheel, Theme.Cream);
        hud.carHP = condition.Gauge("VehicleHealth", Inset(42, 14, 14, 14), Theme.Sky);
        hud.carHP.Object.Add(new GaugeWarning { Low = Theme.Coral });
        var alarm = root.Plate("Danger", Bottom(0, 68, 320, 36), ButtonStyle.Warning.Face);
        // The text sits on the plate itself, so the object behind hud.dangerous is the whole alarm
        // with its icon.
        hud.dangerous = alarm.Add(new Text { Look = Theme.Heading.Sized(17).Centred });
        alarm.Add(new Localization { Key = "Danger" });
        alarm.Icon(Left(12, 0, 20, 20), Icons.Warning);

        // The 84 is the margin of 20, the 56 of the button for getting out, and a gap of 8.
        hud.horseRun = Prompt(panel, "Gallop", BottomRight(Margin, 84, 220, 56), Key.Shift, Buttons.Run).Hidden();
        hud.horseRun.Object.Icon(Left(30, 0, 30, 30), Icons.Horseshoe, Theme.Amber);
        hud.horseRun.Object.Add(new StandIn { Replaced = condition.Require<Area>() });
        // A stick without dish, knob or size, which only has a sideways touch axis. As a child of
        // the gallop button it is hidden and shown with it.
        hud.horseRun.Object.Group("Reins", Centre(0, 0, 0, 0)).Add(new Stick { HorizontalAxis = Axes.TouchHorizontal });

        // It covers the heights 96 to 160 in the corner where the gallop button has 84 to 140, so
        // the two would overlap if shown together.
        hud.tankFireButton = Named(root, Buttons.TankFire, BottomRight(Margin, 96, 64, 64), Key.MouseLeft, Buttons.TankFire);
        Dress(hud.tankFireButton, Icons.Bullet);
        hud.tankFireColdIma = CoolDown(hud.tankFireButton.Object);
    }

    void AddGliderControls()
    {
        var panel = hud.gliderPanel = root.Group("GliderPanel");
        AddStick(panel, new Stick { HorizontalAxis = Axes.GliderHorizontal, VerticalAxis = Axes.Vertical });
        var hint = panel.Plate("Steering", Bottom(0, Margin, 260, 44), Theme.Glass);
        hint.Icon(Left(12, 0, 18, 18), Icons.Back, Theme.Amber);
        hint.KeyCap(Key.A, Left(36, 0, 0, 0));
        hint.Caption("Steer", Inset(60, 0, 60, 0), Theme.Strong.Centred);
        hint.KeyCap(Key.D, Right(36, 0, 0, 0));
        hint.Icon(Right(12, 0, 18, 18), Icons.Next, Theme.Amber);
    }

    static void AddStick(SceneObject panel, Stick stick)
    {
        var dish = panel.Plate("Stick", BottomLeft(Margin + 24, 160, StickSize, StickSize), HudArt.StickDish);
        dish.KeyCap(Key.W, Top(0, 8, 0, 0));
        dish.KeyCap(Key.A, Left(8, 0, 0, 0));
        dish.KeyCap(Key.S, Bottom(0, 8, 0, 0));
        dish.KeyCap(Key.D, Right(8, 0, 0, 0));
        stick.Image = dish.Picture("Knob", Centre(0, 0, 48, 48), Theme.Dot, Theme.Muted.WithAlpha(0.9f));
        stick.Knob = stick.Image.Transform;
        dish.Add(stick);
    }

    /// <summary>
    /// A sign, not a button. The key is read from UiSystem, so the cap follows a change there.
    /// </summary>
    static void PointerHint(SceneObject panel, Anchor place)
    {
        var hint = panel.Plate("PointerHint", place, Theme.Glass);
        hint.Icon(Inset(8, 6, 8, 10), Icons.Pointer);
        hint.KeyCap(UiSystem.FreePointerKey, Bottom(0, -9, 0, 0));
    }

    static NamedButton Named(SceneObject parent, string objectName, Anchor place, Key key, params string[] names)
    {
        var face = parent.Picture(objectName, place, Theme.Glass);
        return face.Object.Add(new NamedButton { Names = names, Keys = [key], Image = face });
    }

    /// <summary>A wide button that says what it does, with room for a picture on its left.</summary>
    static NamedButton Prompt(SceneObject parent, string textKey, Anchor place, Key key, params string[] names)
    {
        var button = Named(parent, textKey, place, key, names);
        // The left 92 stay free for the picture that callers add; on the right Shift gets 56
        // instead of 36, as its cap needs more room.
        button.Object.Caption(textKey, Inset(92, 0, key == Key.Shift ? 56 : 36, 0), Theme.Strong);
        button.Object.KeyCap(key, Right(12, 0, 0, 0));
        return button;
    }

    static Anchor KeyPlace(float column) => Bottom(column * KeyPitch, KeyRowY, KeySize, KeySize);

    static NamedButton Keyed(SceneObject panel, float column, Sprite icon, Key key, params string[] names) =>
        Small(panel, KeyPlace(column), icon, key, names);

    /// <summary>
    /// Columns count leftwards from the right margin: 0 is at 20, 1 at 66 and 2 at 112.
    /// </summary>
    static NamedButton ByTheWeapons(SceneObject panel, int column, Sprite icon, Key key, params string[] names) =>
        Small(panel, BottomRight(Margin + column * KeyPitch, Margin + SlotHeight + 26, KeySize, KeySize), icon, key, names);

    /// <summary>
    /// At least one name is required, because names[0] becomes the object's name and an empty array
    /// would throw.
    /// </summary>
    static NamedButton Small(SceneObject panel, Anchor place, Sprite icon, Key key, string[] names)
    {
        var button = Named(panel, names[0], place, key, names);
        Dress(button, icon);
        return button;
    }

    /// <summary>Gives a square button its icon and its key cap.</summary>
    static Image Dress(Button button, Sprite icon)
    {
        // The box is in fractions of the button, so it fits both sizes: 60 per cent of the width
        // is 22.8 of 38 or 38.4 of 64. The cap below reads Keys[0], so the button must have its
        // keys by now.
        var picture = button.Object.Icon(Between(new(0.2f, 0.14f), new(0.8f, 0.74f)), icon);
        button.Object.KeyCap(button.Keys[0], Bottom(0, -9, 0, 0));
        return picture;
    }
}
