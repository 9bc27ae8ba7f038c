/*
 * Exercises a fixed-size pool of reusable lists: GetList lends one out, and ReleaseList or
 * ReleaseAll takes it back emptied. Each test builds its own pool, so no state passes between
 * tests. Assert.Same compares instances rather than contents, which is how the tests pin down the
 * order in which lists are handed out again.
 */
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Tests.Utils;

public sealed class ListPoolTests
{
    [Fact]
    public void Lists_come_back_cleared_and_are_handed_out_last_returned_first()
    {
        var pool = new ListPool<int>(2, 4);
        var first = pool.GetList();
        var second = pool.GetList();
        first.Add(1);
        second.Add(2);

        pool.ReleaseList(first);
        pool.ReleaseList(second);

        Assert.Empty(first);
        Assert.Empty(second);
        Assert.Same(second, pool.GetList());
        Assert.Same(first, pool.GetList());
    }

    [Fact]
    public void An_exhausted_pool_names_its_item_type()
    {
        var pool = new ListPool<string>(1, 4);
        pool.GetList();

        var error = Assert.Throws<InvalidOperationException>(() => pool.GetList());

        Assert.Equal("Couldn't get an instance from the list pool System.String. Increase the pool size.", error.Message);
    }

    [Fact]
    public void A_foreign_list_is_refused_with_its_contents_intact()
    {
        var pool = new ListPool<int>(1, 4);
        var foreign = new List<int> { 7, 8, 9 };

        // The pool has to check ownership before it clears anything, or the caller's 7, 8, 9 would
        // be lost along with the exception.
        var error = Assert.Throws<InvalidOperationException>(() => pool.ReleaseList(foreign));

        Assert.Equal("Couldn't release instance! List doesn't belong to the pool", error.Message);
        Assert.Equal([7, 8, 9], foreign);
    }

    [Fact]
    public void Releasing_a_list_twice_is_refused_and_keeps_the_second_holders_data()
    {
        var pool = new ListPool<int>(1, 4);
        var list = pool.GetList();
        pool.ReleaseList(list);
        var again = pool.GetList();
        again.Add(5);
        pool.ReleaseList(again);
        // The accepted release has already removed the 5, so the list holds just 6 here. Finding
        // [6] afterwards shows that the refused release threw before clearing.
        again.Add(6);

        Assert.Throws<InvalidOperationException>(() => pool.ReleaseList(again));
        Assert.Equal([6], again);
    }

    [Fact]
    public void ReleaseAll_returns_every_list_so_the_first_taken_comes_out_first()
    {
        var pool = new ListPool<int>(3, 4);
        var a = pool.GetList();
        var b = pool.GetList();
        var c = pool.GetList();
        a.Add(1);
        c.Add(3);

        // Since the last list returned is the first handed out, a can only come out first if the
        // lists go back in reverse of taking: c, b, a.
        pool.ReleaseAll();

        Assert.Empty(a);
        Assert.Empty(c);
        Assert.Same(a, pool.GetList());
        Assert.Same(b, pool.GetList());
        Assert.Same(c, pool.GetList());
    }
}
