/*
 * Checks a handful of small helpers that share no state: wrapping JSON nodes in arrays, dictionary
 * lookup with a fallback, random numbers, build flags and thread ids. The tests do not depend on
 * each other or on their order. Where other threads are involved, the values are gathered first
 * and asserted only once those threads have finished.
 */
using Quenlark.Json;
using Quenlark.Threading;
using Quenlark.Util;
using Quenlark.Util.Collection;
using Assert = Xunit.Assert;

namespace Foundation.Tests.Util;

public class SmallHelpersTests
{
    [Fact]
    public void EnsureJsonArray_keeps_arrays_wraps_other_nodes_and_passes_absence_through()
    {
        Assert.Null(JsonNodeUtils.EnsureJsonArray(null));
        // A JSON null literal has to come out as absence too, not as an array holding one null.
        Assert.Null(JsonNodeUtils.EnsureJsonArray(JsonNode.Parse("null")));

        var array = new JsonArray { 1L, 2L };
        Assert.Same(array, JsonNodeUtils.EnsureJsonArray(array));

        var single = JsonNode.Parse("{\"id\":\"!start\"}")!;
        var wrapped = JsonNodeUtils.EnsureJsonArray(single)!;
        // The array holds the very node passed in, not a copy of it.
        Assert.Same(single, Assert.Single(wrapped));

        var grid = JsonNode.Parse("{\"activeEventGroups\":\"g1\"}")!;
        var member = JsonNodeUtils.EnsureJsonArray(grid["activeEventGroups"])!;
        Assert.Equal("[ \"g1\" ]", member.ToString());
        // Wrapping a node that already sits in an object must not detach it, so the object still
        // yields "g1" afterwards.
        Assert.Equal("g1", grid["activeEventGroups"]!.Value);
    }

    [Fact]
    public void GetValue_falls_back_to_the_default()
    {
        IDictionary<string, int> levels = new Dictionary<string, int> { ["ana"] = 2 };
        Assert.Equal(2, levels.GetValue("ana", -1));
        Assert.Equal(-1, levels.GetValue("bo", -1));
    }

    [Fact]
    public void StaticRandom_stays_in_range_from_many_threads()
    {
        var results = new int[4000];
        // Each iteration writes only its own slot, so the array needs no lock. The bound is
        // exclusive: 10 allows 0 to 9.
        Parallel.For(0, results.Length, i => results[i] = StaticRandom.Next(10));
        Assert.All(results, r => Assert.InRange(r, 0, 9));
        Assert.Equal("b", StaticRandom.NextElement(["b"]));
        Assert.True(StaticRandom.Next() >= 0);
    }

    [Fact]
    public void This_is_a_release_build_and_threads_have_distinct_ids()
    {
        Assert.Equal((true, false, false, false), (BuildConfig.IsRelease, BuildConfig.IsDevel, BuildConfig.IsProd, BuildConfig.IsProdOrDevel));
        var other = -1;
        var thread = new Thread(() => other = QkThread.CurrentThreadId);
        thread.Start();
        // Join guarantees that the other thread has stored its id before it is compared.
        thread.Join();
        Assert.NotEqual(QkThread.CurrentThreadId, other);
    }
}
