/*
 * Checks the figures in the champion details panel: attack, attack speed, damage per second,
 * health and the gains of the next level. The panel tests make a specification with Spec and a
 * view with AbilityInfo, call Init inside the engine's Do and read the label texts back, while the
 * last test compares the level statistics without a view. xUnit makes a new instance per test
 * case, so each case has its own engine, released in Dispose.
 */
using Engine;
using Engine.Headless;
using Engine.UI;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views;

namespace Views.Tests.Details;

public sealed class ChampionDetailsViewsTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Attack_and_rate_give_damage_attack_speed_and_damage_per_second_rounded_up()
    {
        _engine.Do(() =>
        {
            var info = AbilityInfo();
            // 52 x 0.2 = 10.4 attack, 0.75 attacks a second: 7.8 damage a second.
            info.Init(Spec(attack: 52, attackMultiplier: (Fix)1 / 5, health: 25, healthMultiplier: (Fix)1 / 2), 1, isUpgradable: false);
            Assert.Equal("10", info.DamageText.Text);
            Assert.Equal("0.75", info.AttackSpeedText.Text);
            Assert.Equal("8", info.DpsText.Text);
            // 25 x 0.5 = 12.5 reads as 12, so health is not rounded up the way damage per second
            // is (7.8 to 8).
            Assert.Equal("12", info.HealthText.Text);
            Assert.Equal("3", info.DefenseText.Text);
            Assert.Equal("2", info.AttackRangeText.Text);
            Assert.False(info.HealthUpgradeText.SceneObject.ActiveSelf);
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_champion_of_level_0_shows_level_1(int level)
    {
        _engine.Do(() =>
        {
            var info = AbilityInfo();
            // Level 0 and level 1 both have to read the first multiplier, 1, and the gains come
            // from the second, 2: health goes from 100 to 200.
            info.Init(Spec(attack: 10, attackMultiplier: 1, health: 100, healthMultiplier: 1), level, isUpgradable: true);
            Assert.Equal("100", info.HealthText.Text);
            Assert.Equal("10", info.DamageText.Text);
            Assert.Equal("+100", info.HealthUpgradeText.Text);
            Assert.Equal("+10", info.DamageUpgradeText.Text);
            // 7.5 damage a second shows as 8 and the next level gives 15, so +7 matches the
            // difference of the shown figures; rounding the raw gain of 7.5 up would give 8.
            Assert.Equal("+7", info.DpsUpgradeText.Text);
            Assert.True(info.DpsUpgradeText.SceneObject.ActiveSelf);
        });
    }

    [Fact]
    public void A_level_past_the_table_reads_the_last_level_it_holds()
    {
        var spec = Spec(attack: 10, attackMultiplier: 1, health: 100, healthMultiplier: 1);
        // The tables hold two entries, so level 7 has to fall back to the second one instead of
        // running past the end.
        Assert.Equal(ChampionLevelStats.Of(spec, 2), ChampionLevelStats.Of(spec, 7));
    }

    /// <summary>
    /// The cast to Fix has to come before the division, since the integer division 3 / 4 would give
    /// 0. The second entry of each table is twice the first, so the gain at level 1 equals the
    /// level-1 value.
    /// </summary>
    private static ChampionSpecification Spec(int attack, Fix attackMultiplier, int health, Fix healthMultiplier) => new()
    {
        Guid = 7,
        Attack = attack,
        MaxHealth = health,
        Defense = 3,
        AttackRange = 2,
        AttackRatePerSecond = (Fix)3 / 4,
        LevelMultipliers = new ChampionLevelMultipliersSpecification
        {
            AttackMultiplier = [attackMultiplier, attackMultiplier * 2],
            HealthMultiplier = [healthMultiplier, healthMultiplier * 2],
        },
    };

    private static ChampionDetailsAbilityInfoUiView AbilityInfo()
    {
        var root = UiObjects.CreateCanvas("Ability").SceneObject;
        var info = root.AddComponent<ChampionDetailsAbilityInfoUiView>();
        Label Text(string name) => root.AddStretched(name).AddLabel("", 40f, Color.White);
        info.HealthText = Text("Health");
        info.DefenseText = Text("Defense");
        info.AttackSpeedText = Text("Speed");
        info.DamageText = Text("Damage");
        info.DpsText = Text("Dps");
        info.HealthUpgradeText = Text("Health up");
        info.DamageUpgradeText = Text("Damage up");
        info.DpsUpgradeText = Text("Dps up");
        info.AttackRangeText = Text("Range");
        info.AbilityNameText = Text("Ability");
        info.AbilityDescriptionText = Text("Description");
        return info;
    }
}
