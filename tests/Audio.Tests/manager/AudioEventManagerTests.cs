/*
 * Checks how the static AudioEventManager hands out players from its pool, limits and steals
 * copies, and takes players back. Each test gets a fresh SoundBed with a pool of four and reaches
 * the manager through the bed's Do, On and OneShot. Two things are watched throughout: the
 * description's InstanceCounter, which must follow every hand-out and return, and the used list,
 * which stands in the order of handing out. Time passes only as the bed's frames run, at 60 a
 * second.
 */
using Audio.Tests.Support;
using Quenlark.Audio;

namespace Audio.Tests.Manager;

public sealed class AudioEventManagerTests : IDisposable
{
    private readonly SoundBed _bed = new(poolSize: 4);

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// A limit of 0 means no limit, as the priority test uses it to have two copies of each sound
    /// out at once. The default length of 2 s keeps a copy playing through any test that runs only
    /// a few frames.
    /// </summary>
    private AudioEventData Limited(int limit, StealInstance steal, string clip = "c", float seconds = 2f)
    {
        var data = SoundBed.Sound(_bed.Clip(clip, seconds));
        data.InstanceLimit = limit;
        data.StealInstance = steal;
        return data;
    }

    /// <summary>
    /// The list is copied inside On, so a check works on a fixed state while the manager goes on
    /// changing its own list.
    /// </summary>
    private List<AudioEvent> Used => _bed.On(() => AudioEventManager.AudioEventPoolUsed.ToList());

    [Fact]
    public void Init_makes_the_pool_under_one_surviving_parent_and_again_replaces_it()
    {
        _bed.Do(() =>
        {
            Assert.Equal(4, AudioEventManager.PoolSize);
            Assert.Equal(4, AudioEventManager.AudioEventPoolFree.Count);
            Assert.Equal("AudioEvents", AudioEventManager.GroupParent!.Name);
            Assert.True(AudioEventManager.GroupParent.SurvivesSceneLoads);
            var first = AudioEventManager.AudioEventPoolFree[0];
            Assert.Equal("AudioEvent", first.SceneObject.Name);
            Assert.Equal(2, first.SceneObject.GetComponents<Engine.Audio.AudioSource>().Count);
            AudioEventManager.Init(6);
            Assert.Equal(6, AudioEventManager.AudioEventPoolFree.Count);
        });
        // A frame passes before the children are counted, so that players of the replaced pool are
        // gone from the parent: 6 are left, not 4 + 6.
        _bed.Frames(1);
        _bed.Do(() => Assert.Equal(6, AudioEventManager.GroupParent!.Children.Count));
    }

    [Fact]
    public void At_a_limit_of_1_stealing_the_oldest_replaces_the_first_player_at_once()
    {
        var data = Limited(1, StealInstance.StealOldest);
        var first = _bed.OneShot(data)!;
        var second = _bed.OneShot(data)!;

        Assert.NotSame(first, second);
        Assert.False(first.IsPlaying);
        // Losing its data shows that the first player was handed back and not merely silenced. The
        // count then stays at 1, one copy down and one up.
        Assert.Null(first.EventDataInternal);
        Assert.True(second.IsPlaying);
        Assert.Equal(1, data.InstanceCounter);
        Assert.Single(Used);
    }

    [Fact]
    public void At_a_limit_of_2_without_stealing_a_third_play_waits_until_a_copy_has_been_taken_back()
    {
        var data = Limited(2, StealInstance.Dont, seconds: 0.1f);
        Assert.NotNull(_bed.OneShot(data));
        Assert.NotNull(_bed.OneShot(data));
        Assert.Null(_bed.OneShot(data));

        // Eight frames are 0.13 s, enough for the 0.1 s clips to end and for the manager to take
        // both players back. Only that return lowers the count and makes room again.
        _bed.Frames(8);

        Assert.Equal(0, data.InstanceCounter);
        Assert.NotNull(_bed.OneShot(data));
    }

    [Fact]
    public void Stealing_the_newest_takes_the_last_handed_out_copy_even_when_it_has_stopped()
    {
        var data = Limited(2, StealInstance.StealNewest);
        var first = _bed.OneShot(data)!;
        var second = _bed.OneShot(data)!;
        _bed.Do(() => second.Stop(true));

        // Stealing goes by the order of handing out, not by what can be heard. The second copy is
        // taken although it is silent already, so the first plays on.
        var third = _bed.OneShot(data)!;

        Assert.True(first.IsPlaying);
        Assert.Equal(2, data.InstanceCounter);
        Assert.Equal([first, third], Used);
    }

    [Fact]
    public void A_play_refused_for_overlap_steals_nothing()
    {
        var data = Limited(1, StealInstance.StealOldest, seconds: 2f);
        data.OverlappingLimitRelativeLength = 0.5f;
        var first = _bed.OneShot(data)!;

        // The overlap rule has to be checked before anything is stolen. The copy has only just
        // begun, well inside the first half of its 2 s, so the play is refused; stealing first
        // would have stopped the old copy and started nothing in its place.
        Assert.Null(_bed.OneShot(data));

        Assert.True(first.IsPlaying);
        Assert.Equal(1, data.InstanceCounter);
    }

    /// <summary>
    /// With a 1 s clip and a fraction of 0.5 the refusal lasts for 0.5 s. After 20 frames (0.33 s)
    /// a play is still refused, after 32 (0.53 s) it is let through. The limit of 3 is never
    /// reached, so it can't be the cause of the refusal.
    /// </summary>
    [Fact]
    public void A_new_play_is_refused_while_a_copy_is_within_its_overlap_fraction()
    {
        var data = Limited(3, StealInstance.Dont, seconds: 1f);
        data.OverlappingLimitRelativeLength = 0.5f;
        Assert.NotNull(_bed.OneShot(data));
        _bed.Frames(20);
        Assert.Null(_bed.OneShot(data));
        _bed.Frames(12);
        Assert.NotNull(_bed.OneShot(data));
    }

