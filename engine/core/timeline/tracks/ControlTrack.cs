namespace Engine.Timeline;

/// <summary>A track whose clips drive other scene objects: their nested directors and particle systems.</summary>
public sealed class ControlTrack : TrackAsset
{
}
