/*
 * Builds the boost panels scene headlessly and checks how tooltips line up with their entries and
 * how the pips of a synergy scale. The geometry tests turn rect transforms into axis-aligned
 * screen rectangles through Bounds and compare edges with small tolerances. The pip test instead
 * reads local scales a few frames after a preview or an increase, while the animation is under
 * way.
 */
using System.Numerics;
using Engine.Headless;
using Engine.UI;
using Quenlark.Tessarine.Content.Widgets.TestScenes;

namespace Content.Tests.Widgets;

/// <summary>The boost panels scene headless at 1080 x 1920: where the tooltips stand against their entries.</summary>
public sealed class BoostWidgetsSceneTests : IDisposable
{
    private readonly UiTestBed _bed = new(1080, 1920, Path.Combine(AppContext.BaseDirectory, "assets"));

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_side_arrow_tooltip_stands_right_of_its_entry_with_the_arrow_tip_on_the_entry_edge()
    {
        BoostWidgetsScene scene = null!;
        _bed.Do(() => scene = BoostWidgetsScene.Build()).RunFrames(2);
        var entry = Bounds(scene.SynergyPanel.GetSynergyTransform("Mages").SceneObject.GetComponent<RectTransform>()!);
        var body = Bounds(scene.SynergyTooltip.Image.RectTransform);
        var arrow = Bounds(scene.SynergyTooltip.Arrow.RectTransform);
        // Zero means that the arrow just touches the entry, and a negative value that it overlaps.
        // With the entry ending at 300, an arrow starting at 295 gives -5 and passes; one starting
        // at 301 leaves a gap and fails.
        Assert.InRange(arrow.XMin - entry.XMax, -8f, 0f);
        Assert.Equal(body.XMin, arrow.XMax, 1f);
        Assert.InRange(arrow.Y, entry.YMin, entry.YMax);
    }

    [Fact]
    public void A_top_arrow_tooltip_hangs_below_its_icon_inside_the_screen_with_the_arrow_under_the_icon()
    {
        BoostWidgetsScene scene = null!;
        _bed.Do(() => scene = BoostWidgetsScene.Build()).RunFrames(2);
        var icon = Bounds(scene.ArtifactPanel.GetArtifactTransform("IronShield").SceneObject.GetComponent<RectTransform>()!);
        var body = Bounds(scene.ArtifactTooltip.Image.RectTransform);
        var arrow = Bounds(scene.ArtifactTooltip.Arrow.RectTransform);
        // Guards the left screen edge: the body may have to shift to stay inside, while the arrow
        // must still be centred under the icon, as the next check asks.
        Assert.True(body.XMin >= 0f, $"the body starts at {body.XMin}, off the screen");
        Assert.Equal((icon.XMin + icon.XMax) / 2f, (arrow.XMin + arrow.XMax) / 2f, 1f);
        Assert.Equal(body.YMax, arrow.YMin, 1f);
        // Here the arrow may hang up to 8 below the icon but not overlap it: an icon bottom at
        // 1500 and an arrow top at 1495 give 5.
        Assert.InRange(icon.YMin - arrow.YMax, 0f, 8f);
    }

    [Fact]
    public void Tapping_another_entry_moves_its_tooltip_there()
    {
        BoostWidgetsScene scene = null!;
        _bed.Do(() => scene = BoostWidgetsScene.Build()).RunFrames(2);
        var knights = Bounds(scene.SynergyPanel.GetSynergyTransform("Knights").SceneObject.GetComponent<RectTransform>()!);
        // Bounds are in screen units and Click takes reference units, hence the division. The
        // offset of 60 and 30 moves the point from the rectangle's corner into the entry.
        _bed.Click(new Vector2(knights.X + 60f, knights.Y + 30f) / _bed.ReferenceScale).RunFrames(2);
        Assert.Equal("Knights", scene.SynergyTooltip.NameText.Text);
        Assert.InRange(Bounds(scene.SynergyTooltip.Arrow.RectTransform).Y, knights.YMin, knights.YMax);
    }

    [Fact]
    public void The_last_lit_pip_pulses_while_previewed_and_pops_when_a_champion_joins()
    {
        BoostWidgetsScene scene = null!;
        _bed.Do(() =>
        {
            scene = BoostWidgetsScene.Build();
            scene.SynergyPanel.SetPotentialState("Knights", true);
        }).RunFrames(20);
        var knights = scene.SynergyPanel.GetSynergyView("Knights");
        Assert.True(knights.SynergyUnits[1].Transform.LocalScale.X > 1.1f, "the second pip pulses");
        // Only the last lit pip may pulse, so the first one has to stay at 1.
        Assert.Equal(1f, knights.SynergyUnits[0].Transform.LocalScale.X, 3);
        _bed.Do(() =>
        {
            scene.SynergyPanel.SetPotentialState("Knights", false);
            scene.SynergyPanel.ShowSynergyIncreased("Mages", new Vector2(700f, 300f));
        }).RunFrames(8);
        Assert.True(scene.SynergyPanel.GetSynergyView("Mages").SynergyUnits[2].Transform.LocalScale.X > 1.2f, "the third pip pops");
        // The preview was switched off 8 frames ago, and by now the pulsing pip must be back at 1,
        // not stuck at the scale it had reached.
        Assert.Equal(1f, knights.SynergyUnits[1].Transform.LocalScale.X, 3);
    }

    private static Engine.Rect Bounds(RectTransform rect)
    {
        // The corners depend on the parents' placement too, so it is applied from the root down
        // before they are read.
        rect.ApplyPlacementFromRoot();
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        // Taking the least and greatest of all four corners keeps min below max even for a rotated
        // or mirrored rectangle, where corners 0 and 2 alone could come out swapped.
        var min = Vector3.Min(Vector3.Min(corners[0], corners[1]), Vector3.Min(corners[2], corners[3]));
        var max = Vector3.Max(Vector3.Max(corners[0], corners[1]), Vector3.Max(corners[2], corners[3]));
        return Engine.Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
    }
}
