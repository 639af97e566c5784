using System.Buffers;
using System.Net;
using LastIsle.Game.Player;
using LastIsle.Protocol;

namespace LastIsle.Playtest.Load;

/// <summary>A client with no world that sends what a busy player does: a moving soldier's state, and calls to everyone.</summary>
sealed class LoadClient : IDisposable
{
    public const string RoomName = "load";

    const double StateSeconds = 0.1, CallSeconds = 0.2;

    /// <summary>An entry's header, a pose, the soldier's animator and the two angles of its aim.</summary>
    const int StateBytes = 5 + 14 + 15 + 2 * 2;

    /// <summary>IP, UDP and transport headers, counted for every packet although some share a datagram.</summary>
    const int HeaderBytes = 32;

    readonly UdpLink link;
    readonly IMessage roomRequest;
    readonly Action<LoadClient, CallMethod> heard;
    readonly ArrayBufferWriter<byte> scratch = new();
    readonly byte[] state = new byte[StateBytes];
    bool greeted;
    double nextState, nextCall;

    /// <param name="phase">From 0 to 1: where in their periods this client's messages fall.</param>
    public LoadClient(DnsEndPoint server, IMessage roomRequest, double phase, Action<LoadClient, CallMethod> heard)
    {
        (link, this.roomRequest, this.heard) = (new UdpLink(server), roomRequest, heard);
        (nextState, nextCall) = (phase * StateSeconds, phase * CallSeconds);
    }

    /// <summary>The player's number; 0 until it is in the room.</summary>
    public int Number { get; private set; }
    public long BytesReceived { get; set; }

    /// <summary>When each of its calls was sent.</summary>
    public List<double> CallTimes { get; } = [];

    public void Poll()
    {
        link.Poll(Receive);
        if (!greeted && link.State == LinkState.Connected)
        {
            greeted = true;
            Send(new Hello(RoomName));
        }
    }

    public void SendWhatIsDue(double now)
    {
        for (; nextState <= now; nextState += StateSeconds)
            Send(new StateUpdate(Number, (ushort)(long)(now * 1000), state), Delivery.Unreliable);
        for (; nextCall <= now; nextCall += CallSeconds)
        {
            CallTimes.Add(now);
            uint method = CallArguments.Encode(nameof(CharacterControl.SendWeaponAbout), [1, 30, 180], scratch);
            Send(new CallMethod { View = ViewIds.FirstOfPlayer(Number), Method = method, Arguments = scratch.WrittenMemory });
        }
    }

    public void Dispose() => link.Dispose();

    void Send(IMessage message, Delivery delivery = Delivery.Reliable)
    {
        link.Send(Wire.Encode(message), delivery);
        link.Flush();
    }

    void Receive(ReadOnlyMemory<byte> packet)
    {
        BytesReceived += packet.Length + HeaderBytes;
        while (!packet.IsEmpty)
        {
            var message = Wire.Decode(ref packet);
            if (message is CallMethod call)
                heard(this, call);
            else if (message is LobbyJoined)
                Send(roomRequest);
            else if (message is RoomJoined joined)
                Number = joined.You;
        }
    }
}
