using System.Runtime.CompilerServices;
using LastIsle.Content.Islands;
using LastIsle.Desktop;
using LastIsle.Game.Frontend;
using LastIsle.Game.Hud;
using LastIsle.Game.Match;
using LastIsle.Tests.Game.Vehicles;

namespace LastIsle.Tests.Game.Match;

public sealed class SecondMatchTests : IDisposable
{
    /// <summary>Where the first match is broken off.</summary>
    public enum Moment { Plane, Ground, Vehicle, Result }

    readonly TestRoom room = new(clients: 0);
    readonly World world;

    public SecondMatchTests()
    {
        world = room.AddWorld(options => options with { Host = new DesktopHost() });
        world.Scenes.Load(SceneNames.StartUp);
    }

    static MatchControllerBase Match => MatchControllerBase.Current!;

    public void Dispose() => room.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_match_that_is_broken_off_leaves_nothing_behind_and_the_next_starts_like_the_first(bool online)
    {
        StartMatch(online);
        string fresh = Situation();
        List<WeakReference<SceneObject>> lastMatch = [];
        foreach (var moment in new[] { Moment.Plane, Moment.Vehicle, Moment.Ground })
        {
            PlayUntil(moment);
            Assert.Empty(StillInMemory(lastMatch));
            lastMatch = WatchObjects();
            if (online && moment != Moment.Ground)
            {
                room.LinkOf(0).Cut();
                Click("Understood");
            }
            else
            {
                world.Input.Raw.Tap(Key.Escape);
                Click("QuitMatch");
            }

            StartMatch(online);
            Assert.Equal(fresh, Situation());
        }
    }

    [Fact]
    public void A_result_is_banked_once_even_if_the_game_ends_while_it_shows()
    {
        StartMatch(online: false);
        PlayUntil(Moment.Result);
        float before = world.Store.GetFloat(StoredKeys.Money), reward = Match.getMoney;
        Click("DoubleReward");

        using var nextRun = new TestMenu(adjust: options => options with { Store = world.Store }, scene: SceneNames.StartUp);
        nextRun.World.RunUntil(() => nextRun.CanClick("StartSolo"));
        Assert.True(nextRun.Shows(MainMenuController.GetMoneyStr(before + 2 * reward)));
        nextRun.Load(SceneNames.Begin);
        Assert.True(reward > 0);
        Assert.Equal(before + 2 * reward, nextRun.Money);
    }

    void Click(string button)
    {
        room.RunUntil(() => new Hands(world).CanClick(button));
        new Hands(world).Click(button);
        room.Settle();
    }

    void StartMatch(bool online)
    {
        Click(online ? "StartOnline" : "StartSolo");
        room.RunUntil(() => world.Scenes.InMatch, withinSeconds: 90);
        room.Settle();
    }

    void PlayUntil(Moment moment)
    {
        if (moment == Moment.Plane)
            return;
        Match.JumpOutOfPlane();
        room.Settle();
        var soldier = Match.playingCharacter!;
        soldier.PutAt(Island.Roads[0].Points[1]);
        room.Run(3);
        if (moment == Moment.Vehicle)
        {
            var car = world.Park(Kind.Car, soldier.Transform.ToWorldPoint(new Vector3(0, 0.3f, 1.8f)));
            car.Transform.Rotation *= soldier.Transform.Rotation;
            room.Run(1);
            world.Input.Raw.Tap(Key.E);
            room.RunUntil(() => soldier.IsSeated, withinSeconds: 6);
        }
        if (moment == Moment.Result)
        {
            Match.AliveCount = 1;
            room.RunUntil(() => HudController.Instance!.deathPanel.IsActive);
        }
    }

    string Situation() => string.Join(
        '\n',
        world.Scenes.ActiveName,
        $"{Match.AliveCount} alive, pointer captured {world.Input.PointerCaptured}, time at {world.Time.Scale}, "
            + $"in room {world.Rooms.InRoom}",
        string.Join(' ', world.Scenes.Roots.Where(root => root.SurvivesSceneLoads).Select(root => root.Name).Order()),
        string.Join(' ', world.Scenes.FindAll<UiControl>().Select(control => control.Object.Name)));

    [MethodImpl(MethodImplOptions.NoInlining)]
    List<WeakReference<SceneObject>> WatchObjects() =>
        world.Scenes.FindAll<Component>(includeInactive: true).ConvertAll(part => new WeakReference<SceneObject>(part.Object));

    static List<string> StillInMemory(List<WeakReference<SceneObject>> objects)
    {
        GC.Collect();
        return [.. objects
            .Select(weak => weak.TryGetTarget(out var found) && !found.Exists() ? found.Name : null)
            .OfType<string>()];
    }
}
