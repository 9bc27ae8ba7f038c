/*
 * Runs the widget demo scenes on a headless bed with the real content, clicks them at the centres
 * they publish and checks texts, scales and states. Most tests follow one path: build inside Do,
 * run some frames, click, run more frames and read the scene's public parts. The frame counts
 * matter, since some checks have to land in the middle of an animation and others after its end.
 * The last test builds nothing and only checks that the scenes can be found by name.
 */
using System.Numerics;
using Engine.Headless;
using Quenlark.Tessarine.Content.Widgets;
using Quenlark.Tessarine.Content.Widgets.TestScenes;

namespace Content.Tests.Widgets;

/// <summary>The widget test scenes, run headless on the content set as the scene viewer opens them.</summary>
public sealed class WidgetTestScenesTests : IDisposable
{
    private readonly UiTestBed _bed = new(1080, 1920, Path.Combine(AppContext.BaseDirectory, "assets"));

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_battle_button_pops_ticks_and_counts_and_the_locked_one_counts_nothing()
    {
        ButtonsScene scene = null!;
        _bed.Do(() => scene = ButtonsScene.Build()).RunFrames(3);
        Assert.NotNull(scene.Battle.OnPressedAudio);
        Assert.NotNull(scene.Locked.OnPressedDisabledAudio);
        _bed.Click(ButtonsScene.BattleButtonCentre).RunFrames(5);
        Assert.Equal("Pressed once", scene.Counter.Text);
        // Five frames after the click the pop is still under way; 20 more must bring the scale
        // back to 1.
        Assert.True(scene.Battle.Transform.LocalScale.X > 1.05f, "the press pops the button");
        _bed.RunFrames(20);
        Assert.Equal(1f, scene.Battle.Transform.LocalScale.X, 3);
        _bed.Click(ButtonsScene.LockedButtonCentre).RunFrames(4);
        // The text has not moved on from the first press, so the locked button's click was not
        // counted. Its scale goes below 1, where an accepted press goes above.
        Assert.Equal("Pressed once", scene.Counter.Text);
        Assert.True(scene.Locked.Transform.LocalScale.X < 1f, "a refused press dips the button");
    }

    [Fact]
    public void A_toggle_click_reports_off_at_once_and_the_knob_slides_off_on_its_timeline()
    {
        ButtonsScene scene = null!;
        _bed.Do(() => scene = ButtonsScene.Build()).RunFrames(1);
        var reported = new List<(bool NewState, bool StateThen)>();
        // Records the reported state together with the toggle's own state at that moment, which
        // shows the order of the two changes.
        scene.Music.AddClickedListener(state => reported.Add((state, scene.Music.State)));
        Assert.True(scene.Music.State);
        _bed.Click(ButtonsScene.MusicToggleCentre);
        // One report only: the new state is off while State still reads true. State follows once
        // the knob has slid, so a listener has to use its argument.
        Assert.Equal([(false, true)], reported);
        Assert.True(scene.Music.State, "the knob has only begun to slide");
        _bed.RunFrames(15);
        Assert.False(scene.Music.State);
        Assert.Equal(0f, scene.Music.GetComponent<Engine.UI.Slider>()!.Value, 3);
    }

    [Fact]
    public void The_list_glides_into_the_reversed_order_and_shuffle_reverses_it_again()
    {
        ReorderableListScene scene = null!;
        _bed.Do(() => scene = ReorderableListScene.Build()).RunFrames(40);
        // The 40 frames let the glide finish, so the first child is the one that now leads the
        // list.
        var first = scene.List.ContentPanel!.SceneObject.Children[0];
        Assert.Equal("icons/artifacts/SwiftBoots", Icon(first));
        // Compared after rounding to whole units: 30.4 would pass and 30.6 would not.
        Assert.Equal(30f, first.GetComponent<Engine.UI.RectTransform>()!.AnchoredPosition.X, 0);
        Assert.True(scene.SafeFrame.AnchorMin.Y > 0f && scene.SafeFrame.AnchorMax.Y < 1f);
        _bed.Click(ReorderableListScene.ShuffleButtonCentre).RunFrames(40);
        // Reversing the reversed order brings the other end of the list to the front, so the first
        // icon changes from SwiftBoots to IronShield.
        Assert.Equal("icons/artifacts/IronShield", Icon(scene.List.ContentPanel!.SceneObject.Children[0]));
    }

    private static string Icon(Engine.Scene.SceneObject cell) => cell.FindChild("Card/Icon")!.GetComponent<Engine.UI.Image>()!.Sprite!.Name;

