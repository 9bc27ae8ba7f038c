/*
 * Checks the player-name screen: the alert at the character limit, typing and confirming a name,
 * and the warning logged when the field cannot take focus. `BuildView` wires the screen and must
 * run inside an engine's `Do`; `Build` does that for the shared bed. The focus test uses an engine
 * of its own so that it can listen to the log before the view exists.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Diagnostics;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Views.Tests.Screens;

namespace Views.Tests.Settings;

public sealed class SetPlayerNameStateUiViewTests : IDisposable
{
    private static readonly Vector2 ConfirmAt = new(540f, 400f);
    private readonly UiTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    /// <summary>
    /// The limit itself counts as reached: with a limit of 27, a name of 26 characters shows no
    /// alert and one of 27 does.
    /// </summary>
    [Theory]
    [InlineData(26, false)]
    [InlineData(27, true)]
    public void The_limit_alert_shows_once_the_name_reaches_the_limit(int length, bool alert)
    {
        var view = Build(_bed);
        _bed.Do(() => view.Show(new string('a', length), 27));
        Assert.Equal(alert, view.CharacterLimitAlert.ActiveSelf);
        Assert.Equal(27, view.InputField.CharacterLimit);
    }

    [Fact]
    public void Typing_follows_the_limit_and_confirm_reports_the_typed_name()
    {
        var view = Build(_bed);
        var confirmed = new List<string>();
        _bed.Do(() =>
        {
            view.OnConfirmButtonClicked += confirmed.Add;
            view.Show("Ad", 4);
        });
        // Focus is checked only after some frames have run, and it must be in place before `Type`,
        // since the typed text goes to the focused field.
        _bed.RunFrames(2);
        Assert.True(view.InputField.IsFocused);
        // "Ad" plus "aX" makes four characters, exactly the limit. The alert appears and both
        // letters are still accepted.
        _bed.Type("aX");
        Assert.True(view.CharacterLimitAlert.ActiveSelf);
        _bed.Click(ConfirmAt);
        Assert.Equal(["AdaX"], confirmed);
    }

    [Fact]
    public void A_field_that_cannot_take_focus_is_reported_in_the_log_and_the_screen_goes_on()
    {
        using var engine = new HeadlessEngine();
        var warnings = new List<string>();
        // Subscribed before the view is built, so a warning from its first moments is recorded
        // too.
        engine.Loop.Log.MessageLogged += (message, _, type) =>
        {
            if (type == LogType.Warning) warnings.Add(message);
        };
        SetPlayerNameStateUiView view = null!;
        engine.Do(() => view = BuildView());
        engine.RunFrames(3);
        Assert.False(view.InputField.IsFocused);
        // Exactly one matching warning is allowed over the three frames, so it must not repeat
        // each frame. Other warnings do not matter here.
        Assert.Single(warnings, w => w.StartsWith("The player-name field could not take focus", StringComparison.Ordinal));
    }

    private static SetPlayerNameStateUiView Build(UiTestBed bed)
    {
        SetPlayerNameStateUiView view = null!;
        bed.Do(() => view = BuildView());
        return view;
    }

    private static SetPlayerNameStateUiView BuildView()
    {
        var root = ScreenFixture.Canvas("PlayerName");
        // The root stays inactive while the parts are assigned, so the view first becomes active
        // with its field, alert and button in place. Keep new parts between the two `SetActive`
        // calls.
        root.SetActive(false);
        var view = root.AddComponent<SetPlayerNameStateUiView>();
        var field = root.AddRect("Field", Vector2.Zero, new Vector2(540f, 960f), new Vector2(800f, 120f));
        field.AddImage(Color.White, "ui/panel", ImageType.Sliced);
        view.InputField = field.SceneObject.AddComponent<InputField>();
        view.InputField.TextComponent = field.SceneObject.AddStretched("Text").AddLabel("", 44f, Color.Black);
        view.CharacterLimitAlert = ScreenFixture.Marker(root, "LimitAlert");
        view.ConfirmButton = ScreenFixture.Button(root, "Confirm", ConfirmAt);
        root.SetActive(true);
        return view;
    }
}
