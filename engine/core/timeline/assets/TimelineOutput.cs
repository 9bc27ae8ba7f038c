namespace Engine.Timeline;

/// <summary>One output of a timeline: a track that takes a binding, named by its stream name (the track's name).</summary>
public readonly record struct TimelineOutput(string StreamName, TrackAsset Track);
