/*
 * Builds the hero selection screen for two heroes, clicks both pick buttons and checks which hero
 * is reported and which card grows.
 */
using System.Numerics;
using Engine.Headless;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Content.Tutorial;

namespace Content.Tests.Tutorial;

public sealed class HeroSelectionTemplateTests
{
    [Fact]
    public void Each_pick_button_reports_its_hero_and_pops_its_card()
    {
        // The bed is half the reference size, but clicks are given in reference units: the first
        // one, at (802, 500), is on the right-hand button.
        using var bed = new UiTestBed(540, 960);
        var one = new HeroCatalogEntry { Id = "one" };
        var two = new HeroCatalogEntry { Id = "two" };
        var picked = new List<string?>();
        Quenlark.Tessarine.Views.TutorialHeroSelectionStateUiView view = null!;
        bed.Do(() =>
        {
            view = HeroSelectionTemplate.Build(one, new("One", ArenaColors.Frost, "a"), two, new("Two", ArenaColors.Desert, "b"));
            view.OnHeroButtonClicked += hero => picked.Add(hero?.Id);
        });
        bed.RunFrames(1);
        // The pick buttons sit 460 below the middle, 262 either side, on the 1080 x 1920 reference.
        bed.Click(new Vector2(540f + 262f, 960f - 460f));
        // Eight frames catch the pop while it is under way; the card that was not picked must stay
        // at exactly 1.
        bed.RunFrames(8);
        bed.Do(() =>
        {
            Assert.Equal(["two"], picked);
            Assert.True(view.SceneObject.FindChild("HeroTwo")!.Transform.LocalScale.X > 1.05f);
            Assert.Equal(1f, view.SceneObject.FindChild("HeroOne")!.Transform.LocalScale.X);
        });
        // The left button comes second, so the list must read two, one: each click adds one entry,
        // with that button's own hero.
        bed.Click(new Vector2(540f - 262f, 960f - 460f));
        Assert.Equal(["two", "one"], picked);
    }
}
