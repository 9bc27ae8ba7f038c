/*
 * Checks the counter of champions placed against the limit. The constructor registers a short
 * timeline and a template with the counter, three directors and three toggled objects,
 * instantiates it and runs a frame. The tests then feed counts to SetNewChampionLimitStatus and
 * read the text, colour and active objects. The last one also follows the limit increase, which
 * holds back the counter until its timeline ends.
 */
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views.Board;

namespace Views.Tests.Board;

public sealed class ChampionPlaceLimitUiViewTests : IDisposable
{
    /// <summary>
    /// The three colours differ from one another, so the colour alone tells which state the counter
    /// is in.
    /// </summary>
    private static readonly Color Normal = new(1f, 1f, 1f, 1f);
    private static readonly Color Reached = new(0.3f, 0.9f, 0.3f, 1f);
    private static readonly Color Exceeded = new(0.9f, 0.2f, 0.2f, 1f);

    /// <summary>
    /// Each frame advances a fixed 0.1 seconds, so the 10 frames run below cover 1 second, well
    /// past the 0.5 second timeline.
    /// </summary>
    private readonly HeadlessEngine _app = new(fixedDeltaTime: 0.1f);
    private ChampionPlaceLimitUiView _view = null!;

    public ChampionPlaceLimitUiViewTests()
    {
        var timeline = _app.Loop.Assets.RegisterTimeline("test/limit/pulse", t => t.FixedDuration = 0.5);
        var template = _app.Loop.Assets.RegisterTemplate("test/limit/view", root =>
        {
            // Each director gets an object of its own but shares the one timeline asset; the
            // playing state belongs to the director, so they can be told apart.
            TimelineDirector Director(string name)
            {
                var holder = new SceneObject(name);
                holder.SetParent(root, keepWorldPlacement: false);
                var director = holder.AddComponent<TimelineDirector>();
                director.Asset = timeline;
                return director;
            }
            SceneObject Child(string name)
            {
                var child = new SceneObject(name);
                child.SetParent(root, keepWorldPlacement: false);
                return child;
            }
            var counter = Child("Counter").AddComponent<Label>();
            var zero = Director("Zero");
            var tooMany = Director("TooMany");
            var tutorial = Director("Tutorial");
            var excess = Child("Excess");
            var reachedSprite = Child("Reached");
            var defaultObject = Child("Default");
            // The builder stores the view in the field as it runs, so the tests need no lookup
            // after the template is instantiated.
            _view = root.AddComponent<ChampionPlaceLimitUiView>();
            _view.UnitCounterText = counter;
            (_view.DefaultColor, _view.LimitReachedColor, _view.LimitExceededNoChampionsColor) = (Normal, Reached, Exceeded);
            (_view.ZeroChampionsPlacedDirector, _view.TooManyChampionsPlacedDirector, _view.TutorialChampionPlaceLimitIncreased) = (zero, tooMany, tutorial);
            (_view.ExcessChampionsText, _view.LimitReachedSprite, _view.DefaultLimitObject) = (excess, reachedSprite, defaultObject);
        });
        // Built as a template, as the game builds it: the view wakes once its references are set.
        _app.Do(() => SceneObject.Instantiate(template));
        _app.RunFrames(1);
    }

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Equal counts mean reached, a higher count means exceeded and a lower one is normal. Placing
    /// 4 of 3 therefore shows "4/3" in the exceeded colour, and zero placed keeps the default
    /// colour.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "3/3", "reached")]
    [InlineData(4, 3, "4/3", "exceeded")]
    [InlineData(0, 3, "0/3", "normal")]
    public void The_counter_shows_placed_over_limit_in_the_colour_of_its_state(int placed, int limit, string text, string state)
    {
        _app.Do(() => _view.SetNewChampionLimitStatus(placed, limit));
        Assert.Equal(text, _view.UnitCounterText.Text);
        Assert.Equal(state switch { "reached" => Reached, "exceeded" => Exceeded, _ => Normal }, _view.UnitCounterText.Color);
        Assert.Equal(placed > limit, _view.ExcessChampionsText!.ActiveSelf);
        // The warning text and its director go together, and both stay off when the limit is
        // merely reached.
        Assert.Equal(placed > limit, _view.TooManyChampionsPlacedDirector!.State == DirectorState.Playing);
        // The sprite is tied to exact equality, so it also goes away once the limit is exceeded.
        Assert.Equal(placed == limit, _view.LimitReachedSprite!.ActiveSelf);
    }

    [Fact]
    public void After_the_tutorial_increase_the_counter_shows_the_counts_last_given_not_fixed_ones()
    {
        // Sets a known text, 2/2, to compare against while the increase is playing.
        _app.Do(() => _view.SetNewChampionLimitStatus(2, 2));
        _app.Do(_view.PlayChampionLimitIncreased);
        _app.Do(() => _view.SetNewChampionLimitStatus(3, 4));
        // The new counts 3 and 4 have been given, but the playing increase keeps the old text in
        // place.
        Assert.Equal("2/2", _view.UnitCounterText.Text);
        // Once the timeline has finished, the view refreshes from the counts it was last given,
        // which are 3 and 4.
        _app.RunFrames(10);
        Assert.Equal("3/4", _view.UnitCounterText.Text);

        // Shown again, the increase still ends in one refresh: its handler was added once.
        _app.Do(_view.PlayChampionLimitIncreased);
        _app.RunFrames(10);
        Assert.Equal("3/4", _view.UnitCounterText.Text);
    }
}
