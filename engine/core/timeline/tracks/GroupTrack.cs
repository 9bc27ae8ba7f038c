namespace Engine.Timeline;

/// <summary>Gathers tracks under one name; it takes no binding and has no clips. Muting it leaves out all its members.</summary>
public sealed class GroupTrack : TrackAsset
{
    public override bool IsOutput => false;
}
