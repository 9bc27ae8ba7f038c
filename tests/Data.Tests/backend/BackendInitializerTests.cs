/*
 * Runs whole attempts against the loopback backend with a grid already cached, and checks the
 * final status, the statuses passed through, the recorded failure and the static results left
 * behind. A test first sets the configuration reply or the time-outs, then creates an initializer
 * and lets BackendBed.Run pump frames until its task ends. GridResponse and UpdateUrl are static,
 * so they outlive the initializer that set them.
 */
using System.Text.Json;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Networking;
using Tessarine.Testing;
using Tessarine.Testing.Loopback;
using Status = Quenlark.Tessarine.Logic.BackendInitialization.BackendInitializationStatus;

namespace Data.Tests.Backend;

[Collection(SerialCollections.NativeLayer)]
public sealed class BackendInitializerTests : IDisposable
{
    private readonly BackendBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Sets the reply for the configuration path. It must be called before the attempt runs; tests
    /// that skip it get the backend's default reply, which leads to Initialized.
    /// </summary>
    private void AnswerConfiguration(LoopbackReply reply) => _bed.Backend.Answer("GET", LoopbackBackend.ConfigurationPath, reply);

    [Fact]
    public void With_a_cached_grid_and_a_server_that_is_up_the_attempt_is_initialized()
    {
        var initializer = _bed.NewInitializer();

        var (result, seen) = _bed.Run(initializer);

        Assert.Equal(Status.Initialized, result);
        // Run notes the status right after InitializeAsync returns and then only when it changes
        // between frames, so LoadingGrid shows up even though the grid is cached.
        Assert.Equal([Status.LoadingGrid, Status.LoadingConfiguration, Status.Initialized], seen);
        Assert.Equal("hash-1", BackendInitializer.GridResponse!.UserHash);
        Assert.Equal("https://example.test/privacy", BackendInitializer.GridResponse.PrivacyConfiguration!.PrivacyPolicyUrl);
        Assert.NotNull(initializer.GridRequestDuration);
        Assert.NotNull(initializer.ConfigurationRequestDuration);
        Assert.Null(initializer.Failure);
        var request = Assert.Single(_bed.Backend.Requests);
        Assert.Equal(("GET", LoopbackBackend.ConfigurationPath), (request.Method, request.Path));
        Assert.False(File.Exists(Path.Combine(_bed.Engine.DataFolder, "init.json")));
    }

    /// <summary>
    /// The match is a plain substring test after upper-casing: "BROKEN" passes because it contains
    /// O and K side by side, and "server-okay" becomes "SERVER-OKAY". "maintenance" and the empty
    /// text contain no such pair.
    /// </summary>
    [Theory]
    [InlineData("OK", Status.Initialized)]
    [InlineData("ok", Status.Initialized)]
    [InlineData("Ok", Status.Initialized)]
    [InlineData("BROKEN", Status.Initialized)]
    [InlineData("server-okay", Status.Initialized)]
    [InlineData("maintenance", Status.Maintenance)]
    [InlineData("", Status.Maintenance)]
    public void The_server_is_up_when_its_upper_cased_status_contains_OK(string status, BackendInitializationStatus expected)
    {
        AnswerConfiguration(LoopbackReply.Json(BackendBodies.Configuration(status)));

        Assert.Equal(expected, _bed.Run(_bed.NewInitializer()).Result);
    }

    [Fact]
    public void A_required_update_wins_over_the_server_status_and_keeps_the_update_link()
    {
        AnswerConfiguration(LoopbackReply.Json(BackendBodies.UpdateRequired("https://store.example/tessarine")));

        Assert.Equal(Status.RequiresVersionUpdate, _bed.Run(_bed.NewInitializer()).Result);
        Assert.Equal("https://store.example/tessarine", ApplicationUpdateHandler.UpdateUrl);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(404)]
    [InlineData(429)]
    public void A_failed_configuration_request_gives_no_connection_and_keeps_the_new_grid(int status)
    {
        AnswerConfiguration(new LoopbackReply(status));

        var initializer = _bed.NewInitializer();
        var (result, seen) = _bed.Run(initializer);

        Assert.Equal(Status.NoConnection, result);
        Assert.Equal([Status.LoadingGrid, Status.LoadingConfiguration, Status.NoConnection], seen);
        Assert.IsType<ApiRequestException>(initializer.Failure);
        Assert.Equal("hash-1", BackendInitializer.GridResponse!.UserHash);
    }

