using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using LastIsle.Protocol;

namespace LastIsle.Platform.Accounts;

/// <summary>
/// A world's client of the account service. Requests go out one at a time, in order, so that a read cannot overtake
/// a write; each is answered in a later frame by exactly one of its two callbacks.
/// </summary>
public sealed class AccountClient(World world)
{
    const int MaxAnswerBytes = 1 << 20;

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);
    static readonly Lazy<JsonSerializerOptions> Json = new(() => new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    });

    HttpClient? http;
    Session? session;
    int unanswered;

    /// <summary>Which game's accounts these are.</summary>
    public string TitleId { get; set; } = "default";

    /// <summary>A registration lets the new player's records be written, but only a login counts as logged in.</summary>
    public bool IsLoggedIn { get; private set; }

    /// <summary>Whether any callback is still to come.</summary>
    public bool IsBusy => unanswered > 0;

    /// <summary>Ends when the last request so far has its answer, which the next frame then hands over.</summary>
    public Task InFlight { get; private set; } = Task.CompletedTask;

    /// <param name="success">Gets the new player's id.</param>
    public void Register(string username, string password, string displayName, Action<string> success,
        Action<AccountError> error) =>
        Send<Session>(
            AccountRoutes.Register,
            new Registration { Title = TitleId, Username = username, Password = password, DisplayName = displayName },
            begun => success(Begin(begun, loggedIn: false)),
            error);

    /// <param name="success">Gets the player's id.</param>
    public void LogIn(string username, string password, Action<string> success, Action<AccountError> error) =>
        Send<Session>(
            AccountRoutes.LogIn,
            new Credentials { Title = TitleId, Username = username, Password = password },
            begun => success(Begin(begun, loggedIn: true)),
            error);

    public void ReadRecords(string playerId, Action<IReadOnlyDictionary<string, string>> success, Action<AccountError> error) =>
        Send<PlayerRecords>(AccountRoutes.ReadRecords, new RecordsQuery(playerId), read => success(read.Values), error);

    /// <summary>Writes these of the player's own records, all or none, and leaves the others as they are.</summary>
    public void WriteRecords(IReadOnlyDictionary<string, string> records, Action success, Action<AccountError> error) =>
        Send<PlayerRecords>(AccountRoutes.WriteRecords, new PlayerRecords(new(records)), _ => success(), error);

    public void SetDisplayName(string name, Action<string> success, Action<AccountError> error) =>
        Send<DisplayNameChange>(AccountRoutes.SetDisplayName, new DisplayNameChange(name), set => success(set.DisplayName),
            error);

    /// <summary>Gives a purchase made just before the game closes its chance to arrive.</summary>
    internal void Dispose()
    {
        Task.WaitAny([InFlight], TimeSpan.FromSeconds(2));
        http?.Dispose();
    }

    string Begin(Session begun, bool loggedIn)
    {
        (session, IsLoggedIn) = (begun, loggedIn);
        return begun.PlayerId;
    }

    void Send<T>(string route, object body, Action<T> success, Action<AccountError> error) where T : class
    {
        // A request belongs to the player of the moment it was made in, whoever logs in while it waits.
        var (asker, previous) = (session, InFlight);
        unanswered++;
        InFlight = Task.Run(async () =>
        {
            await previous;
            object answer = await Ask<T>(route, body, asker?.Token);
            world.Post(() => HandOver(answer, asker, success, error));
        });
    }

    void HandOver<T>(object answer, Session? asker, Action<T> success, Action<AccountError> error)
    {
        unanswered--;
        if (answer is not AccountError failure)
        {
            success((T)answer);
            return;
        }
        if (failure.Code == AccountErrorCode.NotAuthenticated && asker == session)
            (session, IsLoggedIn) = (null, false);
        error(failure);
    }

    /// <returns>The answer or an <see cref="AccountError"/>.</returns>
    async Task<object> Ask<T>(string route, object body, string? token) where T : class
    {
        if (world.Options.AccountService?.Invoke() is not { } service)
            return new AccountError(AccountErrorCode.ServiceUnavailable, "No account service is set.");
        if (!AccountRoutes.IsSafeForPasswords(service))
            return new AccountError(AccountErrorCode.InsecureAddress, "An account service on another machine needs https.");
        try
        {
            http ??= NewHttpClient(service);
            using var request = new HttpRequestMessage(HttpMethod.Post, $"{service.AbsoluteUri.TrimEnd('/')}/{route}");
            request.Content = JsonContent.Create(body, body.GetType());
            request.Headers.Authorization = token == null ? null : new AuthenticationHeaderValue("Bearer", token);
            using var response = await http.SendAsync(request);
            var expected = response.IsSuccessStatusCode ? typeof(T) : typeof(AccountError);
            return await response.Content.ReadFromJsonAsync(expected, Json.Value)
                ?? throw new JsonException("The answer is empty.");
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or JsonException
            or InvalidOperationException or FormatException)
        {
            return new AccountError(AccountErrorCode.ServiceUnavailable, $"No usable answer: {failure.Message}");
        }
    }

    /// <summary>Neither a redirect nor a proxy may carry a password anywhere else.</summary>
    static HttpClient NewHttpClient(Uri service)
    {
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !service.IsLoopback };
        return new HttpClient(handler) { Timeout = Timeout, MaxResponseContentBufferSize = MaxAnswerBytes };
    }
}
