/*
 * Runs a three-client match in which one client, the rogue, sends remote calls and object
 * creations that the game's own play would not produce, then checks what became of the other
 * worlds. World 0 sets up the room objects; CallEverything then fires random calls with random
 * arguments, drawn from what OpenCalls finds by reflection on the rogue's copies. It lists those
 * copies once, so objects must exist and be settled beforehand. The remaining tests send chosen
 * messages and check how many take effect.
 */
using System.Reflection;
using LastIsle.Content;
using LastIsle.Content.Islands;
using LastIsle.Content.Templates;
using LastIsle.Game;
using LastIsle.Game.Ai;
using LastIsle.Game.Loot;
using LastIsle.Game.Match;
using LastIsle.Game.Player;
using LastIsle.Protocol;

namespace LastIsle.Tests.Game.Net;

/// <summary>A guest in a real match sends what the encoding allows but no honest game would.</summary>
public sealed class HostileGuestTests : IDisposable
{
    /// <summary>
    /// Rogue and Bystander index the room's worlds from 0; RoguesNumber is the owner number that
    /// the rogue's views carry, one more than its index.
    /// </summary>
    const int Rogue = 1, RoguesNumber = 2, Bystander = 2;

    readonly TestRoom room = TestMatch.OnOnlineGround(clients: 3);

    Vector3 Nearby => Island.OnGround(room.Match(0).playingCharacter!.Transform.Position + Vector3.Forward * 30);

    public void Dispose() => room.Dispose();

    [Fact]
    public void No_call_with_any_arguments_raises_an_error_on_the_others()
    {
        var dice = new Dice(1);
        foreach (var template in OneOfEachKindThatTakesCalls())
            room[0].Rooms.CreateRoomObject(template.Path, Nearby + dice.InsideUnitSphere.Flat * 10, Quaternion.Identity);
        // The rogue's world must hold its copies of the new objects before its views are
        // collected.
        room.Settle();

        CallEverything(room, Nearby);
        Assert.True(room[Rogue].Rooms.InRoom, "The calls never got past the server.");
    }

    [Fact]
    public void Nor_does_any_call_to_a_legacy_soldier_or_a_tank()
    {
        using var field = new LegacyField(clients: 3);
        field.Room[0].Rooms.CreateRoomObject(TankTemplates.Online.Path, LegacyField.At(-3.5f, 0), Quaternion.Identity);
        field.Run(0.5f);
        field.Tap(Buttons.Drive);
        CallEverything(field.Room, LegacyField.Centre);
        Assert.True(field[Bystander].isDeath, "The calls never got past the server.");
    }

    [Fact]
    public void It_can_create_only_what_a_player_owns_and_only_so_many()
    {
        room.Stalled.Add(room[Rogue]);
        int view = ViewIds.FirstOfPlayer(RoguesNumber) + 1000;
        foreach (var template in GameContent.Catalog.Templates.Concat(SoldierTemplates.Characters))
        {
            var creation = new CreateObject
            {
                Scene = room[0].Scenes.ActiveIndex,
                View = view++,
                Path = template.Path,
                Position = Nearby,
                Rotation = Quaternion.Identity,
                Takeovers = [false],
            };
            // Encoded and sent straight down the link, so the rogue's own room client has no say
            // in what goes out.
            room.LinkOf(Rogue).Send(Wire.Encode(creation), Delivery.Reliable);
        }
        room.Settle();

        var made = room[Bystander].Scenes.FindAll<NetView>(includeInactive: true)
            .FindAll(found => found.OwnerNumber == RoguesNumber);
        // The rogue's regular soldier is counted too, so a second object from his template would
        // fail here.
        Assert.Distinct(made.Select(found => found.Object.Template));
        // The first alternative is only a prefix, while the others must end the path:
        // "PlayerPrefab/X" passes, "Rocket/X" does not.
        Assert.All(made, found => Assert.Matches("^(PlayerPrefab/|Rocket$|.*/Glider$|.*/Box$)", found.Object.Template!.Path));
    }

