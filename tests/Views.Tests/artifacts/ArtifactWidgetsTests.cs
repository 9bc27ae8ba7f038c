/*
 * Covers the tier markers of a single artifact entry, the reorderable artifact panel and the
 * compact battle row. Each test gets its own ArtifactBed, and so its own engine, and does its work
 * inside Engine.Do. Destruction is deferred in this engine: removed children stay in the
 * hierarchy, marked as pending, until frames run. That is why some checks look at the pending flag
 * and one test runs a frame between its steps.
 */
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Views;

namespace Views.Tests.Artifacts;

public sealed class ArtifactWidgetsTests : IDisposable
{
    private readonly ArtifactBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// Reached markers are the tier held between 0 and 3, and those to come are potential minus
    /// tier, not below 0. Tier 5 of 7 gives 3 and 7 - 5 = 2; tier 2 of 1 gives 2 and 0; tier -1 of
    /// 2 gives 0 and 2 + 1 = 3.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 3, 2)]
    [InlineData(1, 3, 1, 2)]
    [InlineData(2, 1, 2, 0)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-1, 2, 0, 3)]
    public void Tier_markers_show_at_most_three_reached_then_at_most_three_to_come(int tier, int potential, int reached, int toCome)
    {
        _bed.Engine.Do(() =>
        {
            var entry = _bed.NewEntry();
            // Filling the entry with three markers first proves that the second call replaces the
            // old ones rather than adding to them.
            entry.SetTier(3, 3);
            entry.SetTier(tier, potential);
            Assert.Equal([.. Enumerable.Repeat("Tier", reached), .. Enumerable.Repeat("Potential", toCome)], ArtifactBed.Markers(entry));
        });
    }

    [Fact]
    public void An_entry_without_a_marker_template_shows_no_markers()
    {
        _bed.Engine.Do(() =>
        {
            var entry = _bed.NewEntry();
            // With the template for reached tiers missing, no markers appear at all, not even the
            // one that tier 2 of 3 would leave to come.
            entry.TierUiViewTemplate = null;
            entry.SetTier(2, 3);
            Assert.Empty(ArtifactBed.Markers(entry));
        });
    }

    [Fact]
    public void Adding_an_artifact_again_updates_its_markers_and_moves_it_to_the_end()
    {
        _bed.Engine.Do(() =>
        {
            var panel = _bed.NewPanel();
            panel.AddArtifact(ArtifactBed.Data("Crown", 1));
            panel.AddArtifact(ArtifactBed.Data("Boots", 2));
            panel.AddArtifact(ArtifactBed.Data("Crown", 3));
            Assert.Equal(2, panel.GetNumberOfUiViews());
            // Positions count from 1. The second Crown reuses the existing entry, so there are two
            // views, with Boots now first and Crown second.
            Assert.Equal([2, 1], new[] { "Crown", "Boots" }.Select(panel.GetPositionInPanel));
            // GetArtifactTransform gives a transform inside the entry, so the view itself is found
            // on its parent.
            var crown = panel.GetArtifactTransform("Crown").SceneObject.Parent!.GetComponent<ArtifactUiView>()!;
            Assert.Equal(["Tier", "Tier", "Tier"], ArtifactBed.Markers(crown));
            Assert.Equal("Crown", crown.Icon.Sprite!.Name);
            Assert.Same(crown.ViewConfig, panel.GetArtifactViewConfig("Crown"));
        });
    }

    [Fact]
    public void An_unknown_artifact_anchors_at_the_list_and_its_place_is_a_missing_key()
    {
        _bed.Engine.Do(() =>
        {
            var panel = _bed.NewPanel();
            // An unknown id falls back to the list's own transform, so callers that need an anchor
            // still get one, while the position and config lookups throw.
            Assert.Same(panel.ArtifactsUiPanel.Transform, panel.GetArtifactTransform("Crown"));
            Assert.Throws<KeyNotFoundException>(() => panel.GetPositionInPanel("Crown"));
            Assert.Throws<KeyNotFoundException>(() => panel.GetArtifactViewConfig("Crown"));
            // These three calls have no assertion of their own: the test passes as long as an
            // unknown id makes none of them throw.
            panel.BringToTop("Crown");
            panel.ShowArtifactActivation("Crown");
            panel.RemoveArtifact("Crown");
        });
    }

    [Fact]
    public void A_tapped_clickable_entry_reports_its_id_and_icon_and_brought_to_the_top_it_comes_first()
    {
        var clicks = new List<(string, Transform)>();
        _bed.Engine.Do(() =>
        {
            var panel = _bed.NewPanel(clickable: true);
            panel.OnArtifactClicked += (id, transform) => clicks.Add((id, transform));
            panel.AddArtifact(ArtifactBed.Data("Crown", 1));
            panel.AddArtifact(ArtifactBed.Data("Boots", 1));
            panel.BringToTop("Boots");
            var boots = (ClickableArtifactUiView)panel.GetArtifactTransform("Boots").SceneObject.Parent!.GetComponent<ArtifactUiView>()!;
            // The click is raised directly on the component with no event data, so the handler
            // must not depend on it.
            boots.Button.OnPointerClick(null!);
            Assert.Equal([("Boots", boots.IconTransform)], clicks);
            // Boots was added second, so position 1 can only come from BringToTop.
            Assert.Equal(1, panel.GetPositionInPanel("Boots"));
            panel.ShowArtifactActivation("Boots");
            Assert.Equal(DirectorState.Playing, boots.ActivationTimeline!.State);
        });
    }

    [Fact]
    public void Removing_all_artifacts_empties_the_panel()
    {
        _bed.Engine.Do(() =>
        {
            var panel = _bed.NewPanel();
            panel.AddArtifact(ArtifactBed.Data("Crown", 1));
            panel.AddArtifact(ArtifactBed.Data("Boots", 1));
            panel.RemoveArtifact("Crown");
            Assert.Equal(1, panel.GetNumberOfUiViews());
            panel.RemoveAll();
            Assert.Equal(0, panel.GetNumberOfUiViews());
            // The views are already gone from the panel's count, but their objects are still
            // children here, so the test checks that they are marked for destruction.
            Assert.All(panel.ArtifactsUiPanel.ContentPanel!.SceneObject.Children, c => Assert.True(c.IsDestroyPending));
            Assert.False(panel.DisablePanelIfEmpty);
        });
    }

    [Fact]
    public void The_battle_row_shows_five_of_six_artifacts_and_counts_the_rest_and_fills_again_once_emptied()
    {
        ArtifactsBattlePanelUiView row = null!;
        _bed.Engine.Do(() =>
        {
            row = _bed.NewBattlePanel();
            for (var i = 0; i < 6; i++) row.AddArtifact(ArtifactBed.Data($"A{i}", 1));
            // Five icons fit and keep the order in which they were added; the sixth artifact
            // appears only in the counter, as 6 - 5 = "+1".
            Assert.Equal(["A0", "A1", "A2", "A3", "A4"], row.ArtifactsUiPanel.SceneObject.Children.Select(c => c.GetComponent<ArtifactUiView>()!.Icon.Sprite!.Name));
            Assert.True(row.ArtifactsCounter.ActiveSelf);
            Assert.Equal("+1", row.ArtifactsCount.Text);
            Assert.True(row.DisablePanelIfEmpty);
            Assert.Throws<NotImplementedException>(() => row.GetArtifactTransform("A0"));
            row.RemoveAll();
        });
        // The frame lets the icons destroyed by RemoveAll leave the hierarchy. Without it, the
        // Single check below would still count them.
        _bed.Engine.RunFrames(1);
        _bed.Engine.Do(() =>
        {
            row.AddArtifact(ArtifactBed.Data("Crown", 1));
            Assert.Single(row.ArtifactsUiPanel.SceneObject.Children);
            // One artifact fits without overflow, so the counter left visible by the first fill
            // must be hidden again.
            Assert.False(row.ArtifactsCounter.ActiveSelf);
            row.DisableArtifactPanel();
            Assert.False(row.SceneObject.ActiveSelf);
        });
    }
}
