using Engine.Scene;
using Engine.Timeline;

namespace Quenlark.Tessarine.Content.Tracks.TestScenes;

/// <summary>Scrubs a director back and forth over its timeline without playing it, as a timeline editor's playhead does.</summary>
public sealed class TimelineScrubber : Component
{
    private double _elapsed;

    public TimelineDirector? Director { get; set; }

    protected override void Update()
    {
        if (Director?.Asset is null) return;
        _elapsed += Time.DeltaTime;
        var duration = Director.Duration;
        var phase = duration > 0 ? _elapsed % (2 * duration) : 0;
        Director.Time = phase <= duration ? phase : (2 * duration) - phase;
        Director.Evaluate();
    }
}
