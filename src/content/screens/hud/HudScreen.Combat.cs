/*
 * Lays out the fighting half of the HUD: vitals, medical kit, weapon slots, crosshair, scope, and
 * the poison and hurt warnings. Each method creates its controls under the root or a given panel
 * and stores them in fields of hud, the controller that works them during play. Nothing here
 * updates a control later, so a piece that is not stored in hud keeps the look it gets here unless
 * a component on it acts.
 */
using LastIsle.Game.Hud;
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

public sealed partial class HudScreen
{
    const float VitalsWidth = 300, SlotHeight = 76, GunSlotWidth = 138, MeleeSlotWidth = 84, Gap = 8;
    const float HurtArcSeconds = 1.5f;

    static readonly Color CoolingDown = Color.Black.WithAlpha(0.62f);

    void AddVitals()
    {
        // The table must be set first, because the armour and heart icons below are looked up in
        // it.
        hud.Weapons = ItemPictures.Table;
        // The card is 300 wide. Each icon with its text takes 42 + 6 + 88 = 136, so the pairs
        // starting at 10 and 154 end at 146 and 290.
        var card = root.Plate("Vitals", BottomLeft(Margin, Margin, VitalsWidth, SlotHeight), Theme.Glass);
        card.Icon(BottomLeft(12, 11, 16, 16), Icons.Cross, Theme.Mint);
        hud.playerHpSlider = card.Gauge("Health", BottomLeft(36, 12, VitalsWidth - 48, 14), Theme.Cream);
        hud.playerHpSlider.Object.Add(new GaugeWarning { Low = Theme.Coral });
        (hud.armourImage, hud.arHp) = Protection("Armour", 10, HudController.EmptyArmourIcon);
        (hud.heartImage, hud.heartHPText) = Protection("Heart", 154, HudController.EmptyHeartIcon);

        (Image, Text) Protection(string name, float x, int emptyIcon) =>
            (card.Icon(TopLeft(x, 5, 42, 40), hud.Weapons[emptyIcon]),
                card.Label(name, TopLeft(x + 48, 8, 88, 34), Theme.Strong));
    }

    void AddMedicalKit(SceneObject panel)
    {
        var kit = Named(panel, "Medical", BottomLeft(Margin + VitalsWidth + Gap, Margin, 64, SlotHeight), Key.H, Buttons.Medical)
            .Object;
        hud.medicalImage = kit.Icon(Top(0, 8, 46, 42), ItemPictures.Of(ItemPicture.NoMedicalKit));
        hud.medicalColdIma = CoolDown(kit);
        hud.medical = kit.Label("Count", Bottom(0, 4, 56, 22), Theme.Strong.Centred, "0");
        kit.KeyCap(Key.H, TopLeft(6, -8, 0, 0));
    }

    void AddWeaponSlots(SceneObject panel)
    {
        // Offsets count from the right edge, so the slots are summed from melee leftwards: melee
        // at Margin, the second gun 92 further, the first gun 146 beyond that. On screen they read
        // first, second, melee.
        const float SecondGun = Margin + MeleeSlotWidth + Gap, FirstGun = SecondGun + GunSlotWidth + Gap;
        var first = Slot(Buttons.Weapon01, Key.Digit1, FirstGun, GunSlotWidth);
        var second = Slot(Buttons.Weapon02, Key.Digit2, SecondGun, GunSlotWidth);
        var melee = Slot(Buttons.Weapon03, Key.Digit3, Margin, MeleeSlotWidth);
        // Index 0 is the first gun, 1 the second and 2 the melee weapon. aimLevel below keeps the
        // same order, and the melee slot has a zoom label too, so both arrays have an entry at
        // each index.
        hud.curWeapons = [first, second, melee];

        var gunPicture = Inset(8, 6, 8, 24);
        (hud.weapon01, hud.weapon02) =
            (first.Object.Icon(gunPicture, HudArt.NoGun), second.Object.Icon(gunPicture, HudArt.NoGun));
        hud.weapon03 = melee.Object.Icon(Inset(6), HudArt.NoMeleeWeapon);
        (hud.bulletCount01, hud.bulletCount02) = (Ammunition(first), Ammunition(second));
        hud.aimLevel = [ZoomLabel(first), ZoomLabel(second), ZoomLabel(melee)];

        curWeapon Slot(string button, Key key, float x, float width)
        {
            var slot = Named(panel, button, BottomRight(x, Margin, width, SlotHeight), key, button);
            slot.Object.KeyCap(key, TopLeft(6, -8, 0, 0));
            // The slot's picture changes between the chosen and the plain glass, so Named has to
            // return a control that has an image.
            return slot.Object.Add(new curWeapon
            {
                Image = slot.Image!,
                spriteCur = Theme.GlassChosen,
                spriteBavk = Theme.Glass,
            });
        }

        static Text Ammunition(curWeapon slot) =>
            slot.Object.Label("Ammunition", BottomRight(10, 4, 86, 22), Theme.Strong.RightAligned);

        static Text ZoomLabel(curWeapon slot) =>
            slot.Object.Picture("Zoom", BottomLeft(8, 7, 28, 17), Theme.Bar, Theme.Sky).Hidden().Object
            .Label("Level", Anchor.Fill, Theme.Strong.Sized(12).In(Theme.Ink).Centred);
    }

