/*
 * Checks how damage, poison and medical kits change a soldier, using a running game world inside a
 * Yard. xUnit builds a new instance of the class for each case, so no health or loot carries over,
 * and Dispose ends that world. Tests read the HUD next to the soldier's fields, so a value that
 * changes without being shown fails too.
 */
using LastIsle.Content.Templates;
using LastIsle.Game;

namespace LastIsle.Tests.Game.Player;

public sealed class DamageTests : IDisposable
{
    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    /// <summary>
    /// Row one: heart takes 50 of the 70, armour the other 20 and keeps 80. Row four: heart and
    /// armour take 10 each, so 30 reaches health and leaves 70.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 70, 0, 80, 100)]
    [InlineData(50, 100, 30, 20, 100, 100)]
    [InlineData(0, 20, 60, 0, 0, 60)]
    [InlineData(10, 10, 50, 0, 0, 70)]
    public void Damage_passes_heart_then_armour_then_health(
        float heart, float armour, float damage, float heartLeft, float armourLeft, float health)
    {
        var soldier = yard.Soldier;
        (soldier.heart, soldier.armour) = (heart, armour);
        soldier.TakeDamage(damage, "Somebody");
        Assert.Equal((heartLeft, armourLeft, health), (soldier.heart, soldier.armour, soldier.health));
        Assert.Equal(health / 100, yard.Hud.playerHpSlider.FillAmount);
    }

    [Fact]
    public void Poison_ticks_once_a_second_past_all_protection_until_the_soldier_is_safe()
    {
        yard.Give(LootTemplates.Armours[2], LootTemplates.Hearts[2]);
        yard.Soldier.SetPosionTimer(1, 4);
        yard.World.Run(3.5f);
        // Three ticks of 4 fit into 3.5 seconds: 100 - 12 = 88, with the heart untouched at 300.
        Assert.Equal((88, 300, "Posion", true),
            (yard.Soldier.health, yard.Soldier.heart, yard.Soldier.killerName, yard.Hud.inPosion.Object.IsActive));
        yard.Soldier.SetPosionTimer(100, 4);
        yard.World.Run(3);
        Assert.Equal(88, yard.Soldier.health);
    }

    [Fact]
    public void A_kit_heals_fully_and_the_next_must_wait_ten_seconds()
    {
        yard.Give(LootTemplates.MedicalKit, LootTemplates.MedicalKit);
        // The second kit is refused after 9 seconds, so health stays 70. The third hit makes it 40
        // before the kit heals to 100.
        foreach (var (wait, health, kits) in new[] { (9f, 100f, "1"), (1.2f, 70f, "1"), (0.1f, 100f, "0") })
        {
            yard.Soldier.TakeDamage(30, "Somebody");
            yard.Tap(Buttons.Medical, wait);
            Assert.Equal((health, kits), (yard.Soldier.health, yard.Hud.medical.Value));
        }
    }

    [Fact]
    public void The_dead_fall_to_the_ground_stay_dead_and_keep_their_killer()
    {
        yard.Tap(Buttons.Jump, thenSeconds: 0.3f);
        yard.Soldier.TakeDamage(100, "First");
        // A late health update must not revive him, nor the second hit replace "First".
        yard.Soldier._netChar.UpdateHP(100);
        yard.Soldier.TakeDamage(100, "Second");
        yard.World.Run(4);
        Assert.Equal((false, 0, "First"), (yard.Soldier.alive, yard.Soldier.health, yard.Soldier.killerName));
        Assert.Equal(0, yard.Position.Y, 0.05f);
    }
}
