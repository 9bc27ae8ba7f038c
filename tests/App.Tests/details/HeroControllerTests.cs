/*
 * Checks which hero stands on Home's podium, how its shadow lies, and what loading the same,
 * another or an unknown hero does. The constructor boots to Home and waits for its arrival, so
 * each test begins with Aldric shown. Load then calls the HeroController directly and pumps the
 * engine until its task ends.
 */
using System.Numerics;
using App.Tests.Flow;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Controllers.States;
using Quenlark.Tessarine.Data;
using Tessarine.Testing;

namespace App.Tests.Details;

/// <summary>The 3D hero on Home's podium, over the shipped heroes.</summary>
[Collection(SerialCollections.NativeLayer)]
public sealed class HeroControllerTests : IDisposable
{
    private readonly GameBed game = new();
    private readonly HomeStateController home;

    public HeroControllerTests()
    {
        var player = Players.New(new HeroData { Id = "Aldric", Level = 1, HealthRatio = 1f }).WithHero("Aldric", 1).WithHero("Seren", 1);
        player.TutorialDone = true;
        game.Save(player);
        game.Boot();
        home = game.WaitFor<HomeStateController>();
        game.Engine.RunUntil(() => home.Arrival?.IsCompleted == true, 600);
    }

    public void Dispose() => game.Dispose();

    private HeroController Heroes => home.HeroController!;

    [Fact]
    public void Home_shows_the_armys_hero_under_its_hero_holder_with_the_shadow_turned_100_degrees_about_x()
    {
        var hero = Heroes.HeroWorldView!;
        Assert.Same(home.UiView!.HeroHolder, hero.SceneObject.Parent);
        Assert.True(hero.IdleActionTrigger!.Enabled);

        var shadow = hero.ShadowTransform!;
        // Turning (0, 1, 0) by 100 degrees about x gives (0, cos 100°, sin 100°), roughly (0,
        // -0.17, 0.98).
        var up = Vector3.Transform(Vector3.UnitY, shadow.LocalRotation);
        var angle = 100f * MathF.PI / 180f;
        Assert.Equal(new Vector3(0f, MathF.Cos(angle), MathF.Sin(angle)), up, new Vector3Comparer(1e-5f));
        // Ten degrees past flat: the disc's face turns from straight up toward the viewer in front (+Z).
        var face = Vector3.Transform(Vector3.UnitY, shadow.SceneObject.FindChild("Disc")!.Transform.Rotation);
        // The y part of a unit vector is the cosine of its angle from straight up, so 0.985 gives
        // 10 degrees. The arc cosine loses the direction of the tilt, which is why z is checked as
        // well.
        Assert.Equal(10f, MathF.Acos(face.Y) * 180f / MathF.PI, 0.01f);
        Assert.True(face.Z > 0f);
    }

    [Fact]
    public void Loading_the_hero_shown_keeps_it_and_another_hero_replaces_it()
    {
        var first = Heroes.HeroWorldView!;

        Load("Aldric");
        Assert.Same(first, Heroes.HeroWorldView);
        // Objects destroyed or about to be may still be listed as children, so they are left out
        // of the count.
        Assert.Single(home.UiView!.HeroHolder.Children, c => !c.IsDestroyPending && !c.IsDestroyed);

        Load("Seren");
        var second = Heroes.HeroWorldView!;
        Assert.NotSame(first, second);
        Assert.True(first.SceneObject.IsDestroyed);
        Assert.Equal([second.SceneObject], home.UiView.HeroHolder.Children.Where(c => !c.IsDestroyed));
    }

    [Theory]
    [InlineData(null, typeof(ArgumentNullException), "heroId")]
    [InlineData("Nobody", typeof(ArgumentException), "Hero with id Nobody not found in the catalog")]
    public void A_missing_or_unknown_hero_id_is_refused_and_the_shown_hero_stays(string? heroId, Type error, string text)
    {
        var shown = Heroes.HeroWorldView;
        var thrown = Record.Exception(() => Load(heroId!));

        // IsType wants the exact type: ArgumentNullException derives from ArgumentException but
        // would not pass for the unknown id.
        Assert.IsType(error, thrown);
        Assert.Contains(text, thrown.Message, StringComparison.Ordinal);
        Assert.Same(shown, Heroes.HeroWorldView);
    }

    /// <summary>
    /// Two more frames after the load let the replaced hero's destruction take effect. GetResult
    /// comes last and rethrows a failed load's own exception, not an AggregateException, so the
    /// tests can check its type.
    /// </summary>
    private void Load(string heroId)
    {
        Task loading = null!;
        game.Engine.Do(() => loading = Heroes.LoadHeroAsync(heroId, home.UiView!.HeroHolder.Transform));
        game.Engine.RunUntil(() => loading.IsCompleted, 600);
        game.Ui.RunFrames(2);
        loading.GetAwaiter().GetResult();
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal, and equal values must share a hash, so one
        /// constant serves all.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
