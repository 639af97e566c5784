/*
 * Plays the soldier on the practice meadow through a chain of steps, each of which runs at once
 * and returns the same Play. Scene stores the glider choice, builds the practice scene and waits
 * 1.2 s before the first step. Steps that need time run the studio themselves, so a shot shows the
 * moment at which its last step ends. The game's own camera takes the picture unless FromTheSide
 * moves the studio's camera, which outranks it.
 */
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Player;
using LastIsle.Playtest.Practice;

namespace LastIsle.Playtest.Gallery;

/// <summary>The soldier in play on the practice meadow, worked through the keys.</summary>
sealed class SoldierShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Scene("loot", play => play.Stand(PracticeScene.At(0, 3)).Wait(0.3f)),
        Scene("run", play => play.Arm(ItemPicture.AssaultRifle).Hold(Buttons.Run).Walk(1.3f)),
        Scene("crouch", play => play.Arm(ItemPicture.BattleRifle).Tap(Buttons.Crouch).Wait(0.6f)),
        Scene("vault", play => play.Before(PracticeScene.LowWall).Tap(Buttons.Jump).Wait(0.4f)),
        Scene("climb", play => play.Before(PracticeScene.Ledge).Tap(Buttons.Jump).Wait(0.45f).FromTheSide()),
        Scene("cover", play => play.Arm(ItemPicture.SubMachineGun).Before(PracticeScene.Cover).Tap(Buttons.Action).Wait(0.7f)),
        Scene("kick", play => play.Before(PracticeScene.Door).Tap(Buttons.Action).Wait(0.2f).FromTheSide()),
        Scene("scope", play =>
            play.Arm(ItemPicture.MarksmanRifle).Give(LootTemplates.Sights[1]).AimAtDummy().Tap(Buttons.Aim).Wait(0.2f)),
        Scene("reload",
            play => play.Arm(ItemPicture.AssaultRifle).Tap(Buttons.Fire).Tap(Buttons.Reload).Wait(0.7f).FromTheSide()),
        Scene("rocket", play => play.Arm(ItemPicture.RocketLauncher).AimAtDummy().Tap(Buttons.Fire).Wait(0.4f)),
        Scene("laden", play => play.Give(LootTemplates.Armours[2], LootTemplates.Hearts[1], LootTemplates.Weapon(ItemPicture.Axe))
            .Give(LootTemplates.Weapon(ItemPicture.Pistol), LootTemplates.Weapon(ItemPicture.SniperRifle)).Wait(0.2f)),
        Scene("death", play => play.Arm(ItemPicture.Shotgun).Die().Wait(2)),
        Scene("parachute", play => play.Wait(6), dropHeight: 450),
        Scene("glider", play => play.Walk(2.5f, sideways: 1), dropHeight: 400, glider: true),
        Scene("glider-wreck", play => play.Wait(4), dropHeight: 50, glider: true),
        .. Arsenal.All.Select(row => Scene($"fire-{row.Name.ToLowerInvariant()}", play =>
            play.Arm(row.Picture).AimAtDummy().Tap(Buttons.Fire))),
    ];

    static Shot Scene(string name, Action<Play> play, float dropHeight = 0, bool glider = false) =>
        new($"soldier-{name}", studio =>
        {
            // Must be stored before the practice scene is built, because the soldier is made
            // there.
            studio.World.Store.SetInt(StoredKeys.UseGlider, glider ? 1 : 0);
            play(new Play(studio, new PracticeScene(studio.World, dropHeight).Soldier).Wait(1.2f));
        });

    /// <summary>The steps that a shot is played with.</summary>
    sealed class Play(Studio studio, CharacterControl soldier)
    {
        readonly Hands hands = new(studio.World);

        public Play Wait(float seconds) => Do(() => studio.Run(seconds));

        /// <summary>
        /// Runs a single frame after the press, so the fire shots, which end with a tap, catch the
        /// weapon at the very start of firing.
        /// </summary>
        public Play Tap(string button) => Do(() => hands.Tap(button)).Do(() => studio.RunFrames());

        public Play Hold(string button) => Do(() => hands.Hold(button));

        /// <summary>
        /// Sideways 0 pushes the stick straight ahead and 1 wholly to the side. The stick is not
        /// let go afterwards.
        /// </summary>
        public Play Walk(float seconds, float sideways = 0) =>
            Do(() => hands.MoveStick(new(sideways, 1 - sideways))).Wait(seconds);

        public Play Stand(Vector3 foot) => Do(() => soldier.Transform.Position = foot).Wait(0.2f);

        /// <summary>
        /// The soldier faces +Z, so 1.1 back puts him just before the obstacle, near enough for the
        /// key that follows.
        /// </summary>
        public Play Before(Vector3 obstacle) => Stand(obstacle + Vector3.Back * 1.1f);

        public Play Give(params Template[] items) => Do(() => Array.ForEach(items, soldier.Give));

        /// <summary>
        /// The slot is read after Give has run, so it tells where the weapon went: if the first is
        /// still empty, the weapon lies elsewhere and Weapon03 draws it. The wait lets the drawing
        /// finish.
        /// </summary>
        public Play Arm(ItemPicture weapon) =>
            Give(LootTemplates.Weapon(weapon)).Tap(soldier.backpackWeapons[0].IsEmpty ? Buttons.Weapon03 : Buttons.Weapon01)
                .Wait(0.7f);

        /// <summary>
        /// He is moved first, because the aim is taken from where he stands.
        /// </summary>
        public Play AimAtDummy() =>
            Stand(PracticeScene.At(0, 15)).Do(() => soldier.AimAt(PracticeScene.Dummies[0] + Vector3.Up * 1.2f)).Wait(0.5f);

        /// <summary>
        /// Takes exactly the health he has at that moment, whatever earlier steps have cost him.
        /// </summary>
        public Play Die() => Do(() => soldier.TakeDamage(soldier.health, nameof(Dummy)));

        /// <summary>
        /// The view is fixed in the world and does not follow him, so it belongs at the end of a
        /// chain.
        /// </summary>
        public Play FromTheSide() =>
            Do(() => studio.Look(soldier.Transform.Position + new Vector3(3.6f, 1.6f, -1.2f), soldier.playerTarget.Position));

        Play Do(Action step)
        {
            step();
            return this;
        }
    }
}
