using Engine.Diagnostics;
using Engine.Timeline;
using Quenlark.Util;

namespace Quenlark.Tessarine.Timeline;

/// <summary>Candidate timelines of which each play picks one at random.</summary>
public sealed class RandomTimelinePlayer
{
    public List<TimelineDirector>? Timelines { get; set; }

    /// <summary>Plays one of <see cref="Timelines"/>, chosen uniformly, from its current state, and returns it.</summary>
    public TimelineDirector Play()
    {
        if (Timelines is not { Count: > 0 } timelines) throw new MissingReferenceException("Timeline not set");
        var director = timelines[StaticRandom.Next(timelines.Count)];
        director.Play();
        return director;
    }
}