    [Fact]
    public void It_cannot_bury_the_room_in_loot_stop_the_schedule_or_leave_an_AI_player_that_never_dies()
    {
        room.Run(6);
        int kits = room[0].Scenes.FindAll<WeaponData>().Count;
        var ai = room[0].Rooms.CreateRoomObject(OpponentTemplates.AIPlayers[0].Path, Nearby, Quaternion.Identity);
        room.Settle();

        object[] drop = [LootTemplates.MedicalKit.Path, Nearby, Quaternion.Identity];
        var soldier = room.Match(Rogue).playingCharacter!.Require<NetView>();
        for (int i = 0; i < 1000; i++)
            soldier.Call(nameof(CharacterControl.CreatSceneObject), NetTargets.Others, drop);
        room.Match(Rogue).netView.Call(nameof(MatchController.SetBegin), NetTargets.Others, false);
        var copy = room.CopyOf(ai, Rogue)!.Require<NetView>();
        copy.Call(nameof(AIMotor.UpdateHP), NetTargets.Others, 0);
        // Sent after the zero, so it tries to raise health that has just run out.
        copy.Call(nameof(AIMotor.UpdateHP), NetTargets.Others, int.MaxValue);
        room.Settle();

        // At least one drop shows that the call works at all; the upper bound shows that most of
        // the 1000 were refused.
        Assert.InRange(room[0].Scenes.FindAll<WeaponData>().Count - kits, 1, 100);
        Assert.True(room.Match(0).isBegin);
        Assert.Equal(99, room.Match(Bystander).AliveCount);
    }

    static List<Template> OneOfEachKindThatTakesCalls()
    {
        using var workshop = TestWorld.WithContent();
        var views = GameContent.Catalog.Templates.Where(template => template.Path != ResourcePaths.Plane)
            .Select(template => template.Create(prepare: made => made.SetActive(false)).Get<NetView>()).OfType<NetView>();
        // Templates whose components have the same type names in the same order count as one kind.
        // The list is filled before the workshop is disposed.
        return [.. views.Where(view => OpenCalls(view).Any())
            .DistinctBy(view => string.Concat(view.Object.Components.Select(component => component.GetType().Name)))
            .Select(view => view.Object.Template!)];
    }

    static void CallEverything(TestRoom room, Vector3 nearby)
    {
        var dice = new Dice(1);
        var views = room[Rogue].Scenes.FindAll<NetView>().DistinctBy(view => view.Object.Name).ToList();
        var calls = views.SelectMany(view => OpenCalls(view).Select(method => (view, method))).ToList();
        // A parameter draws only from values of its own type, so a byte is 0 or 255. A remote call
        // with a new parameter type needs a value here, or there is nothing to pick.
        object[] values =
        [
            true, false, (byte)0, (byte)255, Team.AI, Team.Player, Quaternion.Identity, Vector3.Zero, nearby, new Vector3(-9e5f),
            -1, 0, 1, 2, 3, 99, int.MinValue, int.MaxValue, 0f, -1f, 50f, float.MaxValue, float.MinValue,
            "", "<color=", new string('W', 250), LootTemplates.MedicalKit.Path, Array.Empty<int>(), new[] { -1, int.MaxValue },
            new[] { 1, 8, 9 },
            .. views.Select(view => view.ViewId), .. views.Select(view => view.Object.Name),
        ];

        // The harmless come first, or the others would mostly meet soldiers who are already dead.
        foreach (bool mayEndThings in (bool[])[false, true])
        {
            // The second pass draws from all the calls, the harmless included.
            var chosen = calls.FindAll(call => mayEndThings || !EndsSomething(call.method));
            for (int i = 0; i < 4000; i++)
            {
                var (view, method) = dice.Pick(chosen);
                room[Rogue].MakeCurrent();
                view.Call(method.Name, NetTargets.Others, [.. method.GetParameters().Select(parameter =>
                    dice.Pick(Array.FindAll(values, parameter.ParameterType.IsInstanceOfType)))]);
                // One frame for every ten calls lets them arrive in bunches, 400 frames a pass;
                // the closing run takes in the last nine.
                room.RunFrames(i % 10 == 0 ? 1 : 0);
            }
        }
        room.Run(4);
    }

    /// <summary>
    /// Matched by plain text, so a renamed method would slip unnoticed into the harmless pass.
    /// </summary>
    static bool EndsSomething(MethodInfo call) =>
        call.Name is "UpdateHP" or "TakeDamage" or "AIDeath" or "Explosion" or "ItemDestroy" or "DestroyThisThing";

    /// <summary>
    /// GetRuntimeMethods returns non-public and inherited methods as well; the pattern drops those
    /// without the attribute and those reserved for the master.
    /// </summary>
    static IEnumerable<MethodInfo> OpenCalls(NetView view) => view.Object.Components
        .SelectMany(component => component.GetType().GetRuntimeMethods())
        .Where(method => method.GetCustomAttribute<RemoteCallAttribute>() is { MasterOnly: false });
}
