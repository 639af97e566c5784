/*
 * Follows a soldier from the drop to the ground under a parachute or a glider. Jump builds a Yard
 * at a height, stores the choice of glider and starts the descent; the test then steers with the
 * stick, advances simulated time and measures position, time and what is left in the scene. The
 * Yard belongs to the test that asked for it, which disposes it through its using declaration.
 */
using LastIsle.Content.Models;
using LastIsle.Game;
using LastIsle.Game.Player;
using LastIsle.Playtest.Practice;

namespace LastIsle.Tests.Game.Player;

public sealed class DescentTests
{
    const float Height = 450;

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(false, 0, 1)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 1, 0)]
    [InlineData(true, 0, -1)]
    public void Every_descent_ends_on_foot_in_about_twenty_five_seconds(bool glider, float x, float y)
    {
        using var yard = Jump(glider);
        Assert.Equal(glider, yard.Hud.gliderPanel.IsActive);
        Assert.Equal(!glider, yard.Soldier.parachuteTemp is { IsActive: true });
        yard.Hands.MoveStick(new(x, y));
        yard.World.RunUntil(() => yard.Position.Y < 10);
        Assert.InRange(yard.World.Graphics.Atmosphere.HazeEnd, 300, 400);
        yard.World.RunUntil(() => yard.Soldier is { isGroundedTemp: true, gliding: false });
        // The clock starts with the world, so this is the whole descent: 450 metres in 20 to 29
        // seconds, or about 16 to 22 metres a second on average.
        Assert.InRange(yard.World.Time.Now, 20, 29);

        // The stick is let go first, or he would walk on through the six seconds that the canopy
        // or glider has to disappear.
        yard.Hands.MoveStick(default);
        yard.World.Run(6);
        Assert.Equal(0, yard.Position.Y, 0.1f);
        Assert.False(yard.Soldier.parachuteTemp.Exists() || yard.Hud.gliderPanel.IsActive);
        Assert.Null(yard.World.Scenes.Find<FlightScript>());
        Assert.Equal(MouseOrbitImproved.GroundDistance, yard.Soldier._camControl.distance, 0.01f);
        Assert.Equal((300, 0.15f), (yard.Soldier.m_mainCam.FarClip, yard.Soldier.m_mainCam.NearClip));
        Assert.True(yard.Walk(Vector2.UnitY, 1).Length() > 4);
    }

    [Fact]
    public void The_glider_banks_into_a_turn_of_a_useful_rate()
    {
        using var yard = Jump(glider: true);
        yard.Walk(Vector2.UnitX, 2);
        var glider = yard.Soldier.currGlide!.Transform;
        // From a heading of zero, 45 to 150 degrees in two seconds is a turn of 22.5 to 75 degrees
        // a second. A negative Y of the right axis means that the right wing dips, here by about 9
        // to 53 degrees.
        Assert.InRange(glider.EulerAngles.Y, 45, 150);
        Assert.InRange(glider.Right.Y, -0.8f, -0.15f);
    }

    [Fact]
    public void The_glider_flies_without_judder_between_physics_steps()
    {
        using var yard = Jump(glider: true);
        yard.Hands.MoveStick(Vector2.UnitX);
        yard.World.Run(3);
        // Movement made only in physics steps would give some frames a longer stride than others.
        // ToList flies the nine frames once; without it Min and Max would each run the query and
        // fly nine more.
        var strides = Enumerable.Range(0, 9).Select(_ => yard.Walk(Vector2.UnitX, TestWorld.Frame).Length()).ToList();
        Assert.Equal(strides.Min(), strides.Max(), 0.03f);
    }

    [Fact]
    public void Something_ahead_does_not_take_the_glider_from_its_rider()
    {
        using var yard = Jump(glider: true);
        yard.World.Run(1);
        var passing = Course.AddBlock(
            "Mast", yard.Position + new Vector3(0, -10, 2.9f), new(1, 20, 1), Palette.Steel, layer: Layers.Default);
        // The glider itself passes through the mast, so losing it could only come from something
        // that looks ahead and finds the mast.
        yard.World.Physics.IgnorePair(passing.Require<Collider>(), yard.Soldier.currGlide!.Require<Collider>());
        yard.World.Run(1);
        Assert.True(yard.Soldier is { gliding: true, currGlide: not null });
        yard.World.RunUntil(() => !yard.Soldier.gliding);
    }

    [Fact]
    public void A_glider_whose_rider_is_killed_in_the_air_falls_breaks_where_it_lands_and_is_gone_five_seconds_later()
    {
        using var yard = Jump(glider: true, height: 60);
        yard.World.Run(1);
        var glider = yard.Soldier.currGlide!.Require<FlightScript>();
        yard.Soldier.TakeDamage(yard.Soldier.health, "Somebody");

        // Left level and at its cruising speed, only its weight can bring it down.
        var body = glider._Rigidbody;
        // Pitch and roll are cleared and the heading is kept, so that the forward speed set next
        // has no downward part.
        glider.Transform.Rotation = Quaternion.Euler(0, glider.Transform.EulerAngles.Y, 0);
        (body.Velocity, body.AngularVelocity) = (glider.Transform.Forward * 10, Vector3.Zero);
        float height = glider.Transform.Position.Y;
        yard.World.Run(1);
        Assert.True(glider.Transform.Position.Y < height - 3, $"at {glider.Transform.Position.Y} from {height}");

        yard.World.RunUntil(() => glider.gliderBroken, withinSeconds: 6);
        // Still there 4.8 seconds after breaking and gone at 5.2: the two checks enclose the five
        // seconds.
        yard.World.Run(4.8f);
        Assert.True(glider.Exists());
        yard.World.Run(0.4f);
        Assert.False(glider.Exists());
    }

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    public void The_parachute_drifts_as_far_at_any_frame_rate(int framesPerSecond)
    {
        using var yard = Jump(glider: false);
        yard.Hands.MoveStick(Vector2.UnitY);
        // Both cases simulate one second, as 15 or 30 steps. A drift added per frame without
        // regard to its length would carry the second case twice as far.
        for (int frame = 0; frame < framesPerSecond; frame++)
            yard.World.Step(1f / framesPerSecond);
        Assert.Equal(60, yard.Position.Z, 1f);
    }

    static Yard Jump(bool glider, float height = Height)
    {
        var yard = new Yard(Vector3.Up * height);
        // The store is the only way the choice reaches the game, so it is written before the
        // descent begins.
        yard.World.Store.SetInt(StoredKeys.UseGlider, glider ? 1 : 0);
        yard.Soldier.BeginDescent();
        yard.World.RunFrames(2);
        return yard;
    }
}
