/*
 * Checks how reward cards get their positions: a config hands out its slots one by one, and a
 * layouts asset is turned into one config per layout, looked up by reward count. Scene objects are
 * created inside Do on a headless engine.
 */
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Views.Config;

namespace Views.Tests.Config;

public sealed class ChestRewardPositionsConfigTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Three_slots_are_handed_out_in_order_and_a_fourth_is_refused()
    {
        _engine.Do(() =>
        {
            var slots = Enumerable.Range(0, 3).Select(i => new SceneObject($"Slot{i}").Transform).ToArray();
            var config = new ChestRewardPositionsConfig(slots, 0.8f);
            Assert.Equal(3, config.PositionsCount);
            Assert.Equal(0.8f, config.Scale);
            // GetPosition moves on with each call, and the list is evaluated left to right, so the
            // three calls must return the slots in array order.
            Assert.Equal(slots, [config.GetPosition(), config.GetPosition(), config.GetPosition()]);
            var error = Assert.Throws<IndexOutOfRangeException>(() => config.GetPosition());
            Assert.Equal("This config can only hold 3 positions.", error.Message);
        });
    }

    [Fact]
    public void The_set_for_a_reward_count_is_found_and_a_missing_one_is_an_out_of_range_error()
    {
        _engine.Do(() =>
        {
            var layouts = new ChestRewardLayoutsConfig
            {
                Layouts =
                [
                    new ChestRewardLayout { Positions = [new(-200f, 0f), new(200f, 0f)] },
                    new ChestRewardLayout { Positions = [new(-300f, 0f), new(0f, 0f), new(300f, 0f)], Scale = 0.9f },
                ],
            };
            var holder = new SceneObject("Holder");
            holder.AddComponent<Engine.UI.RectTransform>();
            var sets = layouts.CreatePositionsConfigs(holder);
            // One child is made per position, 2 + 3 = 5, under the shared holder.
            Assert.Equal(5, holder.Children.Count);
            // The lookup goes by number of positions, so 3 finds the second layout with its scale
            // of 0.9.
            Assert.Equal(0.9f, ChestRewardPositionsConfig.FindFor(sets, 3).Scale);
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => ChestRewardPositionsConfig.FindFor(sets, 4));
            // Only the start is compared, because ArgumentOutOfRangeException can append the
            // parameter name to its message.
            Assert.StartsWith("Positions config for 4 positions does not exist.", error.Message, StringComparison.Ordinal);
        });
    }
}
