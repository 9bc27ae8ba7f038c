/*
 * Builds each arena figure on a bare scene object and checks its child paths, colours and motion.
 * Figures are built directly or inside app.Do, then RunFrames moves time on so that animators,
 * trails and particles can act before the asserts read them. The child paths are spelled out
 * because a lookup by path depends on these exact names, so renaming a child breaks the tests.
 * Frame counts matter too: several asserts look at a moment within a movement.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering3D;
using Engine.Scene;
using Quenlark.Tessarine.Animators;
using Quenlark.Tessarine.Content.Arena;

namespace Content.Tests.Arena;

public class FigureTests
{
    /// <summary>
    /// Each weapon hangs from a particular wrist, bow and shield on the left, blade and staff on
    /// the right, and the tier doubles as the expected number of rings.
    /// </summary>
    [Theory]
    [InlineData(WeaponKind.Blade, "Rig/RightWrist/Blade", 1)]
    [InlineData(WeaponKind.Bow, "Rig/LeftWrist/Bow", 2)]
    [InlineData(WeaponKind.Staff, "Rig/RightWrist/Orb", 3)]
    [InlineData(WeaponKind.Shield, "Rig/LeftWrist/Shield", 1)]
    public void A_champion_has_its_anchors_its_class_weapon_and_a_ring_per_tier(WeaponKind weapon, string weaponPath, int tier)
    {
        using var app = new HeadlessEngine();
        var root = new SceneObject("Champion");
        ChampionFigure.Build(root, new ChampionLook(ArenaColors.Forest, ArenaSide.Enemy, weapon, tier));

        Assert.NotNull(root.FindChild(ChampionFigure.HeadAnchorPath));
        Assert.NotNull(root.FindChild(ChampionFigure.LeftWristPath));
        Assert.NotNull(root.FindChild(ChampionFigure.RightWristPath));
        Assert.NotNull(root.FindChild(weaponPath)?.GetComponent<MeshRenderer>());
        Assert.Equal(tier, root.FindChild("Rings")!.Children.Count);
        // Two colours are kept apart: rings show the side, while the body shows the colour given
        // in the look.
        Assert.Equal(ArenaColors.Enemy, root.FindChild("Rings/Ring1")!.GetComponent<MeshRenderer>()!.SharedMaterial!.Color);
        Assert.Equal(ArenaColors.Forest, root.FindChild("Rig/Body")!.GetComponent<MeshRenderer>()!.SharedMaterial!.Color);

        // About one tile high: the head anchor sits a little above 1.
        Assert.InRange(root.FindChild(ChampionFigure.HeadAnchorPath)!.Transform.Position.Y, 0.9f, 1.3f);
    }

    [Fact]
    public void A_walking_champion_bobs_and_a_standing_one_breathes_in_place()
    {
        using var app = new HeadlessEngine();
        ChampionAnimatorController wrapper = null!;
        app.Do(() =>
        {
            var root = new SceneObject("Champion");
            ChampionFigure.Build(root, new ChampionLook(ArenaColors.Frost, ArenaSide.Player, WeaponKind.Staff));
            wrapper = root.GetComponent<ChampionAnimatorController>()!;
        });
        var rig = wrapper.SceneObject.FindChild(ChampionFigure.RigName)!.Transform;
        app.RunFrames(30);
        // Exactly zero after 30 frames: the standing animation must leave the rig's height alone,
        // which also gives the walking check below a clean baseline.
        Assert.Equal(0f, rig.LocalPosition.Y);

        // Eight frames catch the rig while it is raised; a bob returns to the ground, so another
        // count could sample it near zero.
        app.Do(() => wrapper.Walking = true).RunFrames(8);
        Assert.True(wrapper.Animator.GetCurrentAnimatorStateInfo(0).IsName("Walking"));
        Assert.True(rig.LocalPosition.Y > 0.01f);
    }

    [Fact]
    public void A_hero_stands_on_its_podium_with_a_cape_and_goes_back_to_idle_on_its_trigger()
    {
        using var app = new HeadlessEngine();
        HeroAnimatorController wrapper = null!;
        app.Do(() =>
        {
            var root = new SceneObject("Hero");
            HeroFigure.Build(root, new HeroLook(ArenaColors.Desert, ArenaSide.Enemy));
            wrapper = root.GetComponent<HeroAnimatorController>()!;
        });
        var root = wrapper.SceneObject;
        // The podium lifts the rig and not the root, so the hero's root stays at ground level.
        Assert.Equal(HeroFigure.PodiumHeight, root.FindChild("Rig")!.Transform.LocalPosition.Y);
        Assert.NotNull(root.FindChild("Rig/Cape")?.GetComponent<MeshRenderer>());
        Assert.NotNull(root.FindChild("Shadow/Disc")?.GetComponent<SpriteRenderer>());
        Assert.NotNull(root.FindChild("Rig/Head/HeadAnchor"));

        app.Do(() =>
        {
            wrapper.SetIdleTrigger();
            wrapper.PlayIdleState();
        }).RunFrames(1);
        Assert.True(wrapper.Animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_projectile_leaves_a_trail_in_its_team_colour_and_a_hit_burst_plays_out_once()
    {
        using var app = new HeadlessEngine();
        SceneObject projectile = null!;
        ParticleSystem burst = null!;
        app.Do(() =>
        {
            projectile = new SceneObject("Projectile");
            ProjectileFigure.Build(projectile, ArenaSide.Player);
            burst = HitBurstFigure.Build(new SceneObject("Hit"), ArenaColors.Coins);
        });
        var trail = projectile.FindChild(ProjectileFigure.ProjectileObjectName)!.GetComponent<TrailRenderer>()!;
        Assert.Equal(ArenaColors.Player, trail.StartColor);
        // The object moves a little before each single frame, since a trail grows from positions
        // seen over time. One jump of 1.2 units would not give the five points expected below.
        for (var i = 0; i < 6; i++) app.Do(() => projectile.Transform.Position += new Vector3(0.2f, 0f, 0f)).RunFrames(1);
        Assert.True(trail.PositionCount >= 5);

        // The burst has already lived through the six trail frames and must still have particles;
        // 60 more frames must end it without a restart.
        Assert.True(burst.ParticleCount > 0);
        app.RunFrames(60);
        Assert.True(burst.IsStopped);
    }

    [Fact]
    public void A_tile_lies_at_the_ground_with_a_clear_highlight_and_hidden_reward_particles()
    {
        using var app = new HeadlessEngine();
        var tile = new SceneObject("Tile");
        TileFigure.Build(tile, ArenaColors.TileDark);
        // The highlight exists from the start but is fully transparent, so showing it takes only a
        // colour change.
        Assert.Equal(Engine.Color.Clear, tile.FindChild("Sprite")!.GetComponent<SpriteRenderer>()!.Color);
        Assert.False(tile.FindChild("RewardParticles")!.ActiveSelf);
        var slab = tile.FindChild("Slab")!.GetComponent<MeshRenderer>()!;
        // Centre plus half the height is the slab's top face, which must be at Y = 0: a slab 0.1
        // thick would have its centre at -0.05.
        Assert.Equal(0f, slab.Transform.Position.Y + slab.Transform.LocalScale.Y / 2f, 4);
    }

    [Fact]
    public void An_area_ring_spreads_to_its_radius_and_fades_out_on_its_own_material_copy()
    {
        // Steps of 0.05 seconds make the times plain: the early scale is read after 2 frames, 0.1
        // seconds, and the final one after 12, 0.6 seconds.
        using var app = new HeadlessEngine(fixedDeltaTime: 0.05f);
        SceneObject root = null!;
        app.Do(() =>
        {
            root = new SceneObject("Area");
            AreaRingFigure.Build(root, ArenaSide.Enemy);
        });
        var ring = root.FindChild("Ring")!.GetComponent<MeshRenderer>()!;
        app.RunFrames(2);
        var early = ring.Transform.LocalScale.X;
        app.RunFrames(10);

        Assert.True(early < ring.Transform.LocalScale.X);
        // The final scale is Radius / 0.36, so the ring's mesh and this factor have to change
        // together.
        Assert.Equal(AreaRingFigure.Radius, ring.Transform.LocalScale.X * 0.36f, 3);
        Assert.Equal(0f, ring.Material.Color.A, 3);
        // The shared enemy glow must keep full alpha after the fade. Fading it instead of the
        // renderer's own copy would make everything else that uses it vanish too.
        Assert.Equal(1f, ArenaKit.Shared.Glow(ArenaColors.Enemy).Color.A);
    }
}
