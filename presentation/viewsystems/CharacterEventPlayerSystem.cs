using Engine.Scene;
using Quenlark.Tessarine.Logic.Fx;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>
/// Plays effects on characters under each character's priority rules: one <see cref="FxPrioritySystem"/> per
/// character view, made when the view is first seen and dropped once the view is destroyed (a champion's view goes
/// with its battle, so a run of many battles would otherwise keep every view it ever showed).
/// </summary>
public abstract class CharacterEventPlayerSystem : ViewSystemBase
{
    private readonly Dictionary<ICharacterWorldView, FxPrioritySystem> _prioritySystems = new(40, ReferenceEqualityComparer.Instance);
    private readonly List<ICharacterWorldView> _destroyed = new(40);

    protected CharacterEventPlayerSystem(ViewSystemData viewSystemData, IViewProvider viewProvider)
        : base(viewSystemData, viewProvider)
    {
    }

    /// <summary>Raised with the data each time an effect component actually starts.</summary>
    public event Action<FxData>? OnFxPlayed;

    public IReadOnlyDictionary<ICharacterWorldView, FxPrioritySystem> PrioritySystems => _prioritySystems;

    public void OnCharacterCreated(ICharacterWorldView worldView)
    {
        ArgumentNullException.ThrowIfNull(worldView);
        _prioritySystems.Add(worldView, new FxPrioritySystem());
        worldView.OnFxStopped += OnFxStopped;
    }

    /// <summary>Drops the priority systems of destroyed views; runs every frame, so it allocates nothing.</summary>
    protected void ForgetDestroyedCharacters()
    {
        foreach (var (view, _) in _prioritySystems)
        {
            if (view is Component { IsDestroyed: true }) _destroyed.Add(view);
        }
        if (_destroyed.Count == 0) return;
        foreach (var view in _destroyed)
        {
            _prioritySystems.Remove(view);
            view.OnFxStopped -= OnFxStopped;
        }
        _destroyed.Clear();
    }

    /// <summary>
    /// For each effect of the receiver that answers the data: stops what the priority rules say, then starts it when
    /// they allow it and its chance draws true. The stops happen even when the chance then refuses.
    /// </summary>
    public void PlayFx(ICharacterWorldView effectReceiver, FxData fxData)
    {
        ArgumentNullException.ThrowIfNull(effectReceiver);
        ArgumentNullException.ThrowIfNull(fxData);
        var player = effectReceiver.FxPlayer;
        var components = player.GetFxComponent(fxData);
        for (int c = 0; c < components.Count; c++)
        {
            var info = GetFxInfo(components[c]);
            var prioritySystem = GetPrioritySystemForCharacter(effectReceiver);
            var actions = prioritySystem.GetActions(info);
            for (int s = 0; s < actions.FxToStop.Count; s++)
            {
                var stop = actions.FxToStop[s];
                player.GetFxComponent(stop.Id).Stop();
                prioritySystem.DidStop(stop);
            }
            for (int p = 0; p < actions.FxToPlay.Count; p++)
            {
                var play = actions.FxToPlay[p];
                var fx = player.GetFxComponent(play.Id);
                if (!fx.CanPlay) continue;
                fx.Play(fxData);
                prioritySystem.DidPlay(play);
                OnFxPlayed?.Invoke(fxData);
            }
        }
    }

    public static FxInfo GetFxInfo(FxComponent fxComponent)
    {
        ArgumentNullException.ThrowIfNull(fxComponent);
        return new FxInfo(fxComponent.Id, ToBlendType(fxComponent.BlendType), fxComponent.Priority);
    }

    /// <exception cref="ArgumentException">The view has not been seen by this player.</exception>
    public FxPrioritySystem GetPrioritySystemForCharacter(ICharacterWorldView worldView) =>
        _prioritySystems.TryGetValue(worldView, out var system)
            ? system
            : throw new ArgumentException("Unable to get priority system for hero: " + worldView);

    /// <exception cref="NotImplementedException">A blend type other than Override or Additive.</exception>
    public static BlendType ToBlendType(FxBlendType blendType) => blendType switch
    {
        FxBlendType.Override => BlendType.Override,
        FxBlendType.Additive => BlendType.Additive,
        _ => throw new NotImplementedException($"Blend type {blendType} is not supported"),
    };

    /// <summary>An effect that ended by itself frees its place.</summary>
    private void OnFxStopped(ICharacterWorldView worldView, FxComponent fxComponent)
    {
        if (_prioritySystems.TryGetValue(worldView, out var system)) system.DidStop(GetFxInfo(fxComponent));
    }
}
