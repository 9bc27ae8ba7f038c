/*
 * Checks when LazyAssetComponent subclasses load, announce and release their asset, and how the
 * speed buttons change the engine's time scale. The constructor registers the button template that
 * Spawn's asset references point to. Spawn sets the static switch and instantiates a component but
 * does not wait for the load, so tests that need the instance step the engine with RunUntil.
 */
using Engine;
using Engine.Assets;
using Engine.Headless;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Components;

namespace Views.Tests.Components;

/// <summary>The developer switches are process-wide, so these tests run one at a time.</summary>
[Collection(DeveloperSwitches.Name)]
public sealed class LazyAssetComponentTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public LazyAssetComponentTests()
    {
        _engine.Do(() => _engine.Loop.Assets.RegisterTemplate("tests/developer-button", root =>
        {
            root.AddComponent<RectTransform>();
            root.AddComponent<Button>();
            root.AddStretched("Label").AddLabel("", 44f, Color.White);
            root.AddComponent<ButtonComponent>();
        }));
    }

    public void Dispose()
    {
        // Static switches outlive the test instance, so they are put back to off for whichever
        // test comes next.
        LazyAssetComponent.Enabled = false;
        SpeedChangeButtonComponent.IsSpeedChangeEnabled = false;
        _engine.Dispose();
    }

    [Fact]
    public void Switched_off_before_its_load_completes_it_is_loaded_announced_and_released_the_next_frame()
    {
        var lazy = Spawn<DeveloperMenuButtonComponent>(enabled: true);
        // Comes before any frame is run after the spawn, so the switch is already off when the
        // load completes.
        _engine.Do(() => LazyAssetComponent.Enabled = false);
        // Release clears AssetInstance, so a child object is accepted as a second sign that the
        // load has finished.
        _engine.RunUntil(() => lazy.AssetInstance is not null || lazy.SceneObject.Children.Count > 0);
        // Kept in a local because AssetInstance is null after the release, and the destroyed state
        // must still be read.
        var instance = lazy.SceneObject.Children[0];
        _engine.RunFrames(2);
        Assert.Null(lazy.AssetInstance);
        Assert.True(instance.IsDestroyed);
    }

    [Fact]
    public void Released_once_it_is_not_loaded_again_when_the_switch_comes_back()
    {
        var lazy = Spawn<DeveloperMenuButtonComponent>(enabled: true);
        _engine.RunUntil(() => lazy.AssetInstance is not null);
        _engine.Do(() => LazyAssetComponent.Enabled = false);
        _engine.RunFrames(2);
        _engine.Do(() => LazyAssetComponent.Enabled = true);
        // Gives a reload time to happen; the instance must stay null even though the switch is on
        // again.
        _engine.RunFrames(3);
        Assert.Null(lazy.AssetInstance);
    }

    [Fact]
    public void The_speed_buttons_load_nothing_with_both_switches_off()
    {
        var lazy = Spawn<SpeedChangeButtonComponent>(enabled: false);
        _engine.RunFrames(3);
        Assert.Null(lazy.AssetInstance);
        Assert.Empty(lazy.SceneObject.Children);
    }

    [Fact]
    public void Two_increases_by_1_5_make_the_time_scale_2_25_times_and_a_decrease_takes_one_back()
    {
        SpeedChangeButtonComponent increase = null!, decrease = null!;
        _engine.Do(() =>
        {
            LazyAssetComponent.Enabled = true;
            SpeedChangeButtonComponent.IsSpeedChangeEnabled = true;
        });
        increase = Spawn<SpeedChangeButtonComponent>(enabled: true, b => b.ChangeType = SpeedChangeType.Increase);
        decrease = Spawn<SpeedChangeButtonComponent>(enabled: true, b => b.ChangeType = SpeedChangeType.Decrease);
        _engine.RunUntil(() => increase.AssetInstance is not null && decrease.AssetInstance is not null);
        _engine.Do(() =>
        {
            var up = increase.AssetInstance!.GetComponent<ButtonComponent>()!;
            up.OnPointerClick(null!);
            up.OnPointerClick(null!);
            // Each press multiplies the scale: 1 × 1.5 × 1.5 = 2.25. The decrease then divides
            // once, 2.25 / 1.5 = 1.5.
            Assert.Equal(2.25f, _engine.Loop.Time.TimeScale, 5);
            // The template's label is empty, so this text must have come from the ButtonText set
            // in Spawn.
            Assert.Equal("x1.5", up.Text);
            decrease.AssetInstance!.GetComponent<ButtonComponent>()!.OnPointerClick(null!);
            Assert.Equal(1.5f, _engine.Loop.Time.TimeScale, 5);
        });
    }

    /// <summary>
    /// Creates a T from a one-off template and returns it with its load possibly still pending. The
    /// switch is set before instantiation, and setUp runs inside the builder, so values such as
    /// ChangeType are there before Instantiate returns.
    /// </summary>
    private T Spawn<T>(bool enabled, Action<T>? setUp = null) where T : LazyAssetComponent, new()
    {
        T lazy = null!;
        _engine.Do(() =>
        {
            LazyAssetComponent.Enabled = enabled;
            var key = $"tests/lazy-{Guid.NewGuid():N}";
            var template = _engine.Loop.Assets.RegisterTemplate(key, root =>
            {
                lazy = root.AddComponent<T>();
                lazy.Asset = new AssetReference("tests/developer-button");
                if (lazy is SpeedChangeButtonComponent speed) speed.ButtonText = "x1.5";
                setUp?.Invoke(lazy);
            });
            SceneObject.Instantiate(template);
        });
        return lazy;
    }
}

/// <summary>
/// Disabling parallelization keeps xUnit from running this collection alongside others, which could
/// otherwise see the static switches change under them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DeveloperSwitches
{
    public const string Name = "Developer switches";
}
