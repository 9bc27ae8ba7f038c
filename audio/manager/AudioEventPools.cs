using Engine.Scene;

namespace Quenlark.Audio;

/// <summary>The manager's state for one engine: the pool size, the free, handed-out and active players and their parent object.</summary>
internal sealed class AudioEventPools
{
    public bool Enabled { get; set; } = true;

    public int PoolSize { get; set; } = 8;

    public List<AudioEvent> Free { get; } = [];

    /// <summary>In hand-out order, the oldest first.</summary>
    public List<AudioEvent> Used { get; } = [];

    /// <summary>The players that play, wait or fade and are updated every frame.</summary>
    public List<AudioEvent> Active { get; } = [];

    public SceneObject? GroupParent { get; set; }
}
