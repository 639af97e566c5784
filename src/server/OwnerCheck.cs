using System.Net;
using System.Net.Http.Json;
using System.Net.Sockets;
using System.Text.Json;
using LastIsle.Protocol;
using LiteNetLib;

namespace LastIsle.Server;

/// <summary>What the server on a port made of the proof asked of it.</summary>
enum Proof
{
    Given,

    /// <summary>It would not answer: an error instead of an answer, or it hung up.</summary>
    Refused,

    /// <summary>It answered, but not as this user's game would.</summary>
    Wrong,

    /// <summary>No answer came in time.</summary>
    Silent,
}

/// <summary>Asks the server on a port to prove that it is this user's built-in one, before anything else goes to it.</summary>
static class OwnerCheck
{
    const int AnswerBytes = 4096;
    const int RelayTries = 3;

    /// <exception cref="OperationCanceledException">The game is closing.</exception>
    public static Proof AskAccounts(OwnerSecret secret, Uri service, TimeSpan patience, CancellationToken closing)
    {
        byte[] challenge = OwnerSecret.NewChallenge();
        try
        {
            var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false };
            using var http = new HttpClient(handler) { Timeout = patience, MaxResponseContentBufferSize = AnswerBytes };
            using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(service, AccountRoutes.ProveOwner))
            {
                Content = JsonContent.Create(new OwnerChallenge(challenge)),
            };
            using var response = http.Send(request, closing);
            if (!response.IsSuccessStatusCode)
                return Proof.Refused;
            var proof = JsonSerializer.Deserialize<OwnerProof>(response.Content.ReadAsStream(closing),
                JsonSerializerOptions.Web);
            return proof?.Answer is { } answer && secret.IsAnswer(OwnerSecret.Accounts, service.Port, challenge, answer)
                ? Proof.Given
                : Proof.Wrong;
        }
        catch (OperationCanceledException) when (!closing.IsCancellationRequested)
        {
            return Proof.Silent;
        }
        catch (JsonException)
        {
            return Proof.Wrong;
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or NotSupportedException)
        {
            return Proof.Refused;
        }
    }

    /// <returns>Given, Wrong or Silent: over UDP a refusal is not told from silence.</returns>
    /// <exception cref="OperationCanceledException">The game is closing.</exception>
    public static Proof AskRelay(OwnerSecret secret, IPEndPoint relay, TimeSpan patience, CancellationToken closing)
    {
        byte[] challenge = OwnerSecret.NewChallenge();
        using var answered = new ManualResetEventSlim();
        bool proven = false;
        var events = new EventBasedNetListener();
        events.NetworkReceiveUnconnectedEvent += (_, packet, _) =>
        {
            var answer = packet.Payload.Span;
            if (!answer.StartsWith(Udp.ProofAnswer) || answered.IsSet)
                return;
            proven = secret.IsAnswer(OwnerSecret.Rooms, relay.Port, challenge, answer[Udp.ProofAnswer.Length..]);
            answered.Set();
        };
        var manager = new NetManager(events)
        {
            UnconnectedMessagesEnabled = true,
            UnsyncedEvents = true,
            IPv6Enabled = relay.AddressFamily == AddressFamily.InterNetworkV6,
        };
        if (!manager.Start())
            return Proof.Silent;
        try
        {
            byte[] question = [.. Udp.ProofQuestion, .. challenge];
            for (int i = 0; i < RelayTries && !answered.IsSet; i++)
            {
                manager.SendUnconnectedMessage(question, relay);
                answered.Wait(patience / RelayTries, closing);
            }
            return !answered.IsSet ? Proof.Silent : proven ? Proof.Given : Proof.Wrong;
        }
        finally
        {
            manager.Stop();
        }
    }
}
