/*
 * Checks a single synergy entry: how its tier requirements become groups of pips, how its count
 * lights them, and which pip its two effects play on. Each test builds an entry with
 * SynergyBed.NewEntry inside Engine.Do and reads it back in the same step. SynergyUnits is the
 * flat list of pips across the groups, so a count of n lights indexes 0 to n-1, and the effects
 * belong to index n-1 if such a pip exists.
 */
using System.Numerics;
using Engine.Timeline;

namespace Views.Tests.Synergies;

public sealed class SynergyUiViewTests : IDisposable
{
    private readonly SynergyBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Tiers_of_2_4_6_make_three_groups_of_two_pips_lit_up_to_the_count_in_the_synergy_colour()
    {
        _bed.Engine.Do(() =>
        {
            var entry = _bed.NewEntry(SynergyBed.Data("Knights", count: 3, tier: 0, 2, 4, 6));
            var groups = entry.SynergyTiersHolder.SceneObject.Children.ToList();
            // Requirements are totals, so each group holds the difference from the tier before:
            // 2-0, 4-2 and 6-4.
            Assert.Equal([2, 2, 2], groups.Select(g => g.Children.Count()));
            // Lighting ignores group borders: a count of 3 fills the first group and half of the
            // second.
            Assert.Equal([true, true, true, false, false, false], entry.SynergyUnits.Select(u => u.IsActive));
            Assert.All(entry.SynergyUnits, u => Assert.Equal(SynergyBed.Gold, u.ActiveTierUnitImage.Color));
            Assert.Equal("Knights", entry.SynergyImage.Sprite!.Name);
            Assert.Equal(1f, entry.SynergyCanvasGroup.Alpha);
        });
    }

    [Fact]
    public void A_tier_that_needs_no_more_than_the_one_before_adds_no_pips()
    {
        _bed.Engine.Do(() =>
        {
            var entry = _bed.NewEntry(SynergyBed.Data("Odd", count: 0, tier: -1, 3, 3, 2, 5));
            // A group's size is its requirement less the highest one so far, and not below zero.
            // For 3, 3, 2, 5 that gives 3, 0, 0 and 5-3=2; measured against the 2 just before it,
            // the last would be 3. Empty groups still exist as objects.
            Assert.Equal([3, 0, 0, 2], entry.SynergyTiersHolder.SceneObject.Children.Select(g => g.Children.Count()));
        });
    }

    [Fact]
    public void An_entry_below_its_first_tier_is_faded_but_still_lights_its_count()
    {
        _bed.Engine.Do(() =>
        {
            var entry = _bed.NewEntry(SynergyBed.Data("Knights", count: 1, tier: -1, 2, 4));
            // The alpha is the DisabledAlphaValue set by the bed. Fading and lighting are
            // independent, so the first pip is lit all the same.
            Assert.Equal(0.4f, entry.SynergyCanvasGroup.Alpha);
            Assert.Equal([true, false, false, false], entry.SynergyUnits.Select(u => u.IsActive));
        });
    }

    [Fact]
    public void The_potential_mark_pulses_only_the_last_lit_pip_and_clears_again()
    {
        _bed.Engine.Do(() =>
        {
            var entry = _bed.NewEntry(SynergyBed.Data("Knights", count: 3, tier: 0, 2, 4));
            entry.SetPotentialState(true);
            Assert.Equal([false, false, true, false], entry.SynergyUnits.Select(u => u.PotentialActiveTimeline!.State == DirectorState.Playing));
            // The mark is still on when the count rises, so index 2 has to stop by the time index
            // 3 plays.
            entry.SetSynergyCount(4);
            entry.SetPotentialState(true);
            Assert.Equal([false, false, false, true], entry.SynergyUnits.Select(u => u.PotentialActiveTimeline!.State == DirectorState.Playing));
            entry.SetPotentialState(false);
            Assert.All(entry.SynergyUnits, u => Assert.Equal(DirectorState.Stopped, u.PotentialActiveTimeline!.State));
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void A_count_without_a_pip_of_its_own_animates_nothing_and_does_not_throw(int count)
    {
        _bed.Engine.Do(() =>
        {
            // Requirements 2 and 4 make four pips, indexes 0 to 3. A count of 0 would point to
            // index -1 and a count of 5 to index 4, so neither has a last lit pip.
            var entry = _bed.NewEntry(SynergyBed.Data("Knights", count, tier: count > 0 ? 1 : -1, 2, 4));
            entry.SetPotentialState(true);
            entry.OnActivateSynergy(new Vector2(10f, 10f));
            Assert.All(entry.SynergyUnits, u => Assert.Equal(DirectorState.Stopped, u.PotentialActiveTimeline!.State));
            Assert.All(entry.SynergyUnits, u => Assert.Equal(DirectorState.Stopped, u.ActivatedTimeline!.State));
        });
    }

    [Fact]
    public void The_activation_starts_from_the_given_screen_point_on_the_last_lit_pip()
    {
        _bed.Engine.Do(() =>
        {
            var entry = _bed.NewEntry(SynergyBed.Data("Knights", count: 2, tier: 0, 2, 4));
            var pip = entry.SynergyUnits[1];
            // The test has run no frame since creating the entry, so the placement is applied by
            // hand before Position is read.
            pip.GetComponent<Engine.UI.RectTransform>()!.ApplyPlacementFromRoot();
            var pipCentre = pip.Transform.Position;
            // The point is offset from the pip's centre by 150 and -40, and the spark must start
            // at that same offset. Two decimals are compared to allow for float rounding.
            entry.OnActivateSynergy(new Vector2(pipCentre.X + 150f, pipCentre.Y - 40f));
            Assert.Equal(DirectorState.Playing, pip.ActivatedTimeline!.State);
            Assert.Equal(DirectorState.Stopped, entry.SynergyUnits[0].ActivatedTimeline!.State);
            var spark = pip.ActivatedFromTransformPosition!.AnchoredPosition;
            Assert.Equal(150f, spark.X, 2);
            Assert.Equal(-40f, spark.Y, 2);
        });
    }
}
