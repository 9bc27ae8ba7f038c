/*
 * Checks the instance pool and the provider that sits above it. The constructor registers one
 * template with a PoolableComponent and one without, and the provider uses that difference to
 * choose between pooling and plain creation. The first two tests drive InstancePool directly for
 * growth and reuse; the last two go through InstanceProvider for release, destruction and the
 * callbacks of pooled views. Work on templates and scene objects runs inside the engine's Do.
 */
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Views.Components;

namespace Presentation.Tests.Pools;

public sealed class InstancePoolTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private SceneTemplate _pooled = null!;
    private SceneTemplate _plain = null!;

    public InstancePoolTests()
    {
        _engine.Do(() =>
        {
            // NumberOfInstances = 1 sets up the smallest pool for this template. Recycled is added
            // to both templates so that the same component can be requested from either.
            _pooled = _engine.Loop.Assets.RegisterTemplate("test/pooled", static root =>
            {
                root.AddComponent<PoolableComponent>().NumberOfInstances = 1;
                root.AddComponent<Recycled>();
            });
            _plain = _engine.Loop.Assets.RegisterTemplate("test/plain", static root => root.AddComponent<Recycled>());
        });
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Growth doubles and happens only when no free instance is left: the first request uses the
    /// one instance, the second grows the pool to 2, the third to 4 with 3 in use.
    /// </summary>
    [Fact]
    public void A_pool_of_one_doubles_to_two_then_four_and_hands_out_the_last_returned_first()
    {
        _engine.Do(() =>
        {
            var pool = new InstancePool(1, _pooled);
            var first = pool.GetInstance();
            Assert.Equal(1, pool.Size);
            var second = pool.GetInstance();
            Assert.Equal(2, pool.Size);
            pool.GetInstance();
            Assert.Equal(4, pool.Size);
            Assert.Equal(3, pool.ActiveInstanceCount);

            // Second goes back before first, so first is on top and comes out next, ahead of
            // second and of the fourth instance that was never handed out. It must be active again
            // when it does.
            pool.ReleaseInstance(second);
            pool.ReleaseInstance(first);
            Assert.Same(first, pool.GetInstance());
            Assert.True(first.ActiveSelf);
        });
    }

    /// <summary>
    /// With growth off, the second request on a pool of one throws. The message carries the last
    /// part of the template key, so "test/pooled" appears as "pooled". A size of 0 is refused at
    /// construction.
    /// </summary>
    [Fact]
    public void A_dry_pool_that_may_not_grow_names_the_template()
    {
        _engine.Do(() =>
        {
            var pool = new InstancePool(1, _pooled) { CanGrow = false };
            pool.GetInstance();
            var error = Assert.Throws<IndexOutOfRangeException>(pool.GetInstance);
            Assert.Equal("Couldn't get an instance of pooled. Increase the instance pool size.", error.Message);
            Assert.Throws<ArgumentOutOfRangeException>(() => new InstancePool(0, _pooled));
        });
    }

    [Fact]
    public void Returning_twice_or_returning_a_stranger_changes_nothing_and_pooled_views_hear_their_turns()
    {
        _engine.Do(() =>
        {
            var provider = new InstanceProvider();
            var view = provider.GetInstance<Recycled>(_pooled);
            // The recycle callback runs on the first hand-out too, not just on reuse.
            Assert.Equal(1, view.Recycles);

            provider.ReleaseInstance(view);
            // A second release must not put the same object in the pool twice, or two later
            // callers would share it. The release count staying at 1 shows that the repeat is
            // ignored.
            provider.ReleaseInstance(view);
            Assert.Equal(1, view.Releases);
            Assert.False(view.SceneObject.ActiveSelf);

            // The stranger has a PoolableComponent but did not come from this provider, so
            // releasing it neither deactivates nor destroys it.
            var stranger = new SceneObject("Stranger");
            stranger.AddComponent<PoolableComponent>();
            provider.ReleaseInstance(stranger.AddComponent<Recycled>());
            Assert.True(stranger.ActiveSelf);
            Assert.False(stranger.IsDestroyPending);
        });
    }

    /// <summary>
    /// A plain instance is destroyed on release. DestroyAllInstances also takes pooled objects that
    /// are still handed out, and the next request has to build a new one and not return a destroyed
    /// object.
    /// </summary>
    [Fact]
    public void Plain_templates_are_made_and_destroyed_directly_and_after_destroying_all_a_fresh_pool_starts()
    {
        _engine.Do(() =>
        {
            var provider = new InstanceProvider();
            var plain = provider.GetInstance<Recycled>(_plain);
            provider.ReleaseInstance(plain);
            Assert.True(plain.SceneObject.IsDestroyPending);

            var pooled = provider.GetInstance<Recycled>(_pooled);
            provider.DestroyAllInstances();
            Assert.True(pooled.SceneObject.IsDestroyPending);
            var again = provider.GetInstance<Recycled>(_pooled);
            Assert.NotSame(pooled, again);
            // The plain template has no Other component, so asking for it fails with a cast error
            // and not with a null result.
            Assert.Throws<InvalidCastException>(() => provider.GetInstance<Other>(_plain));
        });
    }

    /// <summary>
    /// Counts the pool's callbacks, so tests can tell one hand-out or release from two.
    /// </summary>
    private sealed class Recycled : Component, IPoolable
    {
        public int Recycles { get; private set; }

        public int Releases { get; private set; }

        public void OnRecycle() => Recycles++;

        public void OnRelease() => Releases++;
    }

    private sealed class Other : Component;
}