    [Fact]
    public void With_every_player_out_a_higher_priority_evicts_the_oldest_lowest_one_shot()
    {
        var low = Limited(0, StealInstance.Dont, "low", 5f);
        low.Priority = EPriority.Low;
        var normal = Limited(0, StealInstance.Dont, "normal", 5f);
        // These four take the whole pool. The order matters: the oldest of all is a normal one, so
        // evicting purely by age would give a different result from evicting the oldest among the
        // lowest priority.
        var players = new[] { _bed.OneShot(normal)!, _bed.OneShot(low)!, _bed.OneShot(low)!, _bed.OneShot(normal)! };

        // Another low one finds nothing of lower priority to evict, so it is refused.
        Assert.Null(_bed.OneShot(low));
        var high = Limited(0, StealInstance.Dont, "high", 5f);
        high.Priority = EPriority.High;
        Assert.NotNull(_bed.OneShot(high));

        // The first of the two low copies is gone, the others keep their order, and the new high
        // one stands behind them in fourth place.
        Assert.Equal([players[0], players[2], players[3]], Used.Take(3));
        Assert.Equal(1, low.InstanceCounter);
    }

    [Fact]
    public void While_disabled_nothing_plays()
    {
        _bed.Do(() => AudioEventManager.Enabled = false);
        Assert.Null(_bed.OneShot(SoundBed.Sound(_bed.Clip("c"))));
        _bed.Do(() => AudioEventManager.Enabled = true);
        Assert.NotNull(_bed.OneShot(SoundBed.Sound(_bed.Clip("c"))));
    }

    [Fact]
    public void An_auto_delete_player_not_played_by_the_next_update_goes_back()
    {
        var data = SoundBed.Sound(_bed.Clip("c"));
        // The player is created but never started. Creating it is enough to raise the count, so an
        // unplayed copy would use up the limit if the next update didn't take it back.
        _bed.Do(() => AudioEventManager.CreateAudioEvent(data, null, EAudioEventAttributes.AutoDelete));
        Assert.Equal(1, data.InstanceCounter);

        _bed.Frames(1);

        Assert.Equal(0, data.InstanceCounter);
        Assert.Empty(Used);
    }

    [Fact]
    public void A_player_destroyed_from_outside_leaves_both_lists_and_lowers_its_count()
    {
        var data = SoundBed.Sound(_bed.Clip("c", 5f));
        var parent = _bed.On(() => new Engine.Scene.SceneObject("figure"));
        var player = _bed.On(() =>
        {
            var p = AudioEventManager.CreateAudioEvent(data, parent, EAudioEventAttributes.AutoDelete)!;
            p.Play();
            return p;
        });
        Assert.Same(parent, player.SceneObject.Parent);

        // The player hangs under the figure and is destroyed along with it, without going through
        // the manager. The clip lasts 5 s, so the lowered count can't come from the sound having
        // ended.
        _bed.Do(parent.Destroy);
        _bed.Frames(2);

        Assert.Equal(0, data.InstanceCounter);
        Assert.Empty(Used);
        Assert.Empty(_bed.On(() => AudioEventManager.ActiveAudioEvents.ToList()));
        Assert.NotNull(_bed.OneShot(data));
    }

    [Fact]
    public void A_behaviour_plays_while_enabled_and_fades_out_when_disabled()
    {
        var data = SoundBed.Sound(_bed.Clip("c", 5f));
        data.FadeInOut.FadeOutTime = new AudioMinMax(0f, 10f, 0.2f, 0.2f);
        var behaviour = _bed.On(() =>
        {
            var holder = new Engine.Scene.SceneObject("music");
            // Activation is what starts the sound, so the object stays inactive until the data and
            // the volume are set. Added to an active object, the component would be enabled before
            // it had anything to play.
            holder.SetActive(false);
            var component = holder.AddComponent<AudioEventBehaviour>();
            component.AudioEventData = data;
            component.Volume = 0.5f;
            holder.SetActive(true);
            return component;
        });
        var player = behaviour.AudioEvent!;
        Assert.True(player.IsPlaying);
        Assert.Equal(0.5f, player.Volume);

        _bed.Do(() => behaviour.SceneObject.SetActive(false));
        // The behaviour lets go of its player at once, while the player fades out by itself. After
        // 15 frames (0.25 s) the 0.2 s fade is over and the manager has the player back.
        Assert.Null(behaviour.AudioEvent);
        Assert.True(player.IsStopping);
        _bed.Frames(15);
        Assert.Equal(0, data.InstanceCounter);
    }

    [Fact]
    public void Cleanup_returns_every_player_and_destroys_the_free_ones()
    {
        var data = SoundBed.Sound(_bed.Clip("c", 5f));
        _bed.OneShot(data);
        _bed.Do(AudioEventManager.Cleanup);
        // The destroyed players leave the parent only with the passing of a frame; the parent
        // itself stays.
        _bed.Frames(1);

        _bed.Do(() =>
        {
            Assert.Empty(AudioEventManager.AudioEventPoolUsed);
            Assert.Empty(AudioEventManager.AudioEventPoolFree);
            Assert.Empty(AudioEventManager.GroupParent!.Children);
        });
        Assert.Equal(0, data.InstanceCounter);
    }
}
