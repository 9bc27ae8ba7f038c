/*
 * Builds the scene templates that the battle instantiates: each builder has a figure class lay out
 * its nodes, then adds the view component and fills its fields with nodes found by name. Register
 * puts the timelines and the templates with fixed keys into the asset database, while champions
 * and heroes, which vary by look, are registered when ChampionTemplate or HeroTemplate first meets
 * their key. Builders fetch timelines by key from the engine's assets, so Register has to come
 * before any of these templates is built. Effect and Director both attach timelines to a figure:
 * Effect for those an FxComponent plays, Director for those a view or the ragdoll player holds
 * directly.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Assets;
using Engine.Loop;
using Engine.Rendering3D;
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Animators;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Tessarine.Views.World;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Content.Battle;

/// <summary>
/// The battle's views on the arena's figures: the arena and its board, tiles, champions, heroes, projectiles and the
/// chest, each a figure of <c>content/arena</c> with its view, effects and timelines.
/// </summary>
public static class BattleViewTemplates
{
    public const string ArenaKey = "battle/arena";
    public const string TileKey = "battle/tile";
    public const string PlayerProjectileKey = "battle/projectile/player";
    public const string EnemyProjectileKey = "battle/projectile/enemy";

    /// <summary>The projectile the view configs name: pooled, in the player's colours.</summary>
    public const string PooledProjectileKey = "battle/projectile";
    public const string ChestKey = "battle/chest";
    public const string SynergyLineKey = "battle/fx/synergy-line";

    /// <summary>A champion's view template key: one per origin colour, class weapon and side.</summary>
    public static string ChampionKey(ChampionLook look) =>
        $"battle/champion/{(look ?? throw new ArgumentNullException(nameof(look))).Side}/{look.Weapon}/{look.OriginColor.ToHex()}".ToLowerInvariant();

    /// <summary>
    /// Two looks with the same side and colour share one key and so one template. Anything else in
    /// a look that changes the figure would have to join the key, or the first look registered
    /// would decide the figure for both. The champion key follows the same rule.
    /// </summary>
    public static string HeroKey(HeroLook look) =>
        $"battle/hero/{(look ?? throw new ArgumentNullException(nameof(look))).Side}/{look.HeroColor.ToHex()}".ToLowerInvariant();

    public static void Register(AssetDatabase assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        // Goes before the templates because their builders ask for these timelines by key.
        BattleTimelines.Register(assets);
        // The returned template is kept because the arena's board view needs it to make its tiles,
        // so the tile is registered ahead of the arena.
        var tile = assets.RegisterTemplate(TileKey, static root => Tile(root));
        assets.RegisterTemplate(ArenaKey, root => Arena(root, tile));
        assets.RegisterTemplate(PlayerProjectileKey, static root => Projectile(root, ArenaSide.Player));
        assets.RegisterTemplate(EnemyProjectileKey, static root => Projectile(root, ArenaSide.Enemy));
        // The same figure as the player's projectile, with the pooling set-up added once its nodes
        // and view exist.
        assets.RegisterTemplate(PooledProjectileKey, static root =>
        {
            Projectile(root, ArenaSide.Player);
            BattleCharacterTemplates.Pooled(root);
        });
        assets.RegisterTemplate(ChestKey, static root => Chest(root));
        assets.RegisterTemplate(SynergyLineKey, static root => SynergyLineFigure.Build(root));
        BattleOverlayTemplates.Register(assets);
        ArtifactPopupTemplates.Register(assets);
        BattleScreenTemplate.Register(assets);
        BattleFigures.Register(assets);
    }

    /// <summary>The champion template of a look, registered on first use.</summary>
    public static SceneTemplate ChampionTemplate(EngineLoop engine, ChampionLook look)
    {
        ArgumentNullException.ThrowIfNull(engine);
        // Building the key also rejects a null look, before the database is touched.
        var key = ChampionKey(look);
        // The lambda captures the look, so the template keeps building from the one that
        // registered it; later calls with an equal key get that template back and their own look
        // is not used.
        return engine.Assets.IsLoaded(key) ? engine.Assets.GetTemplate(key) : engine.Assets.RegisterTemplate(key, root => Champion(root, look));
    }

    public static SceneTemplate HeroTemplate(EngineLoop engine, HeroLook look)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var key = HeroKey(look);
        return engine.Assets.IsLoaded(key) ? engine.Assets.GetTemplate(key) : engine.Assets.RegisterTemplate(key, root => Hero(root, look));
    }

    /// <summary>The board figure as the arena: its static tiles give way to the board view's, which follow the simulation.</summary>
    public static void Arena(SceneObject root, SceneTemplate tileTemplate)
    {
        ArgumentNullException.ThrowIfNull(root);
        BoardFigure.Build(root);
        // The figure must have a child named "Tiles": the "!" only quiets the compiler, and a
        // missing node fails here with a null reference. The same holds for the other lookups by
        // name in these builders.
        root.FindChild("Tiles")!.SetActive(false);
        var bottom = Parts.Node(root, "BottomTiles", Vector3.Zero).AddComponent<OffsetComponent>();
        var upper = Parts.Node(root, "UpperTiles", Vector3.Zero).AddComponent<OffsetComponent>();
        var arena = root.AddComponent<ArenaWorldView>();
        arena.BottomTilesSide = bottom;
        arena.UpperTilesSide = upper;
        arena.PlayerHeroTransform = root.FindChild(BoardFigure.PlayerHeroAnchorName)!.Transform;
        arena.EnemyHeroTransform = root.FindChild(BoardFigure.EnemyHeroAnchorName)!.Transform;
        // The podium and the player's hero share one anchor, so moving that transform moves both.
        arena.PodiumTransform = arena.PlayerHeroTransform;
        var board = root.AddComponent<BoardWorldView>();
        board.TileTemplate = tileTemplate;
        board.ArenaView = arena;
        root.AddComponent<ArenaSignalRelay>();
        var start = Parts.Node(root, "StartBattleTimeline", Vector3.Zero).AddComponent<TimelineDirector>();
        start.Asset = root.Engine.Assets.GetTimeline(BattleTimelines.ArenaStartBattle);
        // The signal track is bound to the root because the ArenaSignalRelay sits there. The
        // timeline raises the champions' ready signal at 0.4 seconds and the start transition at
        // 0.9.
        start.SetBinding(BattleTimelines.SignalTrack, root);
        arena.StartBattleTimeline = start;
    }

    public static void Tile(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        TileFigure.Build(root, ArenaColors.TileLight);
        var view = root.AddComponent<TileWorldView>();
        view.TileSprite = root.FindChild("Sprite")!.GetComponent<SpriteRenderer>();
        view.RewardParticleSystem = root.FindChild("RewardParticles")!.GetComponent<ParticleSystem>();
        // Fully transparent, so a tile with no highlight shows only the figure beneath the sprite.
        view.NormalColor = Color.Clear;
        view.RangeHighlightColor = ArenaColors.Player.WithAlpha(0.35f);
        // Position and reward highlights share one colour and differ only in alpha, 0.45 against
        // 0.6.
        view.PositionHighlightColor = ArenaColors.Coins.WithAlpha(0.45f);
        view.ErrorHighlightColor = ArenaColors.Enemy.WithAlpha(0.5f);
        view.RewardHighlightColor = ArenaColors.Coins.WithAlpha(0.6f);
    }

    public static void Champion(SceneObject root, ChampionLook look)
    {
        // Has to run first: the anchors, wrists and rig below are nodes it creates, and the
        // animator controller is read from the root, not added here.
        ChampionFigure.Build(root, look);
        var player = root.AddComponent<FxPlayer>();
        Effect<ChampionAttackFxComponent>(root, BattleTimelines.ChampionAttack, priority: 2, FxBlendType.Override);
        // Attack and damage both key the rig's forward position, so a champion hit in mid-lunge
        // has two effects on one channel. The flinch is additive while the lunge overrides, and
        // the two have different priorities.
        Effect<ChampionDamageFxComponent>(root, BattleTimelines.ChampionDamage, priority: 3, FxBlendType.Additive);
        // A fallen champion lies as the fall left it.
        Effect<ChampionDeathFxComponent>(root, BattleTimelines.ChampionDeath, priority: 0, FxBlendType.Override).FxDirector.Timelines![0].WrapMode = DirectorWrapMode.Hold;
        var head = root.FindChild(ChampionFigure.HeadAnchorPath)!.Transform;
        // Placed 0.1 above where the head anchor stands at build time. Its parent is the root and
        // not the head, so it keeps that place while the head is animated.
        var stun = Parts.Primitive(root, "Stun", PrimitiveType.Sphere, ArenaKit.Shared.Glow(ArenaColors.Coins), head.Position + Vector3.UnitY * 0.1f, new Vector3(0.14f, 0.14f, 0.14f)).SceneObject;
        stun.SetActive(false);
        var view = root.AddComponent<ChampionWorldView>();
        view.FxPlayer = player;
        view.StunFx = stun;
        // Despite the field's name this is the transform of the rig node, not a renderer.
        view.ChampionRenderer = root.FindChild(ChampionFigure.RigName)!.Transform;
        view.AnimatorController = root.GetComponent<ChampionAnimatorController>()!;
        view.LeftWristTransform = root.FindChild(ChampionFigure.LeftWristPath)!.Transform;
        view.RightWristTransform = root.FindChild(ChampionFigure.RightWristPath)!.Transform;
        view.HeadTransform = head;
        view.RagdollFxPlayer = Ragdoll(root);
        // Given by key, not as a template, so it depends on Register having registered
        // SynergyLineKey.
        view.SynergyLineTemplate = new AssetReference(SynergyLineKey);
    }

    /// <summary>The idle (the rings turning slowly, looped) and the landing on a tile, both posing the figure.</summary>
    private static RagdollFxPlayer Ragdoll(SceneObject figure)
    {
        var ragdoll = Parts.Node(figure, "Ragdoll", Vector3.Zero).AddComponent<RagdollFxPlayer>();
        ragdoll.IdleDirector = Director(ragdoll.SceneObject, "Idle", BattleTimelines.ChampionIdle, figure);
        // The rings turn evenly from 0 to 360 degrees in 6 seconds, and both ends are the same
        // pose, so the loop shows no jump.
        ragdoll.IdleDirector.WrapMode = DirectorWrapMode.Loop;
        ragdoll.LandDirector = Director(ragdoll.SceneObject, "Land", BattleTimelines.ChampionLand, figure);
        return ragdoll;
    }

    /// <summary>A director on a child of <paramref name="parent"/> playing <paramref name="timeline"/>, every track of it bound to the figure.</summary>
    private static TimelineDirector Director(SceneObject parent, string name, string timeline, SceneObject figure)
    {
        var director = Parts.Node(parent, name, Vector3.Zero).AddComponent<TimelineDirector>();
        director.Asset = figure.Engine.Assets.GetTimeline(timeline);
        // Binds by track name, whatever the tracks are called, which the landing needs: it has a
        // track for the fall, the squash, each turn and each lean. Clip paths such as "Rig", or ""
        // for the figure itself, are then resolved from the figure and not from the director's
        // node.
        foreach (var output in director.Asset.Outputs) director.SetBinding(output.Track.Name, figure);
        return director;
    }

    public static void Hero(SceneObject root, HeroLook look)
    {
        HeroFigure.Build(root, look);
        var player = root.AddComponent<FxPlayer>();
        Effect<HeroAttackFxComponent>(root, BattleTimelines.HeroAttack, priority: 2, FxBlendType.Override);
        Effect<HeroTakenDamageFxComponent>(root, BattleTimelines.HeroDamage, priority: 3, FxBlendType.Additive);
        var idle = Effect<HeroIdleActionFxComponent>(root, BattleTimelines.HeroIdleAction, priority: 5, FxBlendType.Override);
        // Draws from a range of 4 to 8, while the look around that it triggers lasts 1.2 seconds.
        var trigger = root.AddComponent<TimerFxTriggerComponent>();
        (trigger.MinimumDuration, trigger.MaximumDuration, trigger.FxComponent) = (4f, 8f, idle);
        var view = root.AddComponent<HeroWorldView>();
        view.FxPlayer = player;
        view.ShadowTransform = root.FindChild("Shadow")!.Transform;
        view.AnimatorController = root.GetComponent<HeroAnimatorController>()!;
        view.IdleActionTrigger = trigger;
        // Uses the champion's rig name, so the hero figure must give its rig the same name; the
        // hero timelines find it as "Rig" too.
        view.SkinnedMeshRenderer = root.FindChild(ChampionFigure.RigName)!.Transform;
        view.IntroDirector = Director(root, "Intro", BattleTimelines.HeroIntro, root);
        view.TurnDirector = Director(root, "Turn", BattleTimelines.HeroTurn, root);
        view.GlowDirector = Director(root, "Glow", BattleTimelines.HeroGlow, root);
        // The rim's pulse starts and ends at scale 1, so it can loop without a step.
        view.GlowDirector.WrapMode = DirectorWrapMode.Loop;
        view.VictoryDirector = Director(root, "Victory", BattleTimelines.HeroVictory, root);
        view.DefeatDirector = Director(root, "Defeat", BattleTimelines.HeroDefeat, root);
        // The slump ends pitched forward by 28 degrees, and Hold keeps the hero there. The victory
        // hops end back at podium height and need no such setting.
        view.DefeatDirector.WrapMode = DirectorWrapMode.Hold;
        view.ArtifactActivatedDirector = Director(root, "ArtifactActivated", BattleTimelines.HeroArtifactActivated, root);
    }

    public static void Projectile(SceneObject root, ArenaSide side) => Projectile(root, ArenaColors.Team(side));

    public static void Projectile(SceneObject root, Color color)
    {
        ProjectileFigure.Build(root, color);
        var flying = root.FindChild(ProjectileFigure.ProjectileObjectName)!;
        var view = root.AddComponent<ProjectileWorldView>();
        view.ProjectileObject = flying.Transform;
        // Over a flight from 0 to 1 the arc rises from 0 to 0.9 at the halfway point and returns
        // to 0, so it adds nothing at launch or at impact.
        view.ProjectileArcCurve = AnimationCurve.EaseInOut((0f, 0f), (0.5f, 0.9f), (1f, 0f));
        // The trail is taken from the flying child, not the root, so it is drawn along the path of
        // the object that moves.
        view.TrailRenderer = [flying.GetComponent<TrailRenderer>()!];
    }

    /// <summary>A chest of primitives: under "Rig" a wooden body with a gold band and a lid hinged at its back edge; the root and the rig each carry an animator for the chest screen.</summary>
    public static void Chest(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var kit = ArenaKit.Shared;
        var rig = Parts.Node(root, "Rig", Vector3.Zero);
        Parts.Primitive(rig, "Body", PrimitiveType.Box, kit.Lit(ArenaColors.Wood), new Vector3(0f, 0.3f, 0f), new Vector3(1f, 0.6f, 0.7f));
        // Slightly wider and deeper than the body, 1.02 by 0.72 against 1 by 0.7, so the band
        // stands 0.01 proud on each side and its faces do not coincide with the wood.
        Parts.Primitive(rig, "Band", PrimitiveType.Box, kit.Lit(ArenaColors.Coins), new Vector3(0f, 0.3f, 0f), new Vector3(1.02f, 0.12f, 0.72f));
        // The hinge lies on the body's top back edge: the top is 0.3 + 0.6 / 2 = 0.6 and the back
        // is -0.7 / 2 = -0.35. Turning this node swings the lid about that edge.
        var lid = Parts.Node(rig, "LidJoint", new Vector3(0f, 0.6f, -0.35f));
        // Positions under the joint are relative to the hinge, so 0.35 forward puts the lid's
        // centre back over the body's.
        Parts.Primitive(lid, "Lid", PrimitiveType.Box, kit.Lit(ArenaColors.Wood), new Vector3(0f, 0.1f, 0.35f), new Vector3(1f, 0.2f, 0.7f));
        // A child of the joint, so it lifts with the lid. At -0.35 + 0.71 = 0.36 it sits just past
        // the front face at 0.35, across the seam between lid and body.
        Parts.Primitive(lid, "Lock", PrimitiveType.Box, kit.Glow(ArenaColors.Coins), new Vector3(0f, 0f, 0.71f), new Vector3(0.16f, 0.2f, 0.05f));
        var chest = root.AddComponent<ChestWorldView>();
        chest.ChestRootAnimator = root.AddComponent<Animator>();
        chest.ChestRigAnimator = rig.AddComponent<Animator>();
        chest.LidJoint = lid.Transform;
    }

    /// <summary>An effect on a child of its own, with its one timeline posing the figure.</summary>
    private static T Effect<T>(SceneObject figure, string timeline, int priority, FxBlendType blend) where T : FxComponent, new()
    {
        var holder = Parts.Node(figure, typeof(T).Name, Vector3.Zero);
        var director = holder.AddComponent<TimelineDirector>();
        director.Asset = figure.Engine.Assets.GetTimeline(timeline);
        // One binding is enough because Pose puts its single clip on FigureTrack; a timeline with
        // other track names would be left unbound here.
        director.SetBinding(BattleTimelines.FigureTrack, figure);
        var fx = holder.AddComponent<T>();
        // The list holds exactly this one director, which is why the champion's death can set its
        // wrap mode through index 0.
        fx.FxDirector.Timelines = [director];
        fx.Priority = priority;
        fx.BlendType = blend;
        return fx;
    }
}
