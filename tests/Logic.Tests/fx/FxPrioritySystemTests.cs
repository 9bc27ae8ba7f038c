/*
 * Pins the choices of FxPrioritySystem, which decides but does not play anything itself.
 * GetActions answers which effects to stop and which to play for a new one; the caller carries
 * that out and reports back through DidStop and DidPlay, which keep the Playing list up to date.
 * The tests set up Playing with DidPlay and then compare the two answer lists. Effects are
 * compared by value, so a new FxInfo with the same id, blend type and priority counts as the same
 * effect.
 */
using Quenlark.Tessarine.Logic.Fx;

namespace Logic.Tests.Fx;

public sealed class FxPrioritySystemTests
{
    private static readonly FxInfo OverrideA = new("a", BlendType.Override, 2);

    /// <summary>
    /// Columns are the new effect, the expected stops and the expected plays. A smaller number
    /// outranks a larger one: against the playing 2, an override of 3 is dropped, while 1 or an
    /// equal 2 replaces it. An additive effect plays alongside and stops nothing.
    /// </summary>
    public static TheoryData<FxInfo, FxInfo[], FxInfo[]> AgainstAPlayingOverrideOfPriority2 => new()
    {
        { new FxInfo("b", BlendType.Override, 3), [], [] },
        { new FxInfo("b", BlendType.Override, 1), [OverrideA], [new FxInfo("b", BlendType.Override, 1)] },
        { OverrideA, [OverrideA], [OverrideA] },
        { new FxInfo("b", BlendType.Override, 2), [OverrideA], [new FxInfo("b", BlendType.Override, 2)] },
        { new FxInfo("x", BlendType.Additive, 0), [], [new FxInfo("x", BlendType.Additive, 0)] },
    };

    [Theory]
    [MemberData(nameof(AgainstAPlayingOverrideOfPriority2))]
    public void A_new_effect_against_a_playing_override(FxInfo next, FxInfo[] toStop, FxInfo[] toPlay)
    {
        var system = new FxPrioritySystem();
        system.DidPlay(OverrideA);

        var actions = system.GetActions(next);

        Assert.Equal(toStop, actions.FxToStop);
        Assert.Equal(toPlay, actions.FxToPlay);
    }

    [Fact]
    public void Restarting_the_same_override_leaves_one_entry_after_the_caller_runs_the_actions()
    {
        var system = new FxPrioritySystem();
        system.DidPlay(OverrideA);

        var actions = system.GetActions(OverrideA);
        // Stops are reported before plays because the same effect is in both lists, and DidPlay
        // throws for one that is still in Playing. ToList walks a copy, since the lists belong to
        // the system and are reused.
        foreach (var fx in actions.FxToStop.ToList()) system.DidStop(fx);
        foreach (var fx in actions.FxToPlay.ToList()) system.DidPlay(fx);

        Assert.Equal([OverrideA], system.Playing);
    }

    [Fact]
    public void Playing_additive_effects_neither_stop_nor_block_an_override()
    {
        var system = new FxPrioritySystem();
        system.DidPlay(new FxInfo("x", BlendType.Additive, 0));

        // Priority 9 is weaker than the playing 0, yet it still plays, because additive effects
        // are left out of the comparison.
        var actions = system.GetActions(new FxInfo("o", BlendType.Override, 9));

        Assert.Empty(actions.FxToStop);
        Assert.Equal([new FxInfo("o", BlendType.Override, 9)], actions.FxToPlay);
    }

    /// <summary>
    /// Id and priority must both match to block the new effect: x with 1 plays beside x with 0.
    /// </summary>
    [Theory]
    [InlineData("x", 0, false)]
    [InlineData("y", 0, true)]
    [InlineData("x", 1, true)]
    public void An_additive_effect_plays_unless_an_equal_one_plays(string id, int priority, bool plays)
    {
        var system = new FxPrioritySystem();
        system.DidPlay(new FxInfo("x", BlendType.Additive, 0));

        var actions = system.GetActions(new FxInfo(id, BlendType.Additive, priority));

        Assert.Empty(actions.FxToStop);
        Assert.Equal(plays, actions.FxToPlay.Count == 1);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("  ")]
    public void An_effect_without_an_id_is_refused(string? id)
    {
        var system = new FxPrioritySystem();

        var error = Assert.Throws<ArgumentException>(() => system.GetActions(new FxInfo(id!, BlendType.Override, 0)));

        // The whole message is compared; an ArgumentException given a parameter name would append
        // it to this text and fail here.
        Assert.Equal("Id of the effect needs to be set", error.Message);
    }

    [Fact]
    public void An_unknown_blend_type_is_not_supported_on_either_side()
    {
        var system = new FxPrioritySystem();
        Assert.Throws<NotImplementedException>(() => system.GetActions(new FxInfo("n", (BlendType)7, 0)));

        // DidPlay accepts the unknown type; the exception comes from the next GetActions, when it
        // meets that effect among the playing ones.
        system.DidPlay(new FxInfo("p", (BlendType)7, 0));
        Assert.Throws<NotImplementedException>(() => system.GetActions(new FxInfo("n", BlendType.Override, 0)));
    }

    [Fact]
    public void Recording_an_effect_twice_fails_and_stopping_one_that_is_not_playing_changes_nothing()
    {
        var system = new FxPrioritySystem();
        system.DidPlay(OverrideA);

        var error = Assert.Throws<InvalidOperationException>(() => system.DidPlay(OverrideA));
        // Same id but priority 3 instead of 2, so it does not match the playing effect and nothing
        // is removed.
        system.DidStop(new FxInfo("a", BlendType.Override, 3));

        Assert.Equal("Cannot play the fx which is already being played", error.Message);
        Assert.Equal([OverrideA], system.Playing);
    }

    [Fact]
    public void The_result_lists_are_reused_between_calls()
    {
        // A result is valid until the next GetActions call, which refills the same two lists; copy
        // whatever must outlive it.
        var system = new FxPrioritySystem();
        var first = system.GetActions(OverrideA);
        var second = system.GetActions(new FxInfo("b", BlendType.Override, 1));

        Assert.Same(first.FxToPlay, second.FxToPlay);
        Assert.Same(first.FxToStop, second.FxToStop);
    }
}
