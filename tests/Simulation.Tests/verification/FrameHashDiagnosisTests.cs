using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Verification;
using Tessarine.Testing;
using Tessarine.Testing.Determinism;

namespace Quenlark.Tessarine.Simulation.Tests.Verification;

/// <summary>
/// A battle broken on purpose at one frame, against the hashes of the same battle fought as it should be: the
/// diagnosis must name the frame's changed object, as a golden mismatch would report it.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class FrameHashDiagnosisTests
{
    private const string BattleName = "skirmish-4v4";
    private const int BrokenFrame = 150;

    [Fact]
    public void The_terms_fold_to_the_frame_hash_on_every_frame_of_a_battle()
    {
        var battle = ReferenceBattleCatalog.Get(BattleName);
        using var run = new ReferenceBattleRun(battle);
        run.Spawn(battle);
        while (run.InBattle)
        {
            run.Simulation.Tick();
            var world = run.Simulation.SimulationSystemData.EcsWorld;
            Assert.Equal(FrameHash.Compute(world), FrameHashTerms.Fold(FrameHashTerms.Collect(world)));
            run.Simulation.EndFrame();
        }
    }

    [Fact]
    public void A_component_changed_where_the_golden_run_left_it_is_named_with_its_entity()
    {
        var battle = ReferenceBattleCatalog.Get(BattleName);
        int[] golden;
        using (var good = new ReferenceBattleRun(battle))
            golden = good.Fight(battle);

        using var broken = new ReferenceBattleRun(battle);
        var (terms, changed) = FightBrokenAt(broken, battle, BrokenFrame);

        Assert.NotEqual(golden[BrokenFrame], FrameHashTerms.Fold(terms.At));
        var explanation = FrameHashDiagnosis.Explain(golden[BrokenFrame], terms);
        Assert.StartsWith($"{changed.GetType().Name} of entity {changed.EntityId} (component {changed.ComponentId}", explanation);
    }

    [Fact]
    public void A_frame_no_single_term_explains_lists_the_terms_that_changed_in_it()
    {
        var battle = ReferenceBattleCatalog.Get(BattleName);
        using var run = new ReferenceBattleRun(battle);
        var terms = run.TermsAround(battle, BrokenFrame);

        var explanation = FrameHashDiagnosis.Explain(FrameHashTerms.Fold(terms.At) ^ 1, terms);

        Assert.StartsWith("no single term explains it; in this run ", explanation);
        Assert.Contains("terms changed in this frame: ", explanation);
    }

    /// <summary>
    /// Fights to <paramref name="frame"/> and there changes the serial number of the first component whose term did
    /// not change since the frame before, so that it alone differs from the good run at that frame.
    /// </summary>
    private static (FrameTermsAround Terms, DataComponent Changed) FightBrokenAt(ReferenceBattleRun run, ReferenceBattle battle, int frame)
    {
        run.Spawn(battle);
        var world = run.Simulation.SimulationSystemData.EcsWorld;
        List<FrameHashTerm> before = [];
        for (int i = 0; i < frame; i++)
        {
            run.Simulation.Tick();
            if (i == frame - 1) before = FrameHashTerms.Collect(world);
            run.Simulation.EndFrame();
        }
        run.Simulation.Tick();
        var unchanged = FrameHashTerms.Collect(world).First(term => term.EntityId >= 0 && before.Contains(term));
        var component = (DataComponent)world.GetPools().First(pool => pool.ItemType == unchanged.ItemType).GetItem(unchanged.Slot)!;
        component.ComponentId += 1000;
        var at = FrameHashTerms.Collect(world);
        run.Simulation.EndFrame();
        return (new FrameTermsAround(before, at), component);
    }
}
