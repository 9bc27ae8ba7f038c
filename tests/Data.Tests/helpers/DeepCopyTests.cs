/*
 * Pins down how an army is copied: champions, hero and artifacts become independent objects with
 * the same values, while synergies start empty. An army without a hero is refused with an
 * ArgumentException.
 */
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Extensions;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;

namespace Data.Tests.Helpers;

public class DeepCopyTests
{
    [Fact]
    public void A_copied_army_shares_no_record_with_its_source_and_has_no_synergies()
    {
        var source = new ArmyData
        {
            Champions = [new() { X = 1, Y = 2, Id = "Knight", Level = 3 }, new() { X = 4, Y = 0, Id = "Archer", Level = 1 }],
            Hero = new HeroData { Id = "Ana", Level = 2, HealthRatio = 0.5f, HealthLostInLastBattle = 20f, MaxHealth = 300f },
            Artifacts = [new() { Id = "Amulet", Count = 2 }],
            Synergies = new SynergiesData { List = [new SynergyData("Warriors", new SynergySpecification(), 0, 2)] },
        };

        var copy = source.DeepCopy();
        // One field is changed in each copied part. If the copy shared any of these objects, the
        // source values asserted below would change too.
        copy.Hero!.HealthRatio = 0.1f;
        copy.Champions[0].Level = 9;
        copy.Artifacts[0].Count = 7;

        Assert.Equal((0.5f, 3, 2), (source.Hero.HealthRatio, source.Champions[0].Level, source.Artifacts[0].Count));
        Assert.Equal(source.Champions[1], copy.Champions[1]);
        Assert.Equal(("Ana", 2, 20f, 300f), (copy.Hero.Id, copy.Hero.Level, copy.Hero.HealthLostInLastBattle, copy.Hero.MaxHealth));
        Assert.Equal("Amulet", copy.Artifacts[0].Id);
        // The source holds one synergy, so an empty list shows that synergies are dropped rather
        // than copied.
        Assert.Empty(copy.Synergies.List);
        Assert.NotSame(source.Synergies, copy.Synergies);
    }

    [Fact]
    public void An_army_without_a_hero_cannot_be_copied() =>
        Assert.Throws<ArgumentException>(() => new ArmyData().DeepCopy());
}
