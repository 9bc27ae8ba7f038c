/*
 * Pins down which clip a player picks under each play mode, expressed as indices into the event's
 * definitions. Over builds an event with a given number of short clips; Choices makes one player
 * for it, calls PrepareMainClip repeatedly and turns each ClipDataMain back into its index.
 * Nothing is actually played, so the tests see the choice alone. Calls into AudioEventManager go
 * through the bed's On or Do, which run them on its engine; xUnit builds a new instance, and so a
 * new engine, for each test case.
 */
using Audio.Tests.Support;
using Quenlark.Audio;

namespace Audio.Tests.Player;

public sealed class ClipChoiceTests : IDisposable
{
    private readonly SoundBed _bed = new();

    public void Dispose() => _bed.Dispose();

    private AudioEventData Over(int clips, EPlayMode mode)
    {
        // The bed hands back the same clip for a repeated name, but Sound wraps it in a new
        // definition, so two events made in one test share clips and not records.
        var data = SoundBed.Sound(Enumerable.Range(0, clips).Select(i => _bed.Clip($"c{i}", 0.1f)).ToArray());
        data.PlayMode = mode;
        return data;
    }

    /// <summary>The clip indices of <paramref name="plays"/> choices on one player initialised with <paramref name="data"/>.</summary>
    private List<int> Choices(AudioEventData data, int plays, int userIndex = 0) => _bed.On(() =>
    {
        // One player makes the whole run of choices, because order and no-repeat only mean
        // something across successive plays.
        var player = AudioEventManager.CreateAudioEvent(data, null, EAudioEventAttributes.None)!;
        var chosen = new List<int>();
        for (var i = 0; i < plays; i++)
        {
            player.PrepareMainClip(userIndex, false);
            // A choice that is not in the list would appear as -1.
            chosen.Add(data.AudioDefinitions.IndexOf(player.ClipDataMain!));
        }
        return chosen;
    });

    [Fact]
    public void Sequential_plays_the_clips_in_order_and_starts_over() =>
        Assert.Equal([0, 1, 2, 0, 1], Choices(Over(3, EPlayMode.Sequential), 5));

    /// <summary>
    /// With three clips, index 7 falls to 2 and -1 rises to 0; the second play must give the same
    /// clip, so this mode does not advance.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    public void UserDefined_plays_the_given_index_clamped_to_the_clips(int index, int clip) =>
        Assert.Equal([clip, clip], Choices(Over(3, EPlayMode.UserDefined), 2, index));

    [Theory]
    [InlineData(EPlayMode.RandomNoRepeat)]
    [InlineData(EPlayMode.RandomNoRepeatGlobal)]
    public void Random_no_repeat_never_plays_a_clip_twice_in_a_row(EPlayMode mode)
    {
        // Two clips without repeats must alternate, but the first is random, so the pattern is
        // compared with chosen[0]: both 0, 1, 0 and 1, 0, 1 become true, false, true.
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i % 2 == 0), AlternatesFrom(Choices(Over(2, mode), 10)));
        var four = Choices(Over(4, mode), 200);
        Assert.All(four.Zip(four.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal([0, 1, 2, 3], four.Distinct().Order());
    }

    private static IEnumerable<bool> AlternatesFrom(List<int> chosen) => chosen.Select(c => c == chosen[0]);

    [Fact]
    public void Probability_follows_the_weights_and_all_zero_weights_pick_the_first()
    {
        var data = Over(2, EPlayMode.Probability);
        data.AudioDefinitions[0].Probability = 100f;
        data.AudioDefinitions[1].Probability = 300f;
        var second = Choices(data, 4000).Count(c => c == 1);
        // Weights 100 and 300 give the second clip 300/400 of 4000 plays, about 3000. The standard
        // deviation is near 27, so a margin of 200 keeps chance failures out.
        Assert.InRange(second, 2800, 3200);

        data.AudioDefinitions[0].Probability = 0f;
        data.AudioDefinitions[1].Probability = 0f;
        Assert.All(Choices(data, 20), c => Assert.Equal(0, c));
    }

    [Fact]
    public void A_custom_programme_runs_its_steps_in_turn()
    {
        var data = Over(2, EPlayMode.Custom);
        // Value is a play count for Sequential and a clip index for UserDefined. One round is
        // therefore 0, 1 and then 0, after which the programme starts again from its first step.
        data.CustomPlayModeList =
        [
            new CustomPlayModeEntry { PlayMode = EPlayMode.Sequential, Value = 2 },
            new CustomPlayModeEntry { PlayMode = EPlayMode.UserDefined, Value = 0 },
        ];
        Assert.Equal([0, 1, 0, 0, 1, 0], Choices(data, 6));
    }

    [Fact]
    public void A_custom_step_with_a_negative_count_repeats_for_ever()
    {
        var data = Over(3, EPlayMode.Custom);
        data.CustomPlayModeList =
        [
            new CustomPlayModeEntry { PlayMode = EPlayMode.UserDefined, Value = 2 },
            new CustomPlayModeEntry { PlayMode = EPlayMode.Sequential, Value = -1 },
        ];
        // The first step picks clip 2 once. The endless sequence then begins on that same clip
        // instead of at 0, and wraps: 2, then 2, 0, 1, 2, 0, 1.
        Assert.Equal([2, 2, 0, 1, 2, 0, 1], Choices(data, 7));
    }

    [Theory]
    [InlineData(EPlayMode.Sequential)]
    [InlineData(EPlayMode.RandomNoRepeat)]
    [InlineData(EPlayMode.UserDefined)]
    public void An_event_without_clips_fails_to_choose_except_by_probability(EPlayMode mode)
    {
        var empty = new AudioEventData { PlayMode = mode };
        // Assert.Throws accepts only this exact type, and the exception has to travel out through
        // the bed's On to be seen here.
        Assert.Throws<ArgumentOutOfRangeException>(() => Choices(empty, 1));
    }

    [Fact]
    public void Probability_without_clips_chooses_nothing() => _bed.Do(() =>
    {
        var player = AudioEventManager.CreateAudioEvent(new AudioEventData { PlayMode = EPlayMode.Probability }, null, EAudioEventAttributes.None)!;
        // With no weights to draw from, the call returns normally and leaves both the chosen
        // record and the source's clip null.
        player.PrepareMainClip(0, false);
        Assert.Null(player.ClipDataMain);
        Assert.Null(player.SourceMain.Clip);
    });

    [Fact]
    public void Choosing_without_data_fails_with_its_message()
    {
        var error = Assert.Throws<InvalidOperationException>(() => _bed.Do(() =>
            AudioEventManager.CreateAudioEventInstance().PrepareMainClip(0, false)));
        Assert.Equal("EventDataInternal is null", error.Message);
    }
}
