using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Primitives;

namespace Tessarine.Testing.Loopback;

/// <summary>
/// A real HTTP server on 127.0.0.1 at a port the system picks, standing in for the game's backend. It answers the
/// three backend requests with sample bodies (see <see cref="BackendBodies"/>) unless a test sets another reply
/// for the route, refuses a request whose signature does not check out with 403, answers unknown routes with 404
/// and records every request it received. It never reaches anything but the loopback interface.
/// </summary>
public sealed class LoopbackBackend : IAsyncDisposable, IDisposable
{
    public const string ConfigurationPath = "/rest/apps/vqm/tessarine/v1/config";
    public const string SnapshotPath = "/rest/apps/vqm/tessarine/v1/snapshot";
    public const string OpponentsPath = "/rest/apps/vqm/tessarine/v1/snapshot/opponents";

    /// <summary>The salt the server checks signatures with unless told otherwise.</summary>
    public const string TestSalt = "0a1b2c3d-4e5f-6071-8293-a4b5c6d7e8f9";

    private readonly WebApplication _app;
    private readonly string _signingSalt;
    private readonly ConcurrentDictionary<(string Method, string Path), LoopbackReply> _replies = new();
    private readonly ConcurrentQueue<LoopbackRequest> _requests = new();
    private int _gzippedReplies;

    private LoopbackBackend(WebApplication app, string signingSalt)
    {
        _app = app;
        _signingSalt = signingSalt;
        Answer("GET", ConfigurationPath, LoopbackReply.Json(BackendBodies.ConfigurationOk));
        Answer("POST", SnapshotPath, new LoopbackReply());
        Answer("POST", OpponentsPath, LoopbackReply.Json(BackendBodies.Opponents));
    }

    /// <summary>"http://127.0.0.1:port", without a trailing '/'.</summary>
    public string BaseUrl { get; private set; } = "";

    /// <summary>How many reply bodies went out gzip-compressed.</summary>
    public int GzippedReplies => Volatile.Read(ref _gzippedReplies);

    /// <summary>The requests received so far, in order of arrival.</summary>
    public IReadOnlyList<LoopbackRequest> Requests => _requests.ToArray();

    /// <summary>Starts a server from a test that drives an engine on its own thread.</summary>
    public static LoopbackBackend Start(string signingSalt = TestSalt) =>
        Task.Run(() => StartAsync(signingSalt)).GetAwaiter().GetResult();

    public static async Task<LoopbackBackend> StartAsync(string signingSalt = TestSalt)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(IPAddress.Loopback, 0));
        var app = builder.Build();
        var backend = new LoopbackBackend(app, signingSalt);
        app.Run(backend.HandleAsync);
        await app.StartAsync().ConfigureAwait(false);
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!;
        backend.BaseUrl = addresses.Addresses.Single().TrimEnd('/');
        return backend;
    }

    /// <summary>Sets what <paramref name="method"/> on <paramref name="path"/> answers from now on.</summary>
    public LoopbackBackend Answer(string method, string path, LoopbackReply reply)
    {
        _replies[(method, path)] = reply;
        return this;
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync().ConfigureAwait(false);
        await _app.DisposeAsync().ConfigureAwait(false);
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    /// <summary>The signature the backend expects: SHA-1 of uid, decimal time and salt, in lower-case hexadecimal.</summary>
    public static string Sign(string uid, string time, string salt) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(uid + time + salt)));

    private async Task HandleAsync(HttpContext context)
    {
        var request = context.Request;
        string body;
        using (var reader = new StreamReader(request.Body, Encoding.UTF8)) body = await reader.ReadToEndAsync();
        var received = new LoopbackRequest(
            request.Method, request.Path.Value ?? "", request.QueryString.Value?.TrimStart('?') ?? "",
            request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
            body);
        _requests.Enqueue(received);

        if (!_replies.TryGetValue((request.Method, received.Path), out var reply))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        var query = received.Query;
        if (query["s"] != Sign(query["u"] ?? "", query["t"] ?? "", _signingSalt))
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }

        if (reply.Delay > TimeSpan.Zero)
        {
            try
            {
                await Task.Delay(reply.Delay, context.RequestAborted);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
        await WriteAsync(context, reply);
    }

    private async Task WriteAsync(HttpContext context, LoopbackReply reply)
    {
        var response = context.Response;
        response.StatusCode = reply.Status;
        if (reply.Body.Length == 0) return;
        response.ContentType = reply.ContentType;
        var bytes = Encoding.UTF8.GetBytes(reply.Body);
        var acceptsGzip = context.Request.Headers.AcceptEncoding.ToString().Contains("gzip", StringComparison.OrdinalIgnoreCase);
        if (reply.Gzip && acceptsGzip)
        {
            using var compressed = new MemoryStream();
            using (var gzip = new GZipStream(compressed, CompressionLevel.Fastest, leaveOpen: true)) gzip.Write(bytes);
            bytes = compressed.ToArray();
            // Keep the ten-byte header, replace the deflate stream with bytes that are no valid block.
            if (reply.DamagedGzip) Array.Fill(bytes, (byte)0xFF, 10, bytes.Length - 10);
            response.Headers.ContentEncoding = new StringValues("gzip");
            Interlocked.Increment(ref _gzippedReplies);
        }
        response.ContentLength = bytes.Length;
        await response.Body.WriteAsync(bytes, context.RequestAborted);
    }
}