    [Fact]
    public void A_backend_that_cannot_be_reached_gives_no_connection()
    {
        // The bed disposes the backend again at the end of the test, so its Dispose has to accept
        // a second call.
        _bed.Backend.Dispose();

        Assert.Equal(Status.NoConnection, _bed.Run(_bed.NewInitializer()).Result);
    }

    [Fact]
    public void A_configuration_reply_slower_than_its_time_out_gives_timeout()
    {
        // The 30 s delay is far beyond the 300 ms time-out below and the 10 s limit of
        // RunFramesUntil, so the test can pass only if the time-out ends the request.
        AnswerConfiguration(new LoopbackReply(Body: BackendBodies.ConfigurationOk, Delay: TimeSpan.FromSeconds(30)));
        _bed.Timeouts = _bed.Timeouts with { Configuration = TimeSpan.FromMilliseconds(300) };

        var initializer = _bed.NewInitializer();

        Assert.Equal(Status.Timeout, _bed.Run(initializer).Result);
        Assert.Equal("Failed due to timeout.", initializer.Failure!.Message);
    }

    /// <summary>
    /// The first body is not JSON, while the other two parse but lack needed content. Run calls
    /// GetResult on the task, which would rethrow, so getting a result at all shows that the error
    /// was turned into a status.
    /// </summary>
    [Theory]
    [InlineData("<html>Service Unavailable</html>")]
    [InlineData("""{"reportingId":"r-1"}""")]
    [InlineData("""{"sS":{"rU":false}}""")]
    public void A_configuration_that_is_not_usable_is_a_critical_error_reported_as_a_status(string body)
    {
        AnswerConfiguration(LoopbackReply.Json(body));

        var initializer = _bed.NewInitializer();
        var (result, seen) = _bed.Run(initializer);

        Assert.Equal(Status.CriticalError, result);
        Assert.Equal([Status.LoadingGrid, Status.LoadingConfiguration, Status.CriticalError], seen);
        Assert.NotNull(initializer.Failure);
        Assert.Equal("hash-1", BackendInitializer.GridResponse!.UserHash);
    }

    [Fact]
    public void A_cached_grid_that_is_not_the_grid_form_is_a_critical_error_and_keeps_the_earlier_grid()
    {
        // This successful attempt fills the static GridResponse, giving the second attempt an
        // earlier grid to preserve.
        Assert.Equal(Status.Initialized, _bed.Run(_bed.NewInitializer()).Result);
        var earlier = BackendInitializer.GridResponse;
        _bed.Engine.Do(() => _bed.GridManager.StringData = """{"uH":5}""");

        var initializer = _bed.NewInitializer();
        var (result, seen) = _bed.Run(initializer);

        Assert.Equal(Status.CriticalError, result);
        // The cached text is parsed before InitializeAsync returns, so the first status seen is
        // already the final one and LoadingGrid never appears.
        Assert.Equal([Status.CriticalError], seen);
        Assert.IsAssignableFrom<JsonException>(initializer.Failure);
        Assert.Same(earlier, BackendInitializer.GridResponse);
        // The one request belongs to the first attempt; the second ended before asking for the
        // configuration.
        Assert.Single(_bed.Backend.Requests);
    }

    [Fact]
    public void An_initializer_runs_one_attempt()
    {
        var initializer = _bed.NewInitializer();
        _bed.Run(initializer);

        // Misuse surfaces as an exception through Engine.Do, unlike failures of the attempt
        // itself, which end as a status.
        Assert.Throws<NotSupportedException>(() => _bed.Engine.Do(() => initializer.InitializeAsync()));
    }
}
