/*
 * Checks the in-place shuffle through scripted draws that fix its swaps, and the unseeded overload
 * through what it must preserve.
 */
using Logic.Tests.Support;
using Quenlark.Tessarine.Logic.Economy;

namespace Logic.Tests.Economy;

public sealed class ListExtensionsTests
{
    [Fact]
    public void The_shuffle_walks_forward_drawing_each_swap_from_the_rest_of_the_list()
    {
        var list = new List<string> { "a", "b", "c", "d" };
        var random = new ScriptedRandom(2, 3, 2);

        // Draw 2 swaps a with c, giving c b a d; draw 3 swaps b with d, giving c d a b; draw 2 at
        // index 2 swaps a with itself.
        list.Shuffle(random);

        Assert.Equal([(0, 4), (1, 4), (2, 4)], random.Calls);
        Assert.Equal(["c", "d", "a", "b"], list);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Lists_of_at_most_one_element_draw_nothing(int count)
    {
        var list = Enumerable.Range(0, count).ToList();
        var random = new ScriptedRandom();

        list.Shuffle(random);

        Assert.Empty(random.Calls);
        Assert.Equal(Enumerable.Range(0, count), list);
    }

    [Fact]
    public void The_unseeded_shuffle_keeps_every_element()
    {
        var list = Enumerable.Range(0, 50).ToList();

        list.Shuffle();

        // Sorting removes the random order, so a lost or doubled element still shows.
        Assert.Equal(Enumerable.Range(0, 50), list.Order());
    }
}
