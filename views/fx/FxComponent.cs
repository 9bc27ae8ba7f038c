using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Timeline;
using Quenlark.Timers;
using Timer = Quenlark.Timers.Timer;

namespace Quenlark.Tessarine.Views.Components.Fx;

/// <summary>
/// One effect of a character: which record it plays, with what priority and blend, after what random delay and with
/// what chance, and the timelines of which each play picks one at random.
/// </summary>
public abstract class FxComponent : Component
{
    private Timer? _playDelayTimer;

    public string Id { get; private set; } = string.Empty;

    public RandomTimelinePlayer FxDirector { get; set; } = new();

    public int Priority { get; set; }

    public FxBlendType BlendType { get; set; }

    public float MinimumDelay { get; set; }

    public float MaximumDelay { get; set; }

    /// <summary>Percentage chance that a play request is honoured.</summary>
    public float Probability { get; set; } = 100f;

    public TimelineDirector? CurrentlyPlayingDirector { get; set; }

    /// <summary>Set by the owning character view to its object's name.</summary>
    public string? CharacterName { get; set; }

    public event Action<FxComponent>? OnStopped;

    /// <summary>The exact record class this effect plays.</summary>
    public abstract Type DataType { get; }

    /// <summary>Each read draws anew: true when a draw in [0, 100] is not above <see cref="Probability"/>.</summary>
    public bool CanPlay => FxRandom.Range(0f, 100f) <= Probability;

    /// <summary>Whether a delayed play is waiting for its timer.</summary>
    public bool IsPlayPending => _playDelayTimer is { State: TimerState.Ticking };

    public virtual void Play(FxData? fxData)
    {
        if (MinimumDelay > 0f || MaximumDelay > 0f)
        {
            _playDelayTimer?.Destroy();
            var timer = Timer.Create(FxRandom.Range(MinimumDelay, MaximumDelay));
            timer.Data = fxData;
            timer.AddListener(OnPlayDelayElapsed);
            _playDelayTimer = timer;
            timer.Start();
            return;
        }
        PlayRandomTimeline(fxData);
    }

    public virtual void PlayRandomTimeline(FxData? fxData)
    {
        var director = FxDirector.Play();
        CurrentlyPlayingDirector = director;
        director.Stopped -= OnCurrentlyPlayingDirectorStopped;
        director.Stopped += OnCurrentlyPlayingDirectorStopped;
    }

    /// <summary>
    /// Stops the playing timeline (which raises <see cref="OnStopped"/>) and drops a delayed play still waiting, so a
    /// stop the priority rules asked for is not undone when the delay runs out.
    /// </summary>
    public void Stop()
    {
        _playDelayTimer?.Destroy();
        _playDelayTimer = null;
        CurrentlyPlayingDirector?.Stop();
    }

    protected static T GetData<T>(FxData? fxData) where T : FxData =>
        fxData as T ?? throw new ArgumentException(
            "Invalid data type, found " + (fxData?.GetType().Name ?? "null") + ", expected " + typeof(T).Name, nameof(fxData));

    protected override void Awake() => Id = Guid.NewGuid().ToString();

    protected override void OnDestroy()
    {
        _playDelayTimer?.Destroy();
        _playDelayTimer = null;
    }

    private void OnPlayDelayElapsed(Timer timer)
    {
        if (ReferenceEquals(_playDelayTimer, timer)) _playDelayTimer = null;
        PlayRandomTimeline(timer.Data as FxData);
    }

    private void OnCurrentlyPlayingDirectorStopped(TimelineDirector director)
    {
        director.Stopped -= OnCurrentlyPlayingDirectorStopped;
        CurrentlyPlayingDirector = null;
        OnStopped?.Invoke(this);
    }
}
