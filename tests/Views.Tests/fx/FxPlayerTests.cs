/*
 * Checks how FxPlayer finds the effects below its character: by data record, by component type and
 * by id. Effects are added through FxBed, and a frame is run before the first look-up. What that
 * first read finds matters later, because effects it passed over stay left out of the result.
 */
using Engine.Scene;
using Quenlark.Tessarine.Views.Components.Fx;

namespace Views.Tests.Fx;

[Collection(HeartbeatCollection.Name)]
public sealed class FxPlayerTests : IDisposable
{
    private readonly FxBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_record_finds_only_the_components_of_its_exact_class()
    {
        var damage = _bed.AddFx<ChampionDamageFxComponent>();
        var death = _bed.AddFx<ChampionDeathFxComponent>();
        _bed.Frames(1);
        Assert.Equal([death], _bed.Player.GetFxComponent(new ChampionDeathFxData()));
        Assert.Equal([damage], _bed.Player.GetFxComponent(new ChampionDamageFxData()));
    }

    [Fact]
    public void Look_ups_reuse_one_list_and_skip_effects_under_a_child_inactive_at_the_first_read()
    {
        SceneObject hidden = null!;
        _bed.Do(() =>
        {
            hidden = new SceneObject("Hidden");
            hidden.SetParent(_bed.Character, keepWorldPlacement: false);
        });
        var visible = _bed.AddFx<ChampionCheerFxComponent>();
        // This effect differs from the visible one only in its parent, which is inactive when the
        // player first looks.
        _bed.AddFx<ChampionCheerFxComponent>(on: hidden);
        _bed.Do(() => hidden.SetActive(false));
        _bed.Frames(1);
        var first = _bed.Player.GetFxComponent(new ChampionCheerFxData());
        _bed.Do(() => hidden.SetActive(true));
        _bed.Frames(1);
        var second = _bed.Player.GetFxComponent(new ChampionCheerFxData());
        // Both look-ups return the same list object, so a caller that keeps the result shares it
        // with later look-ups and should copy it if it must not change.
        Assert.Same(first, second);
        Assert.Equal([visible], second);
    }

    [Fact]
    public void The_idle_action_plays_from_no_record_and_an_unknown_id_is_refused()
    {
        var idle = _bed.AddFx<HeroIdleActionFxComponent>();
        _bed.Frames(1);
        Assert.Same(idle, _bed.Player.GetFxComponent(idle.Id));
        // The idle action has no data record to be found by, so its id and its component type are
        // the ways to reach it here.
        Assert.Equal([idle], _bed.Player.GetFxPerType(typeof(HeroIdleActionFxComponent)));
        var error = Assert.Throws<ArgumentException>(() => _bed.Player.GetFxComponent("nope"));
        Assert.StartsWith("Unable to get fx component with id: nope", error.Message);
    }
}
