/*
 * Checks small view data records: whether the player won the last battle, the empty texts of
 * simple rewards, and the pairing of collected cards with their records. Most of it is plain
 * object construction; an engine is started only where scene components are needed.
 */
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Data;

namespace Views.Tests.Data;

public sealed class ViewDataRecordsTests
{
    /// <summary>
    /// The win is derived from the previous opponent's hero: no health lost means no win, and any
    /// loss, here 0.25, counts as one.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.25f, true)]
    public void The_player_won_the_last_battle_when_the_previous_opponent_lost_health(float opponentHealthLost, bool playerWon)
    {
        var panel = new OpponentPanelViewData { PreviousOpponentViewData = new TournamentPlayerViewData { Player = Player(opponentHealthLost) } };
        Assert.Equal(playerWon, panel.PlayerWonLastBattle);
    }

    /// <summary>
    /// Health lost by the current opponent must not matter, so 0.5, which would count as a win for
    /// a previous opponent, still gives false.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void Without_a_previous_opponent_the_player_has_not_won_whatever_the_current_opponent_did(float currentHealthLost)
    {
        var panel = new OpponentPanelViewData { OpponentViewData = new TournamentPlayerViewData { Player = Player(currentHealthLost) } };
        Assert.False(panel.PlayerWonLastBattle);
    }

    [Fact]
    public void Currency_and_hero_rewards_carry_no_reward_id_or_title()
    {
        // Typed as the interface, so the id and title are read the way code that handles mixed
        // rewards would read them.
        IRewardViewData[] rewards = [new CurrencyRewardViewData { Amount = 50, CurrencyId = "SoftCurrency" }, new HeroRewardViewData()];
        Assert.All(rewards, reward =>
        {
            Assert.Equal("", reward.RewardGuid);
            Assert.Equal("", reward.LocalisedReward);
        });
    }

    [Fact]
    public void Collected_cards_and_their_records_stay_in_step()
    {
        using var engine = new HeadlessEngine();
        engine.Do(() =>
        {
            var collected = new ShowRewardCollectedData(0.5f);
            Component[] cards = [.. Enumerable.Range(0, 3).Select(i => new SceneObject($"Card{i}").AddComponent<Engine.UI.RectTransform>())];
            IRewardViewData[] records = [new CurrencyRewardViewData(), new HeroRewardViewData(), new ChampionRewardViewData()];
            // Card and record go in through one call, which keeps both lists the same length and
            // index i of one matched to index i of the other.
            for (var i = 0; i < 3; i++) collected.Add(cards[i], records[i]);
            Assert.Equal(0.5f, collected.InitialDelay);
            Assert.False(collected.ManuallyUpdateChampionsPanel);
            Assert.Equal(cards, collected.Cards);
            Assert.Equal(records, collected.ViewDatas);
        });
    }

    /// <summary>
    /// Fills in just the path down to the hero's lost health, the one value these tests vary.
    /// </summary>
    private static TournamentPlayerData Player(float healthLost) =>
        new() { Army = new ArmyData { Hero = new HeroData { HealthLostInLastBattle = healthLost } } };
}
