namespace Quenlark.Tessarine.Logic.Fx;

/// <summary>
/// The effects one character plays and which of them a new effect replaces. It plays nothing itself: the caller
/// stops and starts the effect components as told and reports back through <see cref="DidPlay"/> and
/// <see cref="DidStop"/>. One system per character.
/// </summary>
public sealed class FxPrioritySystem
{
    private readonly List<FxInfo> _cachedFxToStop = new(10);
    private readonly List<FxInfo> _cachedFxToPlay = new(10);
    private readonly List<FxInfo> _playing = new(5);

    /// <summary>The effects playing now, in the order they started.</summary>
    public IReadOnlyList<FxInfo> Playing => _playing;

    /// <summary>
    /// The playing effects to stop (in <see cref="Playing"/> order) and whether <paramref name="fxToPlay"/> may play.
    /// An override stops every playing override of equal or weaker priority (itself included) and plays unless a
    /// stronger override plays; an additive effect stops nothing and plays unless an equal one already plays.
    /// Reuses the two lists of the last call.
    /// </summary>
    /// <exception cref="ArgumentException">The effect has no id.</exception>
    /// <exception cref="NotImplementedException">A blend type other than Override or Additive.</exception>
    public FxActions GetActions(FxInfo fxToPlay)
    {
        if (string.IsNullOrWhiteSpace(fxToPlay.Id))
            throw new ArgumentException("Id of the effect needs to be set");
        bool canPlay = CanPlay(fxToPlay);

        _cachedFxToStop.Clear();
        foreach (var playing in _playing)
        {
            if (ShouldStop(playing, fxToPlay))
                _cachedFxToStop.Add(playing);
        }
        _cachedFxToPlay.Clear();
        if (canPlay)
            _cachedFxToPlay.Add(fxToPlay);
        return new FxActions(_cachedFxToStop, _cachedFxToPlay);
    }

    /// <exception cref="InvalidOperationException">An equal effect is already recorded as playing.</exception>
    public void DidPlay(FxInfo fx)
    {
        if (_playing.Contains(fx))
            throw new InvalidOperationException("Cannot play the fx which is already being played");
        _playing.Add(fx);
    }

    /// <summary>Forgets the first equal playing effect; nothing when none is.</summary>
    public void DidStop(FxInfo fx) => _playing.Remove(fx);

    private static bool ShouldStop(FxInfo playing, FxInfo next) => playing.BlendType switch
    {
        BlendType.Additive => false,
        BlendType.Override => next.BlendType == BlendType.Override && playing.Priority >= next.Priority,
        _ => throw UnknownBlendType(playing.BlendType),
    };

    private bool CanPlay(FxInfo next)
    {
        switch (next.BlendType)
        {
            case BlendType.Additive:
                return !_playing.Contains(next);
            case BlendType.Override:
                foreach (var playing in _playing)
                {
                    if (playing.BlendType == BlendType.Override && playing.Priority < next.Priority)
                        return false;
                }
                return true;
            default:
                throw UnknownBlendType(next.BlendType);
        }
    }

    private static NotImplementedException UnknownBlendType(BlendType blendType) => new($"Blend type {blendType} is not supported");
}
