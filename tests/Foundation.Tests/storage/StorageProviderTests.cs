/*
 * Checks that both storage providers keep the last text set and accept a repeated unset, and how
 * the preference-backed one treats its file and its sentinel. The engine field supplies the
 * preferences that provider writes to.
 */
using Engine.Headless;
using Quenlark.Storage;

namespace Foundation.Tests.Storage;

public sealed class StorageProviderTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Factories are listed, not providers, because xUnit reads this data before it builds the test
    /// class, when the test's engine does not exist yet.
    /// </summary>
    public static TheoryData<Func<IStorageProvider>> Providers => new()
    {
        () => new PreferencesStorageProvider(),
        () => new TestStorageProvider(),
    };

    [Theory]
    [MemberData(nameof(Providers))]
    public void A_provider_keeps_the_last_text_set_until_it_is_unset(Func<IStorageProvider> create)
    {
        var provider = create();
        Assert.Null(provider.Get("k"));
        Assert.False(provider.HasKey("k"));

        provider.Set("k", "first");
        provider.Set("k", "second");
        Assert.Equal("second", provider.Get("k"));
        Assert.True(provider.HasKey("k"));

        provider.Unset("k");
        provider.Unset("k");
        Assert.Null(provider.Get("k"));
        Assert.False(provider.HasKey("k"));
    }

    [Fact]
    public void The_preference_provider_flushes_every_set_but_not_an_unset()
    {
        var provider = new PreferencesStorageProvider();
        var file = _engine.Loop.Preferences.FilePath;

        provider.Set("PlayerUserDocument.player1", "{\"n\":1}");
        Assert.Contains("PlayerUserDocument.player1", File.ReadAllText(file));

        provider.Unset("PlayerUserDocument.player1");
        // Unset does not write the file, so the old entry is still on disk until something else
        // flushes.
        Assert.Contains("PlayerUserDocument.player1", File.ReadAllText(file));
    }

    [Fact]
    public void The_preference_provider_reads_its_sentinel_text_as_absent()
    {
        var provider = new PreferencesStorageProvider();
        provider.Set("k", PreferencesStorageProvider.MissingSentinel);

        Assert.Null(provider.Get("k"));
        // HasKey looks at the entry itself and not at its text, so it disagrees with Get here.
        Assert.True(provider.HasKey("k"));
    }
}
