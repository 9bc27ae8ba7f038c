/*
 * Keeps one figure and one overlay per champion and one view per projectile in step with the
 * simulation's world. Each Run reads the world through filters taken once in the constructor:
 * champions first, which creates missing figures, then attack and damage events, which look those
 * figures up, then projectiles. Champion figures stay in their dictionary for the whole battle,
 * dead ones included. Projectile views move from a per-side pool to the flying set and back, so a
 * view is in at most one of them at a time.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Ecs;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Components.Events;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Content.Battle.TestScenes;

/// <summary>
/// Drives the battle views straight from the simulation's world after every tick, as small as a test scene can
/// keep it: figures follow their entities and walk while they move, attacks, blows and deaths play their effects,
/// overlays follow their champions and projectiles fly from a small pool. The game's own presentation, with the
/// effect priorities and the rest, is not this.
/// </summary>
public sealed class ArenaBattleViews : IEcsRunSystem
{
    private readonly ArenaBattle _battle;
    private readonly EcsFilter<ChampionComponent> _champions;
    private readonly EcsFilter<ProjectileComponent, TransformComponent> _projectiles;
    private readonly EcsFilter<ChampionAttackEventComponent> _attacks;
    private readonly EcsFilter<ChampionDamageEventComponent> _damages;
    /// <summary>
    /// Entries are added on first sight of a champion and not removed, so enumeration keeps the
    /// order of appearance and the fallen still count for whoever reads Champions.
    /// </summary>
    private readonly Dictionary<ChampionComponent, Figure> _figures = [];
    private readonly Dictionary<EcsEntity, ProjectileWorldView> _flying = [];
    /// <summary>
    /// Scratch list, cleared on each pass: landed entities are gathered here first so that the
    /// flying dictionary is not changed while its keys are enumerated.
    /// </summary>
    private readonly List<EcsEntity> _landed = [];
    private readonly HashSet<EcsEntity> _seen = [];
    /// <summary>
    /// Indexed by the number of the ArenaSide value, so both sides must number 0 and 1.
    /// </summary>
    private readonly Stack<ProjectileWorldView>[] _pools = [new(), new()];
    private readonly BoardWorldView _board;
    private readonly Camera _camera;
    private readonly RectTransform _overlayLayer;

    public ArenaBattleViews(ArenaBattle battle, BoardWorldView board, Camera camera, RectTransform overlayLayer)
    {
        _battle = battle ?? throw new ArgumentNullException(nameof(battle));
        _board = board ?? throw new ArgumentNullException(nameof(board));
        _camera = camera ?? throw new ArgumentNullException(nameof(camera));
        _overlayLayer = overlayLayer ?? throw new ArgumentNullException(nameof(overlayLayer));
        var world = battle.World.World;
        _champions = world.GetFilter<EcsFilter<ChampionComponent>>();
        _projectiles = world.GetFilter<EcsFilter<ProjectileComponent, TransformComponent>>();
        _attacks = world.GetFilter<EcsFilter<ChampionAttackEventComponent>>();
        _damages = world.GetFilter<EcsFilter<ChampionDamageEventComponent>>();
    }

    /// <summary>
    /// A live view of the flying set, not a snapshot. A projectile that has landed is gone from it
    /// even while its hit effect still plays.
    /// </summary>
    public IReadOnlyCollection<ProjectileWorldView> FlyingProjectiles => _flying.Values;

    /// <summary>Every champion with its figure, in the order they appeared.</summary>
    public IEnumerable<(ChampionComponent Champion, ChampionWorldView View)> Champions => _figures.Select(p => (p.Key, p.Value.View));

    /// <summary>
    /// Champions must be updated before the events are read: an event whose champion has no figure
    /// yet is dropped without an effect.
    /// </summary>
    public void Run()
    {
        var state = _battle.Model.GetState();
        _board.UpdateState(_battle.Model.GetBoard());
        foreach (var i in _champions) UpdateChampion(_champions.Get1(i), state);
        foreach (var i in _attacks)
        {
            if (_figures.TryGetValue(_attacks.Get1(i).Instigator, out var figure)) Play(figure.View, new ChampionAttackFxData { Instigator = figure.View });
        }
        // Death is read from the target as it stands now, not from the event, so any damage event
        // on a champion that is already dead asks for the death effect instead of the damage one.
        foreach (var i in _damages)
        {
            var target = _damages.Get1(i).Target;
            if (!_figures.TryGetValue(target, out var figure)) continue;
            if (target.IsDead()) Play(figure.View, new ChampionDeathFxData { Target = figure.View });
            else Play(figure.View, new ChampionDamageFxData { Target = figure.View });
        }
        UpdateProjectiles();
    }

    private void UpdateChampion(ChampionComponent champion, SimulationState state)
    {
        if (!_figures.TryGetValue(champion, out var figure))
        {
            figure = Spawn(champion);
            _figures.Add(champion, figure);
        }
        var transform = champion.Transform;
        // The simulation's plane is X and Y; its Y becomes world depth Z, and figures stand at
        // height 0.
        var position = new Vector3(transform.Position.X.AsFloatUnsafe, 0f, transform.Position.Y.AsFloatUnsafe);
        // Compared before the figure is moved, or the difference would always be zero. The
        // threshold is a squared distance: 1e-8 means a step longer than 0.0001 counts as walking.
        var moved = Vector3.DistanceSquared(position, figure.View.Transform.Position) > 1e-8f;
        figure.View.Transform.Position = position;
        var forward = new Vector3(transform.Forward.X.AsFloatUnsafe, 0f, transform.Forward.Y.AsFloatUnsafe);
        // A forward shorter than 0.001 keeps the last rotation, because normalizing a zero vector
        // would give no usable direction.
        if (forward.LengthSquared() > 1e-6f) figure.View.Transform.Rotation = Facing.Along(Vector3.Normalize(forward));
        var dead = champion.IsDead();
        figure.View.SetWalking(moved && !dead);
        // The standing pose would straighten a fallen figure.
        if (dead && figure.View.GetComponent<Animator>() is { Enabled: true } animator) animator.Enabled = false;
        var isPlayer = _battle.Player.IsTeamMember(champion);
        // Any state other than PreBattle and Battle shows the ended look, for the living and the
        // dead alike; death only matters during Battle.
        figure.Overlay.SetState(state switch
        {
            SimulationState.PreBattle => ChampionUiViewState.Hub,
            SimulationState.Battle => dead ? ChampionUiViewState.BattleDead : ChampionUiViewState.BattleAlive,
            _ => ChampionUiViewState.BattleEnded,
        });
        // An inactive overlay is neither refreshed nor placed. An active one needs the figure's
        // HeadTransform, since the overlay sits 0.35 above it.
        if (figure.Overlay.SceneObject.ActiveSelf)
        {
            figure.Overlay.OnUpdate(champion, isPlayer);
            Place(figure.Overlay, figure.View.HeadTransform!.Position + Vector3.UnitY * 0.35f);
        }
    }

    /// <summary>
    /// The figure's template comes from the champion's origin and class, as the synergies give
    /// them. The overlay is parented to the overlay layer and starts inactive, so it is not seen at
    /// the layer's default place before its state is set.
    /// </summary>
    private Figure Spawn(ChampionComponent champion)
    {
        var figure = ChampionLooks.FigureKey(champion.Specification, _battle.Configuration.GetAllSynergies());
        var view = SceneObject.Instantiate(_board.Engine.Assets.GetTemplate(figure)).GetComponent<ChampionWorldView>()!;
        view.RagdollFxPlayer?.PlayIdleAnimation();
        view.SceneObject.Name = champion.Id ?? "Champion";
        var overlay = SceneObject.Instantiate(_board.Engine.Assets.GetTemplate(BattleOverlayTemplates.ChampionOverlayKey), _overlayLayer.SceneObject)
            .GetComponent<ChampionBattleUiView>()!;
        overlay.SceneObject.SetActive(false);
        return new Figure(view, overlay);
    }

    /// <summary>
    /// Goes from world to screen to the layer's local coordinates. When the second step fails, the
    /// overlay keeps its previous position.
    /// </summary>
    private void Place(ChampionBattleUiView overlay, Vector3 world)
    {
        var screen = _camera.WorldToScreenPoint(world);
        if (RectTransformUtility.ScreenPointToLocalPoint(_overlayLayer, new Vector2(screen.X, screen.Y), null, out var local))
            overlay.GetComponent<RectTransform>()!.AnchoredPosition = local;
    }

    /// <summary>
    /// Marks every projectile entity still in the world, then releases the views whose entity was
    /// not marked. With A and B flying and the world now holding B and C, C takes a view, B moves
    /// and A lands.
    /// </summary>
    private void UpdateProjectiles()
    {
        _seen.Clear();
        foreach (var i in _projectiles)
        {
            var entity = _projectiles.GetEntity(i);
            _seen.Add(entity);
            var projectile = _projectiles.Get1(i);
            if (!_flying.TryGetValue(entity, out var view))
            {
                // The instigator's team picks the pool and template; whoever is not on the
                // player's team counts as the enemy.
                view = Take(_battle.Player.IsTeamMember(projectile.Instigator) ? ArenaSide.Player : ArenaSide.Enemy);
                _flying.Add(entity, view);
            }
            var position = _projectiles.Get2(i).Position;
            view.Transform.Position = new Vector3(position.X.AsFloatUnsafe, 0.55f, position.Y.AsFloatUnsafe);
            view.OnUpdate(projectile);
        }
        _landed.Clear();
        foreach (var entity in _flying.Keys)
        {
            if (!_seen.Contains(entity)) _landed.Add(entity);
        }
        foreach (var entity in _landed)
        {
            var view = _flying[entity];
            // Removed before the hit plays, so the view stops following an entity that is gone.
            // Until the delayed destruction calls Give it is in no pool either, so Take cannot
            // hand it out mid-effect.
            _flying.Remove(entity);
            view.OnHit();
            view.PlayDelayedDestruction(Give);
        }
    }

    private ProjectileWorldView Take(ArenaSide side)
    {
        var pool = _pools[(int)side];
        ProjectileWorldView view;
        if (pool.Count > 0)
        {
            view = pool.Pop();
            view.SceneObject.SetActive(true);
        }
        else
        {
            var key = side == ArenaSide.Player ? BattleViewTemplates.PlayerProjectileKey : BattleViewTemplates.EnemyProjectileKey;
            view = SceneObject.Instantiate(_board.Engine.Assets.GetTemplate(key)).GetComponent<ProjectileWorldView>()!;
            // The name records the side, and Give reads it to choose the pool. Renaming a
            // projectile's object would send it back to the wrong one.
            view.SceneObject.Name = side.ToString();
        }
        // Runs for new and reused views alike, so both start a flight from the same call.
        view.OnRecycle();
        return view;
    }

    /// <summary>
    /// Passed as the callback of the delayed destruction, hence the Component parameter and the
    /// cast. The view is released while its object is still active, then hidden and pushed for
    /// reuse.
    /// </summary>
    private void Give(Component component)
    {
        var view = (ProjectileWorldView)component;
        view.OnRelease();
        view.SceneObject.SetActive(false);
        _pools[view.SceneObject.Name == nameof(ArenaSide.Player) ? (int)ArenaSide.Player : (int)ArenaSide.Enemy].Push(view);
    }

    /// <summary>
    /// One piece of data may match several effects; each is asked separately, and those that cannot
    /// play now are skipped.
    /// </summary>
    private static void Play(ICharacterWorldView character, FxData data)
    {
        foreach (var fx in character.FxPlayer.GetFxComponent(data))
        {
            if (fx.CanPlay) fx.Play(data);
        }
    }

    private readonly record struct Figure(ChampionWorldView View, ChampionBattleUiView Overlay);
}
