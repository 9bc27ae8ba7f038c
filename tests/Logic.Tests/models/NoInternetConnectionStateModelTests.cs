/*
 * Runs an offline connection retry against a cached grid and checks what is left for the settings
 * screen. RetryWithGrid builds a bed around the grid JSON, drives the retry on the headless engine
 * to its end, and then creates a settings model that is handed neither the grid nor the retry
 * model. The grid therefore reaches the settings through static state, which is why the class
 * belongs to the NativeLayer collection. The last test needs no retry and reads the localized
 * header.
 */
using Engine.Scene;
using Logic.Tests.Support;
using Quenlark.Native.Desktop;
using Quenlark.Tessarine.Logic;
using Quenlark.Tessarine.Logic.BackendInitialization;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Networking;
using Quenlark.Util;
using Tessarine.Testing;
using Assert = Xunit.Assert;

namespace Logic.Tests.Models;

/// <summary>The retry screen and the settings' links that depend on the grid the retry keeps.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class NoInternetConnectionStateModelTests
{
    private static readonly BuildSettings Build = BuildSettings.Parse(DesktopBed.BuildJson, _ => null, "test build settings");

    /// <summary>Retries offline with <paramref name="gridJson"/> cached, then gives the settings model over the same player.</summary>
    private static (BackendInitializationStatus Status, SettingsStateModel Settings) RetryWithGrid(string gridJson)
    {
        using var bed = new DesktopBed(gridJson);
        var player = Tournaments.Player(null);
        Task<BackendInitializationStatus> retry = null!;
        try
        {
            // The retry starts inside an engine action and goes on over later engine steps, so the
            // task is captured here and RunUntil drives the loop until it completes.
            bed.Engine.Do(() =>
            {
                var factory = new ManagerFactory(bed.ApplicationEvents, new SceneObject("NativeInterface"));
                retry = new NoInternetConnectionStateModel(player, factory, BackendSettings.None).TryRestoreConnection();
            });
            bed.Engine.RunUntil(() => retry.IsCompleted);
        }
        finally
        {
            // MainExecutor is static and would outlive the bed, so it is cleared even when the
            // retry throws.
            EngineLogHandler.MainExecutor = null;
        }
        // The task has completed, so Result does not block. The bed is disposed on return, and the
        // tests read Uid and PrivacyUrl after that.
        return (retry.Result, new SettingsStateModel(player, new CountingMixer(), Build));
    }

    [Fact]
    public void An_offline_retry_reports_no_connection_and_keeps_the_cached_grid()
    {
        // The uH value comes back as Uid, and pPU inside pC as PrivacyUrl.
        var (status, settings) = RetryWithGrid("""{"uH":"hash-7","pC":{"pPU":"https://example.test/privacy"}}""");

        Assert.Equal(BackendInitializationStatus.NoConnection, status);
        Assert.Equal("hash-7", settings.Uid);
        Assert.Equal("https://example.test/privacy", settings.PrivacyUrl);
    }

    [Fact]
    public void A_grid_without_privacy_settings_links_the_default_policy()
    {
        // Without pC the Uid is still taken from the grid, while PrivacyUrl falls back to the
        // default link.
        var (_, settings) = RetryWithGrid("""{"uH":"hash-8"}""");

        Assert.Equal("hash-8", settings.Uid);
        Assert.Equal("https://games.quenlark.example/privacy/en", settings.PrivacyUrl);
    }

    [Fact]
    public void The_header_is_localized()
    {
        // The table is swapped in before the model exists, and restore puts the former localizer
        // back after the bed is gone.
        var localizer = TableLocalizer.Use(out var restore);
        using var _ = restore;
        localizer.Texts["no_internet.header"] = "No connection";
        using var bed = new DesktopBed();
        NoInternetConnectionStateModel model = null!;
        try
        {
            bed.Engine.Do(() => model = new NoInternetConnectionStateModel(
                Tournaments.Player(null), new ManagerFactory(bed.ApplicationEvents, new SceneObject("NativeInterface")), BackendSettings.None));
        }
        finally
        {
            EngineLogHandler.MainExecutor = null;
        }

        Assert.Equal("No connection", model.DefaultHeaderText);
    }
}
