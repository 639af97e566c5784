/*
 * Checks what the soldier picks up, what he puts down in exchange and what the pick button offers.
 * A Yard supplies the world, the soldier, his HUD and the list of loot on the ground; tests create
 * items from LootTemplates or hand them over with Give, then press Pick or walk. Results are read
 * from the backpack slots, the HUD and the names and remaining values of the items on the ground.
 */
using LastIsle.Content.Models;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Loot;
using LastIsle.Playtest.Practice;

namespace LastIsle.Tests.Game.Loot;

public sealed class PickupTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's yard, and
    /// Dispose ends it.
    /// </summary>
    readonly Yard yard = new();

    /// <summary>
    /// The names in the first three slots, with an empty string for a free one. Both this and
    /// OnTheGround are worked out anew at each use, so they show the state at that moment.
    /// </summary>
    IEnumerable<string> Carried => yard.Soldier.backpackWeapons.Take(3).Select(weapon => weapon.weaponName);
    IEnumerable<string> OnTheGround => yard.Loot.Select(item => item.Object.Name);

    public void Dispose() => yard.Dispose();

    [Fact]
    public void The_pick_button_shows_the_first_item_exactly_while_one_is_in_reach()
    {
        // Select is lazy, so ToList is what creates the items. They appear one after another, 0.1
        // seconds apart, and that order decides which is offered first.
        var items = new[] { LootTemplates.MedicalKit, LootTemplates.Armours[0], LootTemplates.Hearts[0] }.Select(template =>
        {
            var item = template.Create(new(0.5f, 0, 0));
            yard.World.Run(0.1f);
            return item;
        }).ToList();
        AssertOffered(ItemPicture.MedicalKit);
        yard.Tap(Buttons.Pick);
        AssertOffered(ItemPicture.Armour1);
        // This item vanishes without being picked up, and the button must still move on to the
        // next.
        items[1].Destroy();
        yard.World.RunFrames();
        AssertOffered(ItemPicture.Heart1);
        yard.Walk(Vector2.UnitY, 1);
        Assert.False(yard.Hud.pickButton.Object.IsActive);
        Assert.Equal(1, yard.Soldier.medicalCount);

        void AssertOffered(ItemPicture picture) =>
            Assert.Equal((true, ItemPictures.Of(picture)), (yard.Hud.pickButton.Object.IsActive, yard.Hud.pickImage.Sprite));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1.5f, 130)]
    [InlineData(1.9f, 250)]
    public void A_gun_lying_within_two_metres_is_offered_and_picked_up(float distance, float bearing)
    {
        var gun = LootTemplates.Weapon(ItemPicture.AssaultRifle);
        // The bearing turns the forward direction about the vertical, so 130 degrees at 1.5 metres
        // lies behind him to the right and 250 degrees behind him to the left. Loot is offered
        // whichever way he faces.
        gun.Create(yard.Position with { Y = 0 } + Quaternion.Euler(0, bearing, 0) * Vector3.Forward * distance);
        yard.World.Run(0.2f);
        Assert.Equal(
            (true, ItemPictures.Of(ItemPicture.AssaultRifle)), (yard.Hud.pickButton.Object.IsActive, yard.Hud.pickImage.Sprite));
        yard.Tap(Buttons.Pick);
        Assert.Equal(["AssaultRifle", "", ""], Carried);
        Assert.Empty(yard.Loot);
    }

    [Fact]
    public void What_a_box_lays_out_close_together_is_taken_one_item_a_press()
    {
        var box = LootTemplates.DeathBox.Create(yard.Position with { Y = 0 } + Vector3.Forward * 1.8f).Require<Box>();
        Template[] items =
            [LootTemplates.MedicalKit, LootTemplates.Armours[1], LootTemplates.MedicalKit, LootTemplates.Hearts[0]];
        // Two kits are among the items, so that two of the same kind side by side must also take
        // two presses.
        foreach (var item in items)
            box.SetAIDropItemToBox(item);
        yard.World.Run(0.2f);
        Assert.False(box.Exists());
        yard.Walk(Vector2.UnitY, 0.3f);
        for (int press = 1; press <= items.Length; press++)
        {
            Assert.True(yard.Hud.pickButton.Object.IsActive);
            yard.Tap(Buttons.Pick);
            // Each press must remove exactly one item, although several are in reach at once.
            Assert.Equal(items.Length - press, yard.Loot.Count);
        }
        Assert.False(yard.Hud.pickButton.Object.IsActive);
        Assert.Equal((2, "200/200"), (yard.Soldier.medicalCount, yard.Hud.arHp.Value));
    }

    [Fact]
    public void New_armour_is_worn_and_the_old_is_put_down_with_what_was_left_of_it()
    {
        yard.Give(LootTemplates.Armours[0]);
        yard.Soldier.TakeDamage(70, "Somebody");
        yard.Give(LootTemplates.Armours[1]);
        Assert.Equal("200/200", yard.Hud.arHp.Value);
        Assert.Equal([false, true, false], yard.Soldier.armourObj.Select(worn => worn.IsActive));
        var old = Assert.Single(yard.Loot);
        // The first armour's 100 points less 70 of damage leave 30, and the item on the ground
        // keeps that value.
        Assert.Equal(("Armour1", 30f), (old.Object.Name, old.propHP));
    }

    [Theory]
    [InlineData(null, "Shotgun", "BattleRifle", "", "Pistol")]
    [InlineData(Buttons.Weapon02, "Pistol", "Shotgun", "Shotgun", "BattleRifle,Aimpoint8X")]
    public void A_third_gun_replaces_the_one_in_hand_or_else_the_first(
        string? drawn, string first, string second, string inHand, string dropped)
    {
        yard.Give(ItemPicture.Pistol, ItemPicture.BattleRifle);
        yard.Give(LootTemplates.Sights[3]);
        // Both guns get the same unusual rounds, 3 loaded and 7 in reserve, so whichever is
        // dropped can be checked against them.
        yard.Soldier.WeaponBulletUpdate(0, 3, 7);
        yard.Soldier.WeaponBulletUpdate(1, 3, 7);
        if (drawn != null)
            yard.Tap(drawn);
        yard.Give(ItemPicture.Shotgun);
        Assert.Equal([first, second, ""], Carried);
        Assert.Equal(inHand, yard.Soldier.currentWeapon.weaponName);
        Assert.Equal(dropped.Split(','), OnTheGround);
        Assert.Equal((3, 7), (yard.Loot[0].useBullet, yard.Loot[0].bulletCount));
        Assert.Equal(2, yard.Soldier.WeaponList.Count(weapon => weapon.weaponTransform!.Object.IsActive));
    }

    [Fact]
    public void Ammunition_goes_to_a_gun_that_it_fits_and_otherwise_stays()
    {
        yard.Give(ItemPicture.Pistol, ItemPicture.AssaultRifle);
        yard.Give(LootTemplates.RifleRounds, LootTemplates.Shells);
        // No gun is drawn, and the rounds go to the pistol in the first slot. The shells fit
        // neither gun and stay on the ground.
        Assert.Equal(("12/108", "30/90"), (yard.Hud.bulletCount01.Value, yard.Hud.bulletCount02.Value));

        yard.Tap(Buttons.Weapon02);
        yard.Give(LootTemplates.RifleRounds, LootTemplates.Weapon(ItemPicture.AssaultRifle));
        // Now the rifle is in hand, so the rounds and the second rifle together raise its reserve
        // from 90 to 240 while the pistol's stays at 108.
        Assert.Equal(("12/108", "30/240"), (yard.Hud.bulletCount01.Value, yard.Hud.bulletCount02.Value));
        Assert.Equal([LootTemplates.Shells.Name], OnTheGround);
    }

    [Fact]
    public void Scopes_and_melee_weapons_are_exchanged_and_useless_ones_stay()
    {
        yard.Give(LootTemplates.Sights[0]);
        yard.Give(ItemPicture.MarksmanRifle, ItemPicture.Axe, ItemPicture.Bat, ItemPicture.Bat);
        yard.Give(LootTemplates.Sights[3], LootTemplates.Sights[1]);
        // The 2X scope came before there was a gun to hold it. The axe was exchanged for the first
        // bat, the second bat was of no use, and the 8X scope gave way to the one handed over
        // after it.
        Assert.Equal(["Aimpoint2X", "Axe", "Bat", "Aimpoint8X"], OnTheGround);
        Assert.Equal(["MarksmanRifle", "", "Bat"], Carried);
        Assert.Equal(1, yard.Soldier.backpackWeapons[0].AimPointLevel);
    }

    [Fact]
    public void A_box_lays_out_more_items_than_it_has_slots_and_none_behind_a_wall()
    {
        // The wall is 0.2 thick around X 0.8, so its near face is at 0.7, the limit for the items'
        // positions below.
        Course.AddBlock("Wall", new(0.8f, 0, 4), new(0.2f, 3, 8), Palette.Brick);
        var box = LootTemplates.DeathBox.Create(new(0, 0, 4)).Require<Box>();
        foreach (var item in LootTemplates.Weapons)
            box.SetAIDropItemToBox(item);
        yard.Walk(Vector2.UnitY, 0.8f);
        Assert.False(box.Exists());
        Assert.Equal(LootTemplates.Weapons.Select(item => item.Name), OnTheGround);
        // No two items may share a position, however many the box has to lay out.
        Assert.Equal(yard.Loot.Count, yard.Loot.DistinctBy(item => item.Transform.Position).Count());
        Assert.All(yard.Loot, item => Assert.InRange(item.Transform.Position.X, -2, 0.7f));
    }
}
