/*
 * Checks one entry of the hero row: what Initialize shows for an active or an upgradable hero, and
 * which timeline PlayHeroTimeLine runs. NewView assembles the entry by hand on a bare scene
 * object. Initialize must come before PlayHeroTimeLine, because the active flag it is given
 * decides between the select and the deselect timeline.
 */
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;

namespace Views.Tests.Details;

public sealed class ClickableHeroUiViewTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// The two flags take opposite values in both cases, so an entry that mixed them up would fail.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_glow_marks_the_active_hero_and_the_indicator_an_upgradable_one(bool active, bool upgradable)
    {
        _engine.Do(() =>
        {
            var view = NewView();
            view.Initialize(new HeroDetailsViewData(new HeroViewData { HeroLevel = 4 }, active, "Aldric", upgradable));
            Assert.Equal(active, view.SelectedHeroGlow.Enabled);
            Assert.Equal(upgradable, view.UpgradableIndicator.SceneObject.ActiveSelf);
            Assert.Equal("4", view.HeroUiView.HeroLevelText.Text);
        });
    }

    [Fact]
    public void The_first_time_the_entry_jumps_to_the_end_of_its_state_and_later_it_animates()
    {
        _engine.Do(() =>
        {
            var view = NewView();
            view.Initialize(new HeroDetailsViewData(new HeroViewData(), true, "Aldric", false));
            view.PlayHeroTimeLine(isFirstTime: true);
            // A first showing must look finished at once: the time stands at the full duration,
            // 0.25, and the director is not running.
            Assert.Equal(view.SelectEnableTimeline!.Duration, view.SelectEnableTimeline.Time);
            Assert.Equal(DirectorState.Stopped, view.SelectEnableTimeline.State);
            view.PlayHeroTimeLine(isFirstTime: false);
            Assert.Equal(DirectorState.Playing, view.SelectEnableTimeline.State);
            Assert.Equal(DirectorState.Stopped, view.SelectDisableTimeline!.State);

            // The same entry is filled again as inactive, so the next play has to pick the
            // deselect director.
            view.Initialize(new HeroDetailsViewData(new HeroViewData(), false, "Aldric", false));
            view.PlayHeroTimeLine(isFirstTime: false);
            Assert.Equal(DirectorState.Playing, view.SelectDisableTimeline.State);
        });
    }

    private ClickableHeroUiView NewView()
    {
        // The timeline key is registered once per engine; a second call in the same test would
        // reuse the loaded asset.
        var timeline = _engine.Loop.Assets.IsLoaded("test/hero/select")
            ? _engine.Loop.Assets.GetTimeline("test/hero/select")
            : _engine.Loop.Assets.RegisterTimeline("test/hero/select", t => t.FixedDuration = 0.25);
        var root = new SceneObject("Hero");
        root.AddComponent<RectTransform>();
        var hero = root.AddComponent<HeroUiView>();
        hero.HeroIconImage = root.AddStretched("Icon").AddImage(Color.White);
        hero.HeroLevelText = root.AddStretched("Level").AddLabel("", 34f, Color.White);
        var view = root.AddComponent<ClickableHeroUiView>();
        (view.HeroUiView, view.SelectedHeroGlow, view.UpgradableIndicator) = (hero, root.AddStretched("Glow").AddImage(Color.White), root.AddStretched("Upgradable").Transform);
        view.SelectEnableTimeline = root.AddStretched("Select").SceneObject.AddComponent<TimelineDirector>();
        view.SelectDisableTimeline = root.AddStretched("Deselect").SceneObject.AddComponent<TimelineDirector>();
        // Both directors share one asset but hold their own time and state, which is why the test
        // can see one playing while the other is stopped.
        view.SelectEnableTimeline.Asset = view.SelectDisableTimeline.Asset = timeline;
        return view;
    }
}
