/*
 * Runs one scripted client against an in-memory room service and cuts its connection while the
 * match is loading. The test drives every frame itself: the client runs first, then the network
 * steps by the same frame time, until a condition holds or 20 seconds have passed.
 */
using LastIsle.Playtest.Match;
using LastIsle.Playtest.Network;
using LastIsle.Protocol;

namespace LastIsle.Tests.Playtest;

public class ScriptedPlayerTests
{
    /// <summary>The room service in memory, with a hand on every cable.</summary>
    sealed class CuttableNetwork : IMatchNetwork
    {
        readonly MemoryNetwork network = new();
        readonly List<MemoryLink> links = [];

        public ILink Open()
        {
            // Each link is kept as it is opened, so that CutAll also reaches those the client
            // opens later on.
            links.Add(network.Open());
            return links[^1];
        }

        public float NextFrame()
        {
            network.Step(MatchRun.FrameSeconds);
            return MatchRun.FrameSeconds;
        }

        public void CutAll() => links.ForEach(link => link.Cut());

        public void Dispose() { }
    }

    // The menu then comes back under the notice of the lost connection, which covers the way into the next match.
    [Fact]
    public void A_player_whose_connection_is_lost_while_loading_is_back_in_the_menu()
    {
        using var network = new CuttableNetwork();
        var course = new List<string>();
        var client = new MatchClient(0, new MatchOptions { Online = true }, network, course.Add);
        using var world = client.World;
        // The cut must come in the loading scene with the room already joined, so both are awaited
        // together. The client's World is read afresh on each check.
        RunUntil(() => client.World is { Scenes.ActiveName: SceneNames.Loading, Rooms.InRoom: true });

        network.CutAll();
        RunUntil(() => client.World.Scenes.ActiveName == SceneNames.Begin);
        // The scene changes before the player counts himself back, so the two are awaited in turn.
        RunUntil(() => client.Player.IsBackInMenu);
        Assert.Null(client.Player.Result);
        Assert.Contains(course, line => line.EndsWith("back in the menu without a result, from Loading"));

        void RunUntil(Func<bool> condition) => TestWorld.FramesUntil(condition, withinSeconds: 20, () =>
        {
            client.RunFrame(MatchRun.FrameSeconds);
            network.NextFrame();
        });
    }
}
