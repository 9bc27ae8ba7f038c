using Tessarine.Testing;
using Tessarine.Testing.Determinism;

namespace Quenlark.Tessarine.Simulation.Tests.Determinism;

/// <summary>
/// Each reference battle is fought in two fresh worlds of one process, which must hash alike frame
/// by frame and match its golden file; and fought twice in one world, where the second battle (whose
/// component ids, entity slots and random draws continue from the first) matches a golden file of
/// its own.
/// </summary>
[Collection(SerialCollections.SimulationCounters)]
public sealed class ReferenceBattleTests
{
    public static TheoryData<string> Battles()
    {
        var names = new TheoryData<string>();
        foreach (var battle in ReferenceBattleCatalog.All)
            names.Add(battle.Name);
        return names;
    }

    private static int[] FightAlone(ReferenceBattle battle)
    {
        using var run = new ReferenceBattleRun(battle);
        return run.Fight(battle);
    }

    [Theory]
    [MemberData(nameof(Battles))]
    public void A_reference_battle_hashes_alike_in_two_worlds_and_as_its_golden_file(string name)
    {
        var battle = ReferenceBattleCatalog.Get(name);

        var first = FightAlone(battle);
        var second = FightAlone(battle);

        Assert.NotEmpty(first);
        Assert.True(GoldenHashes.Describe(first, second) is null, $"{name} fought twice: {GoldenHashes.Describe(first, second)}");
        var difference = GoldenHashes.Compare(name, first, frame =>
        {
            using var again = new ReferenceBattleRun(battle);
            return again.TermsAround(battle, frame);
        });
        Assert.True(difference is null, difference);
    }

    [Theory]
    [MemberData(nameof(Battles))]
    public void A_reference_battle_fought_second_in_a_run_hashes_as_its_golden_file(string name)
    {
        var battle = ReferenceBattleCatalog.Get(name);
        using var run = new ReferenceBattleRun(battle);

        var opening = run.Fight(battle);
        var second = run.Fight(battle);

        Assert.True(GoldenHashes.Describe(FightAlone(battle), opening) is null, $"{name} as the first battle of a run differs from a lone battle");
        var difference = GoldenHashes.Compare(name + ".second", second, frame =>
        {
            using var again = new ReferenceBattleRun(battle);
            again.Fight(battle);
            return again.TermsAround(battle, frame);
        });
        Assert.True(difference is null, difference);
    }
}
