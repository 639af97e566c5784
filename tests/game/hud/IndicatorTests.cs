/*
 * Checks the bars that follow a driver's health and fuel, and the switcher that picks the
 * on-screen controls for each kind of ride. Both tests put together by hand just the objects that
 * the components need. The first lets the world run and reads the bars, while the second calls the
 * switcher's methods directly and compares the names of the controls left showing.
 */
using LastIsle.Content;
using LastIsle.Content.Screens;
using LastIsle.Content.Templates;
using LastIsle.Game.Hud;
using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;

namespace LastIsle.Tests.Hud;

public sealed class IndicatorTests
{
    /// <summary>
    /// Ten seconds of driving burn one unit, so 100 leaves 99 and a bar of 0.99. A tank of 0.4 runs
    /// dry on the way and must stop at 0, not fall below it. The engine counts as started in both
    /// rows, but on so little fuel its sound is not playing.
    /// </summary>
    [Theory]
    [InlineData(100, 99, true)]
    [InlineData(0.4f, 0, false)]
    public void TheBarsFollowHealthAndTheFuelThatDrivingBurns(float fuel, float left, bool engineSounds)
    {
        using var world = TestWorld.WithContent();
        var screen = ScreenKit.NewScreen("Screen");
        var fuelBar = screen.ScrollBar("Fuel", Anchor.Fill);
        var bars = screen.Add(
            new Indicators { healthBar = screen.ScrollBar("Health", Anchor.Fill), fuelBar = fuelBar, fuelUI = fuelBar.Object });
        // Disabled as he is made, so that his own updates do not disturb the health and driving
        // state set below.
        var soldier = SoldierTemplates.Characters[0].Create(prepare: made => made.Require<CharacterControl>().Enabled = false)
            .Require<CharacterControl>();
        var car = new SceneObject("Car");
        var sound = Sounds.EngineStart;
        var engine = car.Add(new CarControl { engineStart = sound, engineStop = sound, startStopEng = car.Add<AudioSource>() });
        engine.OnGetPlayer(soldier.Object);
        engine.OnGetPlayer(car);
        (engine.fuel, soldier.health, soldier.driving, soldier.currCar) = (fuel, 50, true, car);

        world.RunFrames();
        Assert.Equal((true, engineSounds), (engine.engineStarted, engine.startStopEng.IsPlaying));
        world.Run(10);
        Assert.Equal((0.5f, true), (bars.healthBar.Size, bars.fuelUI.IsActive));
        Assert.Equal(left / 100, fuelBar.Size, 3);

        soldier.driving = false;
        world.RunFrames();
        Assert.Equal((true, false), (engine.engineStopped, bars.fuelUI.IsActive));
    }

    /// <summary>
    /// The steps run on one switcher, each from the state the last one left, so their order is part
    /// of the test. No frame runs in between: a change must show as soon as the call returns. The
    /// names come in the order in which the children were added, with hidden controls left out.
    /// </summary>
    [Fact]
    public void TheSwitcherSetsOnePanelUpForEachKindOfRide()
    {
        using var world = TestWorld.Empty();
        var root = new SceneObject("Controls");
        var switcher = root.Add(new UiController
        {
            playerPanel = root.AddChild("foot"),
            drivePanel = root.AddChild("drive"),
            runButton = root.AddChild("run"),
            actionButton = root.AddChild("action"),
            lockButton = root.AddChild("lock"),
            aimButton = root.AddChild("aim"),
        });
        Assert.Equal("foot run action lock", Shown());

        (Action Step, string Shown)[] steps =
        [
            (switcher.Drive, "drive action lock"),
            (switcher.Horse, "drive run action"),
            (switcher.SetAimOn, "drive run action aim"),
            (switcher.Glider, "drive aim"),
            (switcher.Init, "foot"),
        ];
        foreach (var (step, shown) in steps)
        {
            step();
            Assert.Equal(shown, Shown());
        }

        string Shown() => string.Join(' ', root.Transform.Descendants().Select(control => control.Object.Name));
    }
}
