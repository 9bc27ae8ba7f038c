using Engine.Loop;

namespace Quenlark.Audio;

public static partial class AudioEventManager
{
    /// <summary>
    /// The per-frame step: advances the mixer extension's blends, updates every active player once and takes back the
    /// one-shots that no longer play. A player whose update fails is logged and stopped; the others still run.
    /// </summary>
    public static void OnUpdate()
    {
        var engine = EngineLoop.Current;
        var pools = Pools;
        var deltaTime = engine.Time.DeltaTime;
        AudioMixerExtension.OnUpdate(deltaTime);

        var active = pools.Active;
        for (var i = 0; i < active.Count;)
        {
            var player = active[i];
            if (IsGone(player))
            {
                active.RemoveAt(i);
                continue;
            }
            UpdateGuarded(engine, player, deltaTime);
            if (i < active.Count && ReferenceEquals(active[i], player)) i++;
        }

        var used = pools.Used;
        for (var i = 0; i < used.Count;)
        {
            var player = used[i];
            if (IsGone(player))
            {
                used.RemoveAt(i);
                continue;
            }
            if (!player.IsPlaying && player.IsAutoDelete)
            {
                DeleteAudioEvent(player);
                if (i < used.Count && ReferenceEquals(used[i], player)) i++;
                continue;
            }
            i++;
        }
    }

    private static void UpdateGuarded(EngineLoop engine, AudioEvent player, float deltaTime)
    {
        try
        {
            player.OnUpdate(deltaTime, true);
        }
        catch (Exception error)
        {
            engine.Log.Exception(error);
            try
            {
                player.Stop(true);
            }
            catch (Exception stopError)
            {
                engine.Log.Exception(stopError);
                UnregisterActiveAudioEvent(player);
            }
        }
    }
}
