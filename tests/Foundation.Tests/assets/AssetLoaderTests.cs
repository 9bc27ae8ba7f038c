/*
 * Exercises AssetLoader against a headless engine whose asset store holds two texts, "one" and
 * "two", and nothing for a third reference. A test builds a loader, starts the load and then pumps
 * engine frames with RunUntil, because a load does not finish inside the LoadAsync call. Together
 * the tests pin the path of the status from Created through ReadyToLoad and Loading to Succeeded
 * or Failed, the order of callback, event and task completion, the refusals with their messages,
 * and what Dispose releases. xUnit builds a new instance for each test, so no engine or loaded
 * asset carries over between them.
 */
using Engine.Assets;
using Engine.Headless;
using Quenlark.AssetLoading.Runtime;

namespace Foundation.Tests.Assets;

public sealed class AssetLoaderTests : IDisposable
{
    private static readonly AssetReference First = new("texts/first");
    private static readonly AssetReference Second = new("texts/second");
    /// <summary>
    /// Has no counterpart in the store, which is what makes a load fail with "not found".
    /// </summary>
    private static readonly AssetReference Missing = new("texts/missing");

    private readonly HeadlessEngine _engine = new();

    public AssetLoaderTests()
    {
        // The stored names end in ".txt" while the references do not, so a reference is a key
        // without its extension.
        _engine.WriteAsset("texts/first.txt", "one").WriteAsset("texts/second.txt", "two");
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_batch_loads_on_a_later_frame_and_hands_out_each_asset()
    {
        var journal = new List<string>();
        using var loader = new AssetLoader(First);
        Assert.Equal(AssetLoaderStatus.ReadyToLoad, loader.Status);
        loader.AddAssetReference(Second);
        loader.OnComplete += l => journal.Add($"event {l.Status}");
        // Declared ahead of the load so that the handler below can capture it. The handler reads
        // it only when the event fires in a later frame, after LoadAsync has returned and assigned
        // it; an event raised inside LoadAsync would meet null here.
        Task task = null!;
        loader.OnComplete += _ => journal.Add($"task completed: {task.IsCompleted}");

        task = loader.LoadAsync();
        Assert.Equal(AssetLoaderStatus.Loading, loader.Status);
        Assert.False(loader.IsDone);
        // Frames advance only from here on, which is why the Loading status above can be asserted
        // without a race.
        _engine.RunUntil(() => task.IsCompleted);

        Assert.True(task.IsCompletedSuccessfully);
        // The second entry shows that the task completes after the event handlers have run, so
        // code awaiting the task can rely on their effects.
        Assert.Equal(["event Succeeded", "task completed: False"], journal);
        Assert.True(loader.IsDone);
        Assert.Null(loader.OperationException);
        Assert.Equal("one", loader.GetAsset<TextAsset>(First)!.Text);
        Assert.Equal("two", loader.GetAsset<TextAsset>(Second)!.Text);
    }

    [Fact]
    public void The_callback_of_the_load_runs_before_the_completion_event()
    {
        var journal = new List<string>();
        using var loader = new AssetLoader(First);
        loader.OnComplete += _ => journal.Add("event");

        loader.LoadAsync(l => journal.Add($"callback {l.Status}"));
        // This overload is given a callback and its result is not kept, so the loader itself is
        // polled for the end.
        _engine.RunUntil(() => loader.IsDone);

        Assert.Equal(["callback Succeeded", "event"], journal);
    }

    [Fact]
    public void A_failed_load_faults_the_task_with_the_engine_error_and_reads_as_failed()
    {
        var statuses = new List<AssetLoaderStatus>();
        using var loader = new AssetLoader(First);
        // One missing asset fails the whole batch: First exists in the store, yet reading it at
        // the end of this test throws as well.
        loader.AddAssetReference(Missing);
        loader.OnComplete += l => statuses.Add(l.Status);

        var task = loader.LoadAsync();
        _engine.RunUntil(() => task.IsCompleted);

        Assert.Equal([AssetLoaderStatus.Failed], statuses);
        Assert.Equal(AssetLoaderStatus.Failed, loader.Status);
        var error = Assert.IsType<AssetLoadException>(loader.OperationException);
        Assert.Equal("Asset 'texts/missing' not found", error.Message);
        Assert.True(task.IsFaulted);
        // A task wraps its error in an AggregateException; the inner one must be the very instance
        // that the loader exposes as OperationException.
        Assert.Same(error, task.Exception!.InnerException);
        var read = Assert.Throws<InvalidOperationException>(() => loader.GetAsset<TextAsset>(First));
        Assert.Equal("Loading operation failed: Asset 'texts/missing' not found", read.Message);
    }

    [Fact]
    public void A_single_asset_load_faults_when_the_asset_is_missing()
    {
        using var loader = new AssetLoader(Missing);

        Task<TextAsset?> task = null!;
        // The task is handed out through the closure, so the action must have run before RunUntil
        // reads the variable.
        _engine.Do(() => task = loader.LoadAsync<TextAsset>());
        _engine.RunUntil(() => task.IsCompleted);

        Assert.IsType<AssetLoadException>(task.Exception!.InnerException);
    }

    [Fact]
    public async Task A_single_asset_load_gives_the_asset()
    {
        using var loader = new AssetLoader(Second);

        Task<TextAsset?> task = null!;
        _engine.Do(() => task = loader.LoadAsync<TextAsset>());
        _engine.RunUntil(() => task.IsCompleted);

        // The task is complete by now, so the await only unwraps the result. Awaiting before
        // running frames would hang, as nothing else in the test advances the engine.
        Assert.Equal("two", (await task)!.Text);
    }

    [Fact]
    public void A_single_asset_load_of_two_references_fails_through_its_task()
    {
        using var loader = new AssetLoader(First);
        loader.AddAssetReference(Second);

        var task = loader.LoadAsync<TextAsset>();

        // The refusal arrives as an already faulted task instead of a throw from the call, and no
        // frame is needed to see it. The status stays ReadyToLoad, so no load was started.
        var error = Assert.IsType<InvalidOperationException>(task.Exception!.InnerException);
        Assert.Equal("You should only use this method when loading one asset", error.Message);
        Assert.Equal(AssetLoaderStatus.ReadyToLoad, loader.Status);
    }

    [Fact]
    public void Loading_without_references_or_twice_is_refused()
    {
        using var empty = new AssetLoader();
        // Unlike the single-asset overload, this one throws straight from the call.
        var none = Assert.Throws<NotSupportedException>(() => empty.LoadAsync(null));
        Assert.Equal("Loading Asset Loader without assets is not supported!", none.Message);

        using var loader = new AssetLoader(First);
        loader.LoadAsync(null);
        var twice = Assert.Throws<NotSupportedException>(() => loader.LoadAsync(null));
        Assert.Equal("Loading Asset Loader more than once is not supported!", twice.Message);
        _engine.RunUntil(() => loader.IsDone);
        // A finished load does not make the loader usable again; it takes one load in its
        // lifetime.
        Assert.Throws<NotSupportedException>(() => loader.LoadAsync(null));
    }

    [Fact]
    public void A_reference_is_added_once_and_only_before_the_load_starts()
    {
        using var loader = new AssetLoader(First);
        // A separate instance with the same key is accepted without error, next to the one given
        // to the constructor.
        loader.AddAssetReference(new AssetReference("texts/first"));
        loader.LoadAsync(null);

        // After the start, a reference the loader already holds passes quietly, while the new one
        // on the next line throws.
        loader.AddAssetReference(First);
        var late = Assert.Throws<NotSupportedException>(() => loader.AddAssetReference(Second));
        Assert.Equal("It is not possible to add assets after the operation has started!", late.Message);
        _engine.RunUntil(() => loader.IsDone);
        Assert.Equal("one", loader.GetAsset<TextAsset>(First)!.Text);
        // Second does exist in the store; it is refused because the late addition never joined the
        // batch.
        Assert.Throws<ArgumentOutOfRangeException>(() => loader.GetAsset<TextAsset>(Second));
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("../outside")]
    public void A_reference_without_a_valid_key_is_refused(string key)
    {
        using var loader = new AssetLoader();
        var error = Assert.Throws<ArgumentException>(() => loader.AddAssetReference(new AssetReference(key)));
        Assert.Equal("Asset reference not set", error.Message);
        // The refused reference leaves no trace: the loader is still Created, not ReadyToLoad.
        Assert.Equal(AssetLoaderStatus.Created, loader.Status);
    }

    [Fact]
    public void Assets_are_handed_out_only_when_done_in_the_batch_and_of_the_asked_type()
    {
        using var loader = new AssetLoader(First);
        var early = Assert.Throws<InvalidOperationException>(() => loader.GetAsset<TextAsset>(First));
        Assert.Equal("Loading operation is not done yet.", early.Message);

        loader.LoadAsync(null);
        // A running load refuses reads just as one that was never started does.
        Assert.Throws<InvalidOperationException>(() => loader.GetAsset<TextAsset>(First));
        _engine.RunUntil(() => loader.IsDone);

        var foreign = Assert.Throws<ArgumentOutOfRangeException>(() => loader.GetAsset<TextAsset>(Second));
        // Only the start is compared because ArgumentOutOfRangeException can append the parameter
        // name to its message.
        Assert.StartsWith("Asset texts/second is not part of the loader.", foreign.Message);
        // A wrong type raises an error instead of giving null, so a caller cannot mistake it for
        // an absent asset.
        Assert.Throws<InvalidCastException>(() => loader.GetAsset<DataAsset>(First));
    }

    [Fact]
    public void Disposing_releases_the_assets_of_a_started_load_only()
    {
        var assets = _engine.Loop.Assets;
        var loader = new AssetLoader(First);
        loader.LoadAsync(null);
        _engine.RunUntil(() => loader.IsDone);
        var neverLoaded = new AssetLoader(First);
        Assert.True(assets.IsLoaded("texts/first"));

        // This loader names the same asset but never started a load, so disposing it must not
        // release what the other loader holds.
        neverLoaded.Dispose();
        new AssetLoader().Dispose();
        Assert.True(assets.IsLoaded("texts/first"));

        loader.Dispose();
        // A second Dispose must do no harm. Afterwards the loader reads as "not done yet", even
        // though its load had succeeded.
        loader.Dispose();
        Assert.False(assets.IsLoaded("texts/first"));
        var released = Assert.Throws<InvalidOperationException>(() => loader.GetAsset<TextAsset>(First));
        Assert.Equal("Loading operation is not done yet.", released.Message);
    }

    [Fact]
    public void Disposing_during_the_load_cancels_its_task()
    {
        var loader = new AssetLoader(First);
        var task = loader.LoadAsync();

        loader.Dispose();
        // No frame has run since the load began, so Dispose meets it in flight; these frames let
        // the cancellation settle and would reveal an asset that still arrived.
        _engine.RunFrames(2);

        Assert.True(task.IsCanceled);
        Assert.False(_engine.Loop.Assets.IsLoaded("texts/first"));
    }
}
