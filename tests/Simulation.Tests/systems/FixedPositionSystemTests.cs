/*
 * Checks the pinning of champions to their tiles, which holds only until the battle starts. Both
 * tests push the knight off its tile, run one step and read its position; only the second calls
 * StartBattle first.
 */
using Quenlark.FixedPoint;
using Tessarine.Testing;
using Tessarine.Testing.Battles;

namespace Quenlark.Tessarine.Simulation.Tests.Systems;

[Collection(SerialCollections.SimulationCounters)]
public sealed class FixedPositionSystemTests
{
    [Fact]
    public void Before_the_battle_champions_are_pinned_to_their_tiles_with_transforms_off()
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("knight", 2, 1)).Build();
        var knight = battle.Champion("knight");
        // Off the tile's centre, so the position assertion can't pass unless the step moves the
        // champion back.
        knight.Transform.Position = new FixVec2(7, 7);

        battle.Step();

        Assert.Equal(battle.Data.Board.GetTile(2, 1)!.WorldPosition, knight.Transform.Position);
        Assert.False(knight.Transform.IsEnabled);
    }

    [Fact]
    public void Pinning_stops_once_the_battle_runs()
    {
        var battle = new BattleBuilder().WithPlayerArmy(army => army.Champion("knight", 2, 1)).Build();
        var knight = battle.Champion("knight");
        battle.StartBattle();
        knight.Transform.Position = new FixVec2(7, 7);

        battle.Step();

        Assert.Equal(new FixVec2(7, 7), knight.Transform.Position);
    }
}
