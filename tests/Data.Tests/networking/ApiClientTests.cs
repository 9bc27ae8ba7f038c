/*
 * Runs ApiClient over real sockets against a local backend that records requests and plays back
 * prepared replies. A test first sets a reply with Answer or AnswerProbe, then calls GetAsync or
 * PostAsync, and last inspects the recorded request, the result and ResponseString. ResponseString
 * is the client's one piece of visible state: it holds the last body that was read as text, and
 * several tests fill it with a first good call to see whether a later failure overwrites it.
 * Failures are sorted into status or transport errors, time-outs, cancellation, parse errors and
 * invalid endpoints.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Quenlark.Tessarine.Networking;
using Quenlark.Tessarine.Networking.Schema;
using Tessarine.Testing.Loopback;

namespace Data.Tests.Networking;

/// <summary>The client against a real HTTP server on 127.0.0.1.</summary>
public sealed class ApiClientTests : IAsyncLifetime
{
    private static readonly ApiClientInfo Info = new(
        "com.quenlark.tessarine.test", "2.3.4", "9.8", "TessarineTest/2.3.4", "uid-1", "desktop", "en", "publisher");

    /// <summary>
    /// Both fields are null until InitializeAsync has run; the null-forgiving mark merely silences
    /// the compiler.
    /// </summary>
    private LoopbackBackend _backend = null!;
    private ApiClient _client = null!;

    /// <summary>
    /// xUnit creates a new instance of the class for each test and awaits this first, so the
    /// recorded requests start empty and ResponseString starts as null.
    /// </summary>
    public async Task InitializeAsync()
    {
        _backend = await LoopbackBackend.StartAsync();
        // Client and backend must use the same salt, or the backend rejects the signature.
        _client = new ApiClient(Info, LoopbackBackend.TestSalt);
    }

    public async Task DisposeAsync() => await _backend.DisposeAsync();

    /// <summary>
    /// A null timeout leaves the choice to the client's default.
    /// </summary>
    private ApiRequestParameters At(string path, TimeSpan? timeout = null) =>
        new() { Endpoint = _backend.BaseUrl + path, Timeout = timeout };

    /// <summary>
    /// Setting a reply again for the same path replaces the earlier one, which the failure tests
    /// rely on after their first good call.
    /// </summary>
    private void AnswerProbe(LoopbackReply reply) => _backend.Answer("GET", "/probe", reply);

    [Fact]
    public async Task A_get_sends_the_signed_query_and_headers_and_reads_the_gzipped_reply()
    {
        // Contains a key the record does not know, which must be ignored, and an enum value
        // written by name.
        const string body = """{"n":"hello","c":3,"k":"SecondKind","unknown":1}""";
        AnswerProbe(LoopbackReply.Json(body));

        var probe = await _client.GetAsync<Probe>(At("/probe"));

        Assert.Equal(("hello", 3, ProbeKind.SecondKind), (probe.Name, probe.Count, probe.Kind));
        // The text is kept after decompression, so it equals the plain JSON although the reply
        // travelled gzipped.
        Assert.Equal(body, _client.ResponseString);
        Assert.Equal(1, _backend.GzippedReplies);
        var request = Assert.Single(_backend.Requests);
        Assert.Equal(["aId", "u", "t", "lC", "aV", "lV", "p", "tZO", "s"], request.QueryKeys);
        Assert.Equal("uid-1", request.Query["u"]);
        // The client adds " gzip" to the configured user agent, in addition to sending the
        // Accept-Encoding header.
        Assert.Equal("TessarineTest/2.3.4 gzip", request.Header("User-Agent"));
        Assert.Equal("gzip", request.Header("Accept-Encoding"));
        // A GET carries no body, so it must not announce a content type.
        Assert.Null(request.Header("Content-Type"));
    }

    [Fact]
    public async Task Query_texts_arrive_unescaped_and_still_match_the_signature()
    {
        // The uid contains the separators & and =, a plus sign and a non-ASCII letter, which would
        // damage the query if sent unescaped.
        var client = new ApiClient(Info with { Uid = "a b&c=d+é", LanguageCode = "pt?BR" }, LoopbackBackend.TestSalt);
        AnswerProbe(LoopbackReply.Json("{}"));

        await client.GetAsync<Probe>(At("/probe"));

        var query = Assert.Single(_backend.Requests).Query;
        Assert.Equal("a b&c=d+é", query["u"]);
        Assert.Equal("pt?BR", query["lC"]);
        // The same nine keys as in a plain request: had & or = in the uid not been escaped, the
        // query would have split into more pairs.
        Assert.Equal(9, query.Count);
    }

    [Fact]
    public async Task A_post_sends_a_compact_utf8_json_body_without_nulls()
    {
        _backend.Answer("POST", "/probe", LoopbackReply.Json("""{"n":"back"}"""));

        var reply = await _client.PostAsync<Probe, Probe>(At("/probe"), new Probe { Name = "a\"b", Count = 0 }, CancellationToken.None);

        Assert.Equal("back", reply.Name);
        var request = Assert.Single(_backend.Requests);
        Assert.Equal("POST", request.Method);
        Assert.Equal("application/json; charset=utf-8", request.Header("Content-Type"));
        Assert.Equal("""{"n":"a\u0022b","c":0,"f":false,"k":"First"}""", request.Body);
    }

    [Fact]
    public async Task An_upload_does_not_read_its_reply()
    {
        // The first call puts a known text into ResponseString, so that the check below can see an
        // unwanted overwrite.
        AnswerProbe(LoopbackReply.Json("""{"n":"first"}"""));
        await _client.GetAsync<Probe>(At("/probe"));
        _backend.Answer("POST", "/upload", LoopbackReply.Json("""{"n":"ignored"}"""));

        // This overload has no reply type and returns no value, so the prepared body is neither
        // parsed nor stored.
        await _client.PostAsync(At("/upload"), new Probe());

        Assert.Equal("""{"n":"first"}""", _client.ResponseString);
    }

    [Fact]
    public async Task The_server_configuration_reads_into_its_record()
    {
        // No reply is prepared here because the backend already answers this path by itself.
        var configuration = await _client.GetAsync<ConfigurationResponseSchema>(At(LoopbackBackend.ConfigurationPath));

        Assert.Equal("r-7", configuration.ReportingId);
        Assert.Equal(("OK", false, null), (configuration.ServerStatus!.ServerStatus, configuration.ServerStatus.RequiresUpdate, configuration.ServerStatus.UpdateAppUrl));
        Assert.Equal(30, configuration.ApplicationConfiguration!.UserStateSaveRate);
    }

    [Fact]
    public async Task The_opponents_request_sends_the_short_snapshot_and_reads_every_opponent()
    {
        var request = new TessarineSnapshotSchema { SchemaVersion = 110, Uid = "uid-1", TournamentNumber = 4 };

        var opponents = await _client.PostAsync<TessarineSnapshotSchema, List<TessarineSnapshotSchema>>(
            At(LoopbackBackend.OpponentsPath), request, CancellationToken.None);

        // The snapshot sets three fields. The unset references, such as the name and the battles,
        // are absent, while the score and the test flag appear with their defaults.
        Assert.Equal("""{"sV":110,"uid":"uid-1","tN":4,"tournamentScore":0,"isTestEntity":false}""", Assert.Single(_backend.Requests).Body);
        Assert.Equal(["opp-1", "opp-2"], opponents.Select(opponent => opponent.Uid));
        var army = opponents[0].Battles![0].Army!;
        Assert.Equal(("hero.ana", 2), (army.Hero!.Id, army.Hero.Level));
        Assert.Equal((0, 1), (army.Champions![0].PositionX, army.Champions[0].PositionY));
        // The second opponent has an empty battle list, not a missing one. The difference matters
        // later, as mapping a snapshot with null battles throws.
        Assert.Empty(opponents[1].Battles!);
    }

    [Fact]
    public async Task A_snapshot_upload_posts_the_snapshot_and_reads_nothing()
    {
        var snapshot = new TessarineSnapshotSchema
        {
            SchemaVersion = 110, Uid = "uid-1", PlayerName = "Ana", TournamentId = "t-1", TournamentNumber = 4,
            Battles = [new BattleSchema { BattleNumber = 1, Army = new ArmySchema { Hero = new HeroSchema { Id = "hero.ana", Level = 1 }, Champions = [], Artifacts = [] } }],
        };

        await _client.PostAsync(At(LoopbackBackend.SnapshotPath), snapshot);

        var request = Assert.Single(_backend.Requests);
        Assert.Equal(("POST", LoopbackBackend.SnapshotPath), (request.Method, request.Path));
        // Unlike the opponents request above, this upload carries the battle with its complete
        // army, and empty champion and artifact lists are written as [].
        Assert.Equal(
            """{"sV":110,"uid":"uid-1","pN":"Ana","tId":"t-1","tN":4,"tournamentScore":0,"bs":[{"bN":1,"fB":false,"army":{"hero":{"id":"hero.ana","l":1},"cs":[],"as":[]}}],"isTestEntity":false}""",
            request.Body);
        // No reply has been read as text on this client yet, so the property still has its initial
        // null.
        Assert.Null(_client.ResponseString);
    }

    /// <summary>
    /// The message uses the helper's status name, so 429 shows as a number. A 302 counts as a
    /// failure like the others.
    /// </summary>
    [Theory]
    [InlineData(404, "Failed with status code NotFound")]
    [InlineData(429, "Failed with status code 429")]
    [InlineData(500, "Failed with status code InternalServerError")]
    [InlineData(302, "Failed with status code Found")]
    public async Task A_reply_status_that_is_not_a_success_fails_the_request_and_keeps_the_last_body(int status, string message)
    {
        AnswerProbe(LoopbackReply.Json("""{"n":"first"}"""));
        await _client.GetAsync<Probe>(At("/probe"));
        // The error reply has a readable JSON body, so the last assertion proves that the status
        // is judged before the body is stored.
        AnswerProbe(new LoopbackReply(status, """{"n":"error page"}"""));

        var failure = await Assert.ThrowsAsync<ApiRequestException>(() => _client.GetAsync<Probe>(At("/probe")));

        Assert.Equal(message, failure.Message);
        // The server did answer, so there is no transport exception to wrap. A non-null inner
        // exception marks the other kind of failure.
        Assert.Null(failure.InnerException);
        Assert.Equal("""{"n":"first"}""", _client.ResponseString);
    }

    [Fact]
    public async Task A_wrong_signature_is_refused_by_the_backend()
    {
        // This client signs with a salt other than the backend's. The prepared reply is a good
        // one, so the Forbidden can only come from the signature check.
        var client = new ApiClient(Info, "ffffffff-ffff-ffff-ffff-ffffffffffff");
        AnswerProbe(LoopbackReply.Json("{}"));

        var failure = await Assert.ThrowsAsync<ApiRequestException>(() => client.GetAsync<Probe>(At("/probe")));

        Assert.Equal("Failed with status code Forbidden", failure.Message);
    }

    [Fact]
    public async Task A_reply_slower_than_the_time_out_fails_with_a_time_out()
    {
        // The reply is held back for 30 seconds, far beyond the 200 ms allowed, so the test ends
        // quickly and does not depend on close timing.
        AnswerProbe(new LoopbackReply(Body: "{}", Delay: TimeSpan.FromSeconds(30)));

        var failure = await Assert.ThrowsAsync<ApiTimeoutException>(
            () => _client.GetAsync<Probe>(At("/probe", TimeSpan.FromMilliseconds(200))));

        // A time-out has its own exception type, and the underlying cancellation is not passed on
        // as the inner exception.
        Assert.Equal("Failed due to timeout.", failure.Message);
        Assert.Null(failure.InnerException);
        Assert.Null(_client.ResponseString);
    }

    [Fact]
    public async Task A_call_the_caller_cancels_fails_with_the_cancellation_itself()
    {
        AnswerProbe(new LoopbackReply(Body: "{}", Delay: TimeSpan.FromSeconds(30)));
        // 200 ms is well below the client's default time-out of ten seconds, so the caller's token
        // is what ends the call.
        using var cancellation = new CancellationTokenSource(TimeSpan.FromMilliseconds(200));

        // ThrowsAnyAsync is needed because HttpClient usually reports cancellation as
        // TaskCanceledException, a subclass.
        var failure = await Assert.ThrowsAnyAsync<OperationCanceledException>(
            () => _client.GetAsync<Probe>(At("/probe"), new ApiJsonSerializer(), cancellation.Token));

        // Finding its own token in the exception lets a caller tell its cancellation from a
        // time-out, which arrives as ApiTimeoutException.
        Assert.Equal(cancellation.Token, failure.CancellationToken);
    }

    [Fact]
    public async Task A_reply_that_is_not_json_fails_with_the_parse_error_and_is_kept()
    {
        AnswerProbe(LoopbackReply.Json("<html>maintenance</html>"));

        // The parser's error reaches the caller unwrapped, not as an ApiRequestException.
        // ThrowsAnyAsync also accepts the subclasses of JsonException that the reader throws.
        await Assert.ThrowsAnyAsync<JsonException>(() => _client.GetAsync<Probe>(At("/probe")));

        // The text is stored before it is parsed, so a body that turned out not to be JSON can
        // still be examined afterwards.
        Assert.Equal("<html>maintenance</html>", _client.ResponseString);
    }

    /// <summary>A body that cannot be decoded is a failed request, GET or POST, whose inner failure carries the reply's status.</summary>
    [Theory]
    [InlineData("a damaged gzip body", "GET")]
    [InlineData("a damaged gzip body", "POST")]
    [InlineData("an unknown character set", "GET")]
    [InlineData("an unknown character set", "POST")]
    public async Task A_reply_body_that_cannot_be_decoded_fails_the_request_with_its_status(string damage, string method)
    {
        AnswerProbe(LoopbackReply.Json("""{"n":"first"}"""));
        await _client.GetAsync<Probe>(At("/probe"));
        // Two ways to make a body unreadable: broken compressed data, or an encoding name that
        // .NET does not know. The second turns gzip off, so the character set is the single fault.
        _backend.Answer(method, "/probe", damage == "a damaged gzip body"
            ? new LoopbackReply(Body: """{"n":"a body long enough to damage"}""", DamagedGzip: true)
            : new LoopbackReply(Body: """{"n":"x"}""", Gzip: false, ContentType: "application/json; charset=klingon-8"));

        var failure = await Assert.ThrowsAsync<ApiRequestException>(() => method == "GET"
            ? _client.GetAsync<Probe>(At("/probe"))
            : _client.PostAsync<Probe, Probe>(At("/probe"), new Probe(), CancellationToken.None));

        Assert.Equal("Failed due to HTTP request exception", failure.Message);
        var inner = Assert.IsType<HttpRequestException>(failure.InnerException);
        // The status is OK because the headers arrived intact and the failure came while reading
        // the body.
        Assert.Equal(HttpStatusCode.OK, inner.StatusCode);
        // Decoding fails before there is any text to keep, so the earlier body remains, unlike
        // after a parse error.
        Assert.Equal("""{"n":"first"}""", _client.ResponseString);
    }

    [Fact]
    public async Task A_closed_port_fails_with_the_transport_failure_inside()
    {
        // Port 0 lets the system pick a free port. Stopping the listener again leaves a port
        // number on which nothing is listening, so the connection is refused.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // The number has to be read while the listener is running, because it is assigned by
        // Start.
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();

        var failure = await Assert.ThrowsAsync<ApiRequestException>(
            () => _client.GetAsync<Probe>(new ApiRequestParameters { Endpoint = $"http://127.0.0.1:{port}/probe" }));

        Assert.Equal("Failed due to HTTP request exception", failure.Message);
        Assert.IsType<HttpRequestException>(failure.InnerException);
    }

    /// <summary>
    /// Being absolute is not enough: ftp is an absolute address too, and on Unix .NET can read
    /// "/relative/path" as an absolute file address. So the scheme has to be checked as well.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/relative/path")]
    [InlineData("ftp://127.0.0.1/probe")]
    public async Task An_endpoint_that_is_not_an_absolute_url_is_refused(string endpoint) =>
        await Assert.ThrowsAsync<ArgumentException>(() => _client.GetAsync<Probe>(new ApiRequestParameters { Endpoint = endpoint }));
}
