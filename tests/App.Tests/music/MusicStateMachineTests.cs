/*
 * Checks which music a MusicStateMachine keeps, starts, delays or stops as one screen gives way to
 * another, in a headless engine with generated clips. Screen builds a screen whose view carries
 * the music settings under test, and Enter reports a whole transition to the machine in its four
 * steps. The tests then read CurrentMusic, CurrentAudioEvent and IsStartPending, running frames
 * where time has to pass. Work on scene objects, audio and the machine's callbacks goes through
 * engine.Do, and the audio manager must be initialised before the first Enter.
 */
using Engine.Audio;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Audio;
using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timers;

namespace App.Tests.Music;

public sealed class MusicStateMachineTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly MusicStateMachine music = new();
    private readonly AudioEventData hubTheme;
    private readonly AudioEventData battleTheme;

    public MusicStateMachineTests()
    {
        hubTheme = Sound("hub");
        battleTheme = Sound("battle");
        // xUnit makes a new instance of the class for each test, so every test gets its own
        // engine, audio setup and systems object.
        engine.Do(() =>
        {
            AudioEventManager.Init(8);
            var systems = new SceneObject("Systems");
            systems.AddComponent<AudioSystemUpdaterComponent>();
            systems.AddComponent<HeartbeatSystemComponent>();
        });
    }

    public void Dispose()
    {
        // The machine goes before the engine it plays in, the reverse of the order they were
        // created in.
        music.Dispose();
        engine.Dispose();
    }

    [Fact]
    public void Two_screens_with_the_same_theme_keep_one_instance_playing()
    {
        var hub = Screen<HubScreen>(MusicPlayMode.OverideIfDifferentOrContinueExisting, hubTheme);
        var details = Screen<DetailsScreen>(MusicPlayMode.OverideIfDifferentOrContinueExisting, hubTheme);

        Enter(null, hub);
        // Taken between the two transitions, so that comparing references afterwards tells a theme
        // that played on from the same theme started again.
        var playing = music.CurrentMusic;
        Enter(hub, details);

        Assert.NotNull(playing);
        Assert.Same(playing, music.CurrentMusic);
        Assert.True(playing.IsPlaying);
    }

    [Fact]
    public void A_stop_at_the_start_of_the_way_out_silences_a_screen_that_keeps_what_plays()
    {
        // The stop belongs to the screen being left and names the screen being entered by its type
        // name, so it applies on the way from hub to details only.
        var hub = Screen<HubScreen>(MusicPlayMode.Override, hubTheme, stops: new StopMusicTransitionEntry(nameof(DetailsScreen), StopMusicTransitionTrigger.AtStartOfTransitionOut));
        var details = Screen<DetailsScreen>(MusicPlayMode.KeepExisting, battleTheme);
        Enter(null, hub);
        var playing = music.CurrentMusic!;

        // Only the first of the four callbacks is made here, which ties the stop to the very start
        // of the way out. Enter then skips the out phase, so that start is not reported twice.
        engine.Do(() => music.OnStartTransitionStarted(hub, details));
        Assert.Null(music.CurrentMusic);
        Enter(hub, details, skipOutPhase: true);

        Assert.Null(music.CurrentMusic);
        Assert.Null(music.CurrentAudioEvent);
        // The machine lets go of the music at once, but the instance itself has 120 frames before
        // it must have stopped.
        engine.RunFrames(120);
        Assert.False(playing.IsPlaying);
    }

    [Fact]
    public void An_override_without_a_theme_leaves_silence()
    {
        var hub = Screen<HubScreen>(MusicPlayMode.Override, hubTheme);
        var quiet = Screen<DetailsScreen>(MusicPlayMode.Override, null);

        Enter(null, hub);
        Enter(hub, quiet);

        Assert.Null(music.CurrentMusic);
        Assert.Null(music.CurrentAudioEvent);
    }

    [Fact]
    public void A_screen_without_settings_or_views_changes_nothing()
    {
        var hub = Screen<HubScreen>(MusicPlayMode.Override, hubTheme);
        Enter(null, hub);
        var playing = music.CurrentMusic;

        // The two cases differ: the first screen has a view without a MusicStateComponent, the
        // second has no view bound at all.
        Enter(hub, Screen<DetailsScreen>(settings: false));
        Enter(hub, new DetailsScreen());

        Assert.Same(playing, music.CurrentMusic);
    }

    [Fact]
    public void A_delayed_start_is_cancelled_when_other_music_takes_over_before_it()
    {
        var intro = Screen<HubScreen>(MusicPlayMode.Override, hubTheme, delay: 1f);
        var battle = Screen<DetailsScreen>(MusicPlayMode.Override, battleTheme);

        Enter(null, intro);
        Assert.True(music.IsStartPending);
        Enter(intro, battle);
        // At 60 frames a second this is two seconds, past the one-second delay, so a start that
        // had not been cancelled would show up as a second active event.
        engine.RunFrames(120);

        Assert.False(music.IsStartPending);
        var active = new List<AudioEvent>();
        engine.Do(() => active.AddRange(AudioEventManager.ActiveAudioEvents));
        Assert.Same(music.CurrentMusic, Assert.Single(active));
        Assert.Same(battleTheme, music.CurrentAudioEvent);
    }

    [Fact]
    public void A_delayed_start_plays_its_theme_once_the_delay_has_run()
    {
        Enter(null, Screen<HubScreen>(MusicPlayMode.Override, hubTheme, delay: 0.5f));
        Assert.Null(music.CurrentMusic);

        // At 60 frames a second the half-second delay takes 30 frames, which leaves 10 to spare.
        engine.RunFrames(40);

        Assert.True(music.CurrentMusic?.IsPlaying);
        Assert.False(music.IsStartPending);
    }

    /// <summary>
    /// Reports a transition in the order the machine expects: both start callbacks for the way out,
    /// then both end callbacks for the way in. No frame runs between them. A null from stands for
    /// the first screen.
    /// </summary>
    private void Enter(IStateBase? from, IStateBase to, bool skipOutPhase = false) => engine.Do(() =>
    {
        if (!skipOutPhase)
        {
            music.OnStartTransitionStarted(from, to);
            music.OnStartTransitionEnded(from, to);
        }
        music.OnEndTransitionStarted(from, to);
        music.OnEndTransitionEnded(to);
    });

    /// <summary>
    /// The settings component sits on the same scene object as the view that is bound to the
    /// screen. With settings false it is left out, and mode, theme, delay and stops are then
    /// ignored.
    /// </summary>
    private T Screen<T>(MusicPlayMode mode = MusicPlayMode.KeepExisting, AudioEventData? theme = null, float delay = 0f, bool settings = true, params StopMusicTransitionEntry[] stops)
        where T : MusicTestScreen, new()
    {
        var state = new T();
        engine.Do(() =>
        {
            var root = new SceneObject(typeof(T).Name);
            var view = root.AddComponent<MusicTestView>();
            if (settings)
            {
                var component = root.AddComponent<MusicStateComponent>();
                component.PlayMode = mode;
                component.MusicEventData = theme;
                component.DelayToPlay = delay;
                component.StopMusicTrigger.AddRange(stops);
            }
            ((IStateBase)state).BindUiView(view);
        });
        return state;
    }

    private AudioEventData Sound(string name)
    {
        // Four seconds of samples at the clip's rate outlast the 120 frames the tests run, so a
        // clip that merely ran out cannot pass for one that was stopped.
        var clip = new AudioClip(name, Enumerable.Repeat(0.1f, AudioClip.SampleRate * 4).ToArray(), 1);
        engine.Do(() => engine.Loop.Audio.Clips.Register(clip));
        return new AudioEventData { AudioDefinitions = [new AudioEventDataClip { ClipReference = clip }] };
    }
}

public sealed class MusicTestView : StateUiView;

public abstract class MusicTestScreen : StateBase<MusicTestView, StateWorldView>;

/// <summary>
/// Two separate screen types are needed because a stop entry picks its screen by type name.
/// </summary>
public sealed class HubScreen : MusicTestScreen;

public sealed class DetailsScreen : MusicTestScreen;