    void AddCrosshair()
    {
        // Each bar is centred 14 out and is 14 long, so it spans 7 to 21 from the middle. The dot
        // reaches 3, which leaves a gap of 4.
        const float Reach = 14, Length = 14, Width = 6;
        var aim = hud.aim = root.Group("Crosshair", Centre(0, 0, 0, 0));
        (hud.aimEnemy, hud.notAimEnemy) = (Theme.Coral, Color.White);
        hud.up = aim.Picture("Up", Centre(0, -Reach, Width, Length), HudArt.CrosshairBar);
        hud.down = aim.Picture("Down", Centre(0, Reach, Width, Length), HudArt.CrosshairBar);
        hud.left = aim.Picture("Left", Centre(-Reach, 0, Length, Width), HudArt.CrosshairBar);
        hud.right = aim.Picture("Right", Centre(Reach, 0, Length, Width), HudArt.CrosshairBar);
        hud.mid = aim.Picture("Middle", Centre(0, 0, Width, Width), HudArt.CrosshairBar);
        // The animator sits on the group, whose size is zero, so its scale moves all five pieces
        // about the aiming point: at 1.4 the bars span 9.8 to 29.4.
        hud.AimAnimator = aim.Add(new Animator(CrosshairAnimation.Controller));
    }

    /// <summary>The lens stays round in any window: black wings fill what lies beside it.</summary>
    void AddScope()
    {
        // Beside is (720 + 3000) / 2 - 2 = 1858, which puts a wing's inner edge at 358 from the
        // middle. It overlaps the 720-wide lens by 2, so no slit opens between them.
        const float Lens = 720, Wing = 3000, Beside = (Lens + Wing) / 2 - 2;
        hud.aimPanelImg = HudArt.Scopes;
        var lens = hud.aimPanel = root.Plate("Scope", Centre(0, 0, Lens, Lens), HudArt.Scopes[0]);
        lens.Picture("LeftWing", Centre(-Beside, 0, Wing, Lens), null, HudArt.ScopeBlack);
        lens.Picture("RightWing", Centre(Beside, 0, Wing, Lens), null, HudArt.ScopeBlack);
        lens.Picture("TopWing", Centre(0, -Beside, 2 * Wing, Wing), null, HudArt.ScopeBlack);
        lens.Picture("BottomWing", Centre(0, Beside, 2 * Wing, Wing), null, HudArt.ScopeBlack);
    }

    void AddPoisonWarning()
    {
        hud.inPosion = root.Picture("InPoison", Anchor.Fill, HudArt.Vignette, Palette.Poison.WithAlpha(0.6f));
        // The warning is a child of the vignette, so showing or hiding inPosion's object takes
        // both along.
        var warning = hud.inPosion.Object.Plate("Warning", BottomLeft(Margin, 106, VitalsWidth, 34), Theme.Slab,
            Color.Hex(0x5B2A8C, 0.88f));
        warning.Icon(Left(10, 0, 20, 20), Icons.Poison, Theme.Cream);
        warning.Caption("InPoison", Inset(40, 0, 10, 0), Theme.Strong.Sized(15));
    }

    void AddHurtFlashes()
    {
        // Long enough to be caught in a glance by someone who plays without sound.
        hud.hurtSeeTime = HurtArcSeconds;
        hud.upHurt = Flash("HurtAhead", 0);
        hud.leftHurt = Flash("HurtLeft", 90);
        hud.downHurt = Flash("HurtBehind", 180);
        hud.rightHurt = Flash("HurtRight", 270);

        // The pivot lies outside the picture: its middle is 2.2 heights, or 176 units, from the
        // point it turns about. One drawing thus circles the crosshair, and degrees count
        // anticlockwise, 90 being left.
        Image Flash(string name, float degrees) =>
            root.Picture(name, Centre(0, 0, 260, 80) with { Pivot = new(0.5f, 2.7f) }, HudArt.HurtArc).Turned(degrees);
    }

    static Image CoolDown(SceneObject control)
    {
        var shade = control.Picture("CoolDown", Anchor.Fill, Theme.Slab, CoolingDown);
        // The clockwise fill lets hud uncover the control bit by bit. The static import of Anchor
        // brings in a Fill as well, hence the longer name.
        shade.Fill = Platform.Ui.Fill.Clockwise;
        return shade;
    }
}
