/*
 * Serves the account operations as JSON over HTTP POST with an embedded Kestrel. Start runs the
 * constructor, which opens the database, builds the app and maps the routes, and then begins to
 * listen. A request passes the rate limiter if its route asks for one, then Perform reads the
 * token and the body and calls the operation, and Answer turns the returned object into a status
 * and JSON. Operations report expected failures by returning an AccountError, not by throwing.
 * Dispose stops the app before it closes the database.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using System.Threading.RateLimiting;
using LastIsle.Protocol;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace LastIsle.Server.Accounts;

/// <summary>Where and how the account service runs. Port 0 takes any free one.</summary>
public sealed record AccountServerOptions(string DataFolder, IPAddress Address, int Port, Action<string> Warn)
{
    /// <summary>
    /// The server's certificate with its key, then the rest of its chain. With none the service speaks plain http.
    /// </summary>
    public X509Certificate2Collection Certificates { get; init; } = [];
    /// <summary>
    /// Decides when tokens expire. The rate limiter does not use it and keeps real time.
    /// </summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>How many logins and registrations one address may try in a minute.</summary>
    public int AttemptsPerMinute { get; init; } = 20;

    /// <summary>The secret with which a built-in service proves itself to its user's other games; null for none.</summary>
    public OwnerSecret? Owner { get; init; }
}

/// <summary>The account service on HTTP.</summary>
public sealed class AccountServer : IDisposable
{
    public const string FileName = "accounts.db";

    /// <summary>
    /// A larger body makes the read fail, and Perform answers it with InvalidFields. It also bounds
    /// one write of records: eight values of 4000 ASCII characters come to 32000 bytes, which
    /// leaves 768 for the keys and the JSON around them.
    /// </summary>
    const int MaxRequestBytes = 32 * 1024;
    /// <summary>
    /// Ties the policy made in LimitAttempts to the routes that require it in MapRoutes.
    /// </summary>
    const string Attempts = "attempts";

    readonly AccountDatabase database;
    readonly WebApplication app;
    readonly Action<string> warn;

    AccountServer(AccountServerOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        database = new AccountDatabase(Path.Combine(options.DataFolder, FileName));
        warn = options.Warn;
        app = Build(options);
        app.UseRateLimiter();
        MapRoutes(new AccountService(database, options.Clock));
        // Without an owner the route does not exist, so a request to prove ownership gets an error
        // status in place of a proof.
        if (options.Owner is { } owner)
            Map<OwnerChallenge>(AccountRoutes.ProveOwner, (request, _) => Prove(owner, request));
    }

    /// <summary>
    /// Usable only after the start: Kestrel fills in the list when it binds, and for port 0 it then
    /// holds the port really taken.
    /// </summary>
    public Uri Address => new(app.Urls.First());

    /// <exception cref="IOException">The port or the database cannot be had.</exception>
    public static AccountServer Start(AccountServerOptions options)
    {
        AccountServer? server = null;
        try
        {
            server = new AccountServer(options);
            server.app.Start();
            return server;
        }
        catch (Exception failure)
            when (failure is IOException or SqliteException or UnauthorizedAccessException or SocketException)
        {
            // Reached with a server when listening failed, for example on a port in use; this
            // releases the database file again. The kinds of failure caught here leave as an
            // IOException, so callers have one type to handle.
            server?.Dispose();
            throw new IOException($"The account service cannot start: {failure.Message}", failure);
        }
    }

    public void Dispose()
    {
        // Stops on a pool thread, so that waiting here cannot deadlock with a synchronization
        // context of the caller.
        Task.Run(() => app.StopAsync()).Wait();
        ((IDisposable)app).Dispose();
        // Last, because requests still being finished during the stop use the database.
        database.Dispose();
    }

    /// <summary>An empty builder reads no settings from the surroundings and logs no request.</summary>
    static WebApplication Build(AccountServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
            kestrel.Listen(options.Address, options.Port, listener =>
            {
                if (options.Certificates is [var own, ..] chain)
                    listener.UseHttps(own, https => https.ServerCertificateChain = chain);
            });
        });
        // The empty builder registers no routing, and MapPost needs it.
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, OwnersLifetime>();
        builder.Services.AddRateLimiter(limiter => LimitAttempts(limiter, options.AttemptsPerMinute));
        return builder.Build();
    }

    /// <summary>
    /// Counts by remote address in fixed windows of a minute. Registration and login share the
    /// policy and so the count: with 20 permits, 15 logins and 5 registrations use up the window.
    /// Nothing is queued, so the next attempt is rejected at once.
    /// </summary>
    static void LimitAttempts(RateLimiterOptions limiter, int perMinute)
    {
        var window = new FixedWindowRateLimiterOptions { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) };
        limiter.AddPolicy(Attempts, context =>
            RateLimitPartition.GetFixedWindowLimiter($"{context.Connection.RemoteIpAddress}", _ => window));
        limiter.OnRejected = (rejected, _) =>
            new ValueTask(Answer(rejected.HttpContext,
                new AccountError(AccountErrorCode.TooManyAttempts, "Try again in a minute.")));
    }

    void MapRoutes(AccountService service)
    {
        Map<Registration>(AccountRoutes.Register, (request, _) => service.Register(request)).RequireRateLimiting(Attempts);
        Map<Credentials>(AccountRoutes.LogIn, (request, _) => service.LogIn(request)).RequireRateLimiting(Attempts);
        // Reading takes a valid token but ignores whose it is, as the query names the player. The
        // two operations below act on the token's own account, never on an id from the body.
        MapForHolder<RecordsQuery>(AccountRoutes.ReadRecords, (_, query) => service.ReadRecords(query));
        MapForHolder<PlayerRecords>(AccountRoutes.WriteRecords, service.WriteRecords);
        MapForHolder<DisplayNameChange>(AccountRoutes.SetDisplayName, service.SetDisplayName);

        void MapForHolder<T>(string route, Func<string, T, object> operation) =>
            Map<T>(route, (request, token) => service.AsHolder(token, player => operation(player, request)));
    }

    /// <summary>
    /// The port is part of what is answered for, so it has to be the one the asking game connected
    /// to. It is read per request because it is not known while the routes are mapped.
    /// </summary>
    object Prove(OwnerSecret owner, OwnerChallenge request) =>
        request.Challenge is { Length: OwnerSecret.ChallengeBytes } challenge
            ? new OwnerProof(owner.Answer(OwnerSecret.Accounts, Address.Port, challenge))
            : new AccountError(AccountErrorCode.InvalidFields, "The challenge is malformed.");

    IEndpointConventionBuilder Map<T>(string route, Func<T, string, object> operation) => app.MapPost(route, async context =>
        await Answer(context, await Perform(context.Request, operation)));

    /// <summary>
    /// Operations run inside the try, so a database failure in any of them becomes
    /// ServiceUnavailable here. A wrong content type, a body of JSON null, broken JSON and an
    /// oversized body all fall through to the last line.
    /// </summary>
    async Task<object> Perform<T>(HttpRequest request, Func<T, string, object> operation)
    {
        try
        {
            string token = request.Headers.Authorization.ToString().Replace("Bearer ", "");
            if (request.HasJsonContentType() && await request.ReadFromJsonAsync<T>() is { } body)
                return operation(body, token);
        }
        catch (Exception failure) when (failure is JsonException or BadHttpRequestException)
        {
            // Answered below; the text of the failure could quote a password.
        }
        catch (SqliteException failure)
        {
            // The details go to the host's log alone; the client gets a general text.
            warn($"the account database failed: {failure.Message}");
            return new AccountError(AccountErrorCode.ServiceUnavailable, "The database failed.");
        }
        return new AccountError(AccountErrorCode.InvalidFields, "The request is malformed or too large.");
    }

    static Task Answer(HttpContext context, object answer)
    {
        // Anything but an AccountError counts as success. Codes without a status of their own,
        // such as WrongPassword or UsernameTaken, share 400, and the client tells them apart by
        // the code in the body.
        context.Response.StatusCode = (answer as AccountError)?.Code switch
        {
            null => StatusCodes.Status200OK,
            AccountErrorCode.NotAuthenticated => StatusCodes.Status401Unauthorized,
            AccountErrorCode.TooManyAttempts => StatusCodes.Status429TooManyRequests,
            AccountErrorCode.ServiceUnavailable => StatusCodes.Status503ServiceUnavailable,
            _ => StatusCodes.Status400BadRequest,
        };
        return context.Response.WriteAsJsonAsync(answer, answer.GetType());
    }

    /// <summary>Leaves Ctrl+C and the like to the program that the server runs in.</summary>
    sealed class OwnersLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
