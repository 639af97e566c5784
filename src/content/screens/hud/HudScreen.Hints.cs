/*
 * Builds the pick-up button and the hint plates beside the crosshair, both starting at PromptLeft.
 * AddHints makes one inactive plate per listed hint and files it in hud.hints, where the
 * controller finds it by its Hint value.
 */
using LastIsle.Game.Frontend;
using LastIsle.Game.Hud;
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

// Beside the crosshair: what lies in reach, and which key would do what.
public sealed partial class HudScreen
{
    const float PromptLeft = 80;

    void AddPickButton(SceneObject panel)
    {
        const float Width = 290;
        hud.pickButton = Named(panel, "PickUp", Centre(PromptLeft + Width / 2, 40, Width, 56), Key.F, Buttons.Pick);
        var button = hud.pickButton.Object;
        hud.pickImage = button.Icon(Left(8, 0, 76, 46), null);
        button.Caption("PickUp", Inset(92, 8, 36, 33), Theme.Overline.Sized(11));
        hud.pickName = button.Caption("", Inset(92, 22, 36, 7), Theme.Strong).Require<Localization>();
        // Enum.GetNames sorts by value, so a picture's number matches its index here only while
        // the values run from 0 without gaps.
        hud.itemNames = [.. Enum.GetNames<ItemPicture>().Select(item => $"Item{item}")];
        button.KeyCap(Key.F, Right(12, 0, 0, 0));
    }

    void AddHints(SceneObject panel)
    {
        const float Width = 220, CapPitch = 23;
        // The keys are listed as they read from left to right. Drift has to be added before its
        // anchor is replaced further down.
        Add(Hint.Drift, Icons.Parachute, Key.W, Key.A, Key.S, Key.D);
        Add(Hint.KickDoor, Icons.Exit, Key.E);
        Add(Hint.TakeCover, Icons.Crouch, Key.E);
        Add(Hint.TakeJerrycan, Icons.Hand, Key.E);
        Add(Hint.Vault, Icons.Jump, Key.Space);
        Add(Hint.Climb, Icons.Jump, Key.Space);
        Add(Hint.DrawGun, Icons.Bullet, Key.Digit1);

        // It stays for the whole descent, so it keeps off the place where the soldier will land.
        hud.hints[Hint.Drift].Require<Area>().Anchor = Bottom(0, KeyRowY + KeyPitch + 4, Width, 40);

        void Add(Hint hint, Sprite icon, params Key[] keys)
        {
            var plate = hud.hints[hint] = panel.Plate($"Hint{hint}", Centre(PromptLeft + Width / 2, 96, Width, 40), Theme.Glass);
            plate.Icon(Left(12, 0, 22, 22), icon, Theme.Amber);
            // Four keys reserve 14 + 4 * 23 = 106 on the right and one letter 37; the wide space
            // bar gets 60.
            plate.Caption($"Hint{hint}", Inset(44, 0, keys is [Key.Space] ? 60 : 14 + keys.Length * CapPitch, 0),
                Theme.Strong.Sized(16));
            foreach (var (index, key) in keys.Index())
                plate.KeyCap(key, Right(12 + (keys.Length - 1 - index) * CapPitch, 0, 0, 0));
            plate.SetActive(false);
        }
    }
}
