/*
 * Checks the two containers for synergy widgets: the list panel, which keeps one entry per id, and
 * the battle row, which shows a limited number of icons and counts the rest. Tests take a
 * container from SynergyBed inside Engine.Do, add, move or remove synergies, and read back
 * entries, positions and counts. Removal spans time: the panel forgets an entry at once, while its
 * scene object is destroyed later.
 */
using System.Numerics;
using Engine.Scene;
using Quenlark.Tessarine.Views;

namespace Views.Tests.Synergies;

public sealed class SynergyPanelUiViewTests : IDisposable
{
    private readonly SynergyBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Adding_a_synergy_again_updates_its_one_entry()
    {
        _bed.Engine.Do(() =>
        {
            var panel = _bed.NewPanel();
            panel.AddSynergy(SynergyBed.Data("Knights", count: 1, tier: -1, 2, 4));
            // The same id moves from below the first tier to tier 0. Four pips instead of eight
            // show that the second call adds no further set, and alpha 1 shows that the fade is
            // lifted.
            panel.AddSynergy(SynergyBed.Data("Knights", count: 3, tier: 0, 2, 4));
            Assert.Equal(1, panel.GetNumberOfUiViews());
            var entry = panel.GetSynergyView("Knights");
            Assert.Equal(3, entry.CurrentSynergyCount);
            Assert.Equal(4, entry.SynergyUnits.Count);
            Assert.Equal(1f, entry.SynergyCanvasGroup.Alpha);
        });
    }

    [Fact]
    public void Bringing_an_entry_to_the_top_puts_it_first_and_an_unknown_id_changes_nothing()
    {
        _bed.Engine.Do(() =>
        {
            var panel = _bed.NewPanel();
            foreach (var id in new[] { "Knights", "Rangers", "Mages" }) panel.AddSynergy(SynergyBed.Data(id, 2, 0, 2));
            panel.BringToTop("Mages");
            panel.BringToTop("Nobody");
            // Positions count from 1. Mages moves from third to first and pushes the others down
            // in their old order, giving Knights 2 and Rangers 3.
            Assert.Equal([2, 3, 1], new[] { "Knights", "Rangers", "Mages" }.Select(panel.GetPositionInPanel));
        });
    }

    [Fact]
    public void A_tapped_clickable_entry_reports_its_id_and_transform_through_the_panel()
    {
        var clicks = new List<(string Id, Transform Transform)>();
        _bed.Engine.Do(() =>
        {
            var panel = _bed.NewPanel(clickable: true);
            panel.OnSynergyClicked += (id, transform) => clicks.Add((id, transform));
            panel.AddSynergy(SynergyBed.Data("Rangers", 2, 0, 2));
            var entry = (ClickableSynergyUiView)panel.GetSynergyView("Rangers");
            // Calls the click handler directly, so the test depends on neither layout nor hit
            // testing.
            entry.Button.OnPointerClick(null!);
            Assert.Equal([("Rangers", entry.Transform)], clicks);
        });
    }

    [Fact]
    public void Removing_forgets_the_entry_and_an_unknown_synergy_anchors_at_the_list()
    {
        _bed.Engine.Do(() =>
        {
            var panel = _bed.NewPanel();
            panel.AddSynergy(SynergyBed.Data("Knights", 2, 0, 2));
            panel.AddSynergy(SynergyBed.Data("Rangers", 2, 0, 2));
            var knights = panel.GetSynergyView("Knights");
            panel.RemoveSynergy("Knights");
            panel.RemoveSynergy("Nobody");
            // The object is marked for destruction but not yet gone, while the count below already
            // leaves the entry out.
            Assert.True(knights.SceneObject.IsDestroyPending);
            Assert.Equal(1, panel.GetNumberOfUiViews());
            // For an unknown id this falls back to the list's own transform, unlike
            // GetSynergyView, which throws.
            Assert.Same(panel.SynergiesUiPanel.Transform, panel.GetSynergyTransform("Knights"));
            panel.RemoveAllSynergies();
            Assert.Equal(0, panel.GetNumberOfUiViews());
        });
    }

    [Fact]
    public void Asking_for_an_entry_that_was_never_added_fails_with_its_id()
    {
        _bed.Engine.Do(() =>
        {
            var panel = _bed.NewPanel();
            var error = Assert.Throws<ArgumentNullException>(() => panel.ShowSynergyIncreased("Knights", Vector2.Zero));
            // The one-string constructor of ArgumentNullException takes a parameter name, so the
            // whole sentence ends up in ParamName.
            Assert.Equal("Synergy Knights was not added to the panel!", error.ParamName);
            Assert.Throws<ArgumentNullException>(() => panel.GetSynergyView("Knights"));
            Assert.Throws<ArgumentNullException>(() => panel.UpdateSynergy(SynergyBed.Data("Knights", 2, 0, 2)));
            // Position and config lookups fail with a different type, and Assert.Throws accepts
            // the exact type only.
            Assert.Throws<KeyNotFoundException>(() => panel.GetPositionInPanel("Knights"));
            Assert.Throws<KeyNotFoundException>(() => panel.GetSynergyViewConfig("Knights"));
            // Has to pass silently for an unknown id; an exception here would fail the test.
            panel.SetPotentialState("Knights", true);
        });
    }

    [Fact]
    public void The_battle_row_shows_five_of_seven_synergies_and_counts_the_rest()
    {
        _bed.Engine.Do(() =>
        {
            var row = _bed.NewBattlePanel();
            for (var i = 0; i < 7; i++) row.AddSynergy(SynergyBed.Data($"S{i}", 2, 0, 2));
            Assert.Equal(5, row.SynergiesUiPanel.SceneObject.Children.Count());
            // Sprites are named after the id given to Data, so this shows that the first five
            // added keep their places in order.
            Assert.Equal(["S0", "S1", "S2", "S3", "S4"], row.SynergiesUiPanel.SceneObject.Children.Select(c => c.GetComponent<SynergyBattleUiView>()!.SynergyImage.Sprite!.Name));
            Assert.True(row.SynergiesCounter.ActiveSelf);
            // Seven added less five shown leaves two.
            Assert.Equal("+2", row.SynergiesCount.Text);
            Assert.True(row.DisableIfEmpty);
            Assert.Throws<NotImplementedException>(() => row.GetSynergyView("S0"));
        });
    }

    [Fact]
    public void An_emptied_battle_row_fills_again_from_the_start()
    {
        SynergyBattlePanelUiView row = null!;
        _bed.Engine.Do(() =>
        {
            row = _bed.NewBattlePanel();
            // Six is one more than the row shows, so the overflow must be cleared along with the
            // icons. If the old total survived, Knights would count as the seventh and get no
            // icon.
            for (var i = 0; i < 6; i++) row.AddSynergy(SynergyBed.Data($"S{i}", 2, 0, 2));
            row.RemoveAllSynergies();
        });
        // A frame runs so that the removed icons, whose destruction is deferred, can go before the
        // children are counted.
        _bed.Engine.RunFrames(1);
        _bed.Engine.Do(() =>
        {
            row.AddSynergy(SynergyBed.Data("Knights", 2, 0, 2));
            Assert.Single(row.SynergiesUiPanel.SceneObject.Children);
            Assert.False(row.SynergiesCounter.ActiveSelf);
        });
    }
}
