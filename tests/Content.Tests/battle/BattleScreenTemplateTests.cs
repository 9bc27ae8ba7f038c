/*
 * Builds the battle screen from its registered template on a UI test bed and checks its parts, how
 * its names are laid out and how the tutorial overlay closes. The constructor registers the
 * templates and instantiates the screen, so each test starts with a fresh bed and screen of its
 * own. Scene objects are touched inside the bed's Do, while frames and taps run between those
 * calls.
 */
using System.Numerics;
using Content.Tests.Screens;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Content.Battle;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Battle;

namespace Content.Tests.Battle;

public sealed class BattleScreenTemplateTests : IDisposable
{
    /// <summary>The overlay's Continue button on the reference screen.</summary>
    private static readonly Vector2 s_continue = new(540f, 910f);
    private readonly UiTestBed _bed = new();
    private BattleStateUiView _screen = null!;

    /// <summary>
    /// Registering has to come first, because the screen's template is then fetched by its key.
    /// </summary>
    public BattleScreenTemplateTests() => _bed.Do(() =>
    {
        BattleViewTemplates.Register(_bed.Engine.Assets);
        _screen = SceneObject.Instantiate(_bed.Engine.Assets.GetTemplate(BattleScreenTemplate.UiKey)).GetComponent<BattleStateUiView>()!;
    });

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_screen_holds_its_header_its_two_rows_and_the_tutorial_overlay_template()
    {
        _bed.Do(() =>
        {
            Assert.NotNull(_screen.BattleHeaderUiView);
            Assert.NotNull(_screen.SynergyPanelUiView);
            Assert.NotNull(_screen.ArtifactPanelUiView);
            var overlay = SceneObject.Instantiate(_screen.BattleTutorialOverlayUiViewTemplate!, _screen.SceneObject);
            Assert.NotNull(overlay.GetComponent<BattleTutorialOverlayUiView>());
            // A name that contains markup must be shown letter by letter, so the text is kept
            // unchanged and rich text is off.
            _screen.BattleHeaderUiView.SetPlayerName("<b>Aldric</b>");
            Assert.Equal("<b>Aldric</b>", _screen.BattleHeaderUiView.PlayerNameText.Text);
            Assert.False(_screen.BattleHeaderUiView.PlayerNameText.RichText);
        });
    }

    [Fact]
    public void Long_names_keep_to_one_line_each_on_its_side_of_the_versus()
    {
        _bed.Do(() =>
        {
            var header = _screen.BattleHeaderUiView!;
            header.SetPlayerName("Bartholomew Longname III");
            header.SetOpponentName("Random Tiger 3358");
            // Found by name among the header's direct children; Single throws if it is renamed or
            // moved deeper.
            var versus = header.SceneObject.Children.Single(c => c.Name == "Versus").GetComponent<Engine.UI.RectTransform>()!;
            foreach (var name in new[] { header.PlayerNameText, header.OpponentNameText })
            {
                LayoutAssert.FitsOnOneLine(name);
                LayoutAssert.DoNotOverlap(name.RectTransform, versus);
            }
        });
    }

    [Fact]
    public void The_tutorial_overlay_closes_once_after_its_way_out_however_often_continue_is_tapped()
    {
        BattleTutorialOverlayUiView overlay = null!;
        var closes = 0;
        _bed.Do(() =>
        {
            overlay = SceneObject.Instantiate(_screen.BattleTutorialOverlayUiViewTemplate!, _screen.SceneObject).GetComponent<BattleTutorialOverlayUiView>()!;
            overlay.SetDescription("Your champions fight on their own.");
            overlay.OnClose += () => closes++;
        });
        // The second tap lands while the overlay is still on its way out. No close may be reported
        // yet, and the tap must not lead to a second one.
        _bed.RunFrames(2).Click(s_continue).Click(s_continue);
        _bed.Do(() =>
        {
            Assert.Equal("Your champions fight on their own.", overlay.DescriptionText!.Text);
            Assert.Equal(0, closes);
        });
        // Time enough for the way out to end, after which the event has fired once and the overlay
        // has destroyed itself.
        _bed.RunFrames(30);
        Assert.Equal(1, closes);
        Assert.True(overlay.IsDestroyed);
    }
}