    [Fact]
    public void A_tapped_link_names_itself_and_the_styles_are_copied()
    {
        TextScene scene = null!;
        _bed.Do(() => scene = TextScene.Build()).RunFrames(2);
        Assert.All(scene.Styled, label => Assert.Equal(Engine.Rendering.FontStyle.Bold, label.FontStyle));
        Assert.NotEqual(scene.Styled[0].Color, scene.Styled[2].Color);
        var paragraph = scene.Links.LinkText!;
        // Looks for the first link by probing 200 points, 4 units apart, from X 110 to 906.
        // FindLinkAt wants screen coordinates, hence ToScreen; First throws if no point hits the
        // link.
        var point = Enumerable.Range(0, 200).Select(i => new Vector2(110f + i * 4f, TextScene.LinksCentre.Y + 20f))
            .First(p => paragraph.FindLinkAt(_bed.ToScreen(p), null) == 0);
        // The point found is at the link's left edge, so the click goes 8 units further in.
        _bed.Click(point + new Vector2(8f, 0f));
        Assert.Equal("You tapped \"privacy\"", scene.LastLink.Text);
    }

    [Fact]
    public void The_thinnest_bar_is_drawn_at_its_minimum_width()
    {
        BarsScene scene = null!;
        _bed.Do(() => scene = BarsScene.Build()).RunFrames(1);
        Assert.Equal([1f, 0.65f, 0.05f], scene.Skewed.Select(bar => bar.FillAmount));
        Assert.Equal(0.4f, scene.Health.FillAmount, 4);
    }

    [Fact]
    public void The_card_tells_a_double_tap_from_a_single_one()
    {
        DoubleTapScene scene = null!;
        _bed.Do(() => scene = DoubleTapScene.Build()).RunFrames(1);
        _bed.Click(DoubleTapScene.CardCentre).Click(DoubleTapScene.CardCentre).RunFrames(30);
        Assert.StartsWith("Double tap", scene.Status.Text, StringComparison.Ordinal);
        // Ten frames after a lone tap the old text must still stand: the card has to wait for a
        // possible second tap before it can call this one single.
        _bed.Click(DoubleTapScene.CardCentre).RunFrames(10);
        Assert.StartsWith("Double tap", scene.Status.Text, StringComparison.Ordinal);
        // Thirty frames after the tap the wait is over and the single tap is reported.
        _bed.RunFrames(20);
        Assert.StartsWith("Single tap", scene.Status.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_startup_bar_steps_to_full()
    {
        StartupScene scene = null!;
        _bed.Do(() => scene = StartupScene.Build()).RunFrames(60);
        Assert.Equal(1f, scene.View.LoadingBar.FillAmount);
        Assert.Equal("Loading 100%", scene.Caption.Text);
    }

    [Fact]
    public void The_developer_menu_opens_simple_and_its_developer_button_shows_the_detailed_menu()
    {
        DeveloperMenuScene scene = null!;
        _bed.Do(() => scene = DeveloperMenuScene.Build()).RunFrames(1);
        Assert.True(scene.Menu.SimpleMenu.ActiveSelf);
        // No extra frames are run after the click, so the switch between the menus must not depend
        // on an animation.
        _bed.Click(DeveloperMenuScene.DeveloperButtonCentre);
        Assert.True(scene.Menu.DetailedMenu.ActiveSelf);
        Assert.False(scene.Menu.SimpleMenu.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_content_scenes_show_every_champion_or_every_icon(bool icons)
    {
        ContentCardsScene scene = null!;
        _bed.Do(() => scene = ContentCardsScene.Build(icons));
        // Loading is asynchronous, so frames are run until the task ends, 200 at most. IsCompleted
        // is also true for a failed task, which is why success is asserted next, with the
        // exception as the message.
        _bed.Headless.RunUntil(() => scene.Loaded.IsCompleted, 200);
        Assert.True(scene.Loaded.IsCompletedSuccessfully, scene.Loaded.Exception?.ToString());
        // The icon variant has no champion cards. The other must have exactly 20, so this number
        // has to follow when champions are added or removed.
        Assert.Equal(icons ? 0 : 20, scene.ChampionCards);
    }

    [Fact]
    public void Every_widget_scene_is_listed_for_the_scene_viewer()
    {
        var scenes = TestScenes.Find(typeof(ButtonTimelines).Assembly);
        // ContentCardsScene appears under two names, one for each variant. A new widget scene is
        // checked only once its name is added here.
        foreach (var name in (string[])[ButtonsScene.Name, ReorderableListScene.Name, TextScene.Name, BarsScene.Name, DoubleTapScene.Name,
                     StartupScene.Name, DeveloperMenuScene.Name, ContentCardsScene.Name, ContentCardsScene.IconsName])
            Assert.Contains(name, scenes.Keys);
    }
}
