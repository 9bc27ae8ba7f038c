/*
 * Checks what the tournament header shows for the current opponent, the previous opponent and the
 * next reward. A test builds a header view by hand, describes the opponents in a model and runs
 * the controller's asynchronous initialisation to its end before it reads texts, sprites and
 * active flags from the view. Heroes are looked up in the loaded content's catalogue, so the ids
 * in a model must exist there unless the failed lookup is what the test is about.
 */
using Engine;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Tessarine.Testing.Content;

namespace Presentation.Tests.Tournament;

public sealed class TournamentHeaderControllerTests : IDisposable
{
    private readonly GameContent _content = GameContent.Load();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void The_header_shows_both_opponents_with_their_heroes_heads_and_levels_and_the_next_reward()
    {
        var header = Header();
        var model = new TournamentHeaderModel { CurrentOpponent = Player("Next", "Seren", 3), PreviousOpponent = Player("Prev", "Aldric", 5), NextRewardType = BattleRewardType.Artifact };
        Initialize(header, model);
        Assert.Equal("Next", header.OpponentNameText.Text);
        // The sprite name follows the hero id, Seren giving portraits/heroes/Seren/head, and the
        // numeric level 3 is expected as the text "3".
        Assert.Equal(("3", "portraits/heroes/Seren/head"), (header.NextOpponentImage.HeroLevelText.Text, header.NextOpponentImage.HeroIconImage.Sprite?.Name));
        Assert.Equal(("5", "portraits/heroes/Aldric/head"), (header.PreviousOpponentImage.HeroLevelText.Text, header.PreviousOpponentImage.HeroIconImage.Sprite?.Name));
        Assert.True(header.PreviousOpponentButton.SceneObject.ActiveSelf);
        Assert.True(header.ArtifactObject.ActiveSelf);
    }

    [Fact]
    public void Without_a_previous_opponent_the_header_has_no_previous_entry()
    {
        var header = Header();
        Initialize(header, new TournamentHeaderModel { CurrentOpponent = Player("Next", "Seren", 1) });
        Assert.Equal("Next", header.OpponentNameText.Text);
        // Header builds this button without switching it off, so an inactive button here is the
        // controller's doing.
        Assert.False(header.PreviousOpponentButton.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_hero_the_catalogue_does_not_know_leaves_the_header_as_it_was_and_says_so_in_the_log()
    {
        var header = Header();
        // Has to be set before the controller runs, because this test expects a logged error that
        // must not fail it.
        _content.Engine.FailOnLoggedErrors = false;
        Initialize(header, new TournamentHeaderModel { CurrentOpponent = Player("Next", "Nobody", 1) });
        // The player name is valid, yet the label still holds the empty text it was built with:
        // the unknown hero ends the update before the name is written. Initialize returns
        // normally, so the log is where the failure shows.
        Assert.Equal("", header.OpponentNameText.Text);
        Assert.Contains(_content.Engine.LoggedErrors, e => e.Message.Contains("Nobody", StringComparison.Ordinal));
    }

    private void Initialize(TournamentHeaderUiView header, TournamentHeaderModel model)
    {
        var controller = new TournamentHeaderController(_content.Catalogs.HeroesCatalog, header, model);
        // Complete takes a function with a result, hence the 0. The view is read right after it
        // returns, so the initialisation must be finished by then.
        _content.Engine.Complete(async () =>
        {
            await controller.InitializeAsync();
            return 0;
        });
    }

    /// <summary>
    /// The name doubles as the player's id, so two opponents in one model need different names to
    /// stay distinct.
    /// </summary>
    private static TournamentPlayerData Player(string name, string hero, int level) => new()
    {
        Id = name, PlayerName = name,
        Army = new ArmyData { Hero = new HeroData { Id = hero, Level = level, HealthRatio = 1f, MaxHealth = 1000f } },
    };

    private TournamentHeaderUiView Header()
    {
        TournamentHeaderUiView header = null!;
        _content.Engine.Do(() =>
        {
            var root = UiObjects.CreateCanvas("Header").SceneObject;
            // The root stays inactive while the references are filled in and is activated last, so
            // the view is not enabled with fields still null.
            root.SetActive(false);
            header = root.AddComponent<TournamentHeaderUiView>();
            header.PreviousOpponentButton = Button(root, "Previous");
            (header.OpponentButton, header.LeaderboardsButton) = (Button(root, "Opponent"), Button(root, "Leaderboards"));
            (header.PlayerWonObject, header.PlayerLostObject) = (Child(root, "Won"), Child(root, "Lost"));
            (header.OpponentNameText, header.OpponentHpPercentText) = (Label(root, "Name"), Label(root, "Hp"));
            header.OpponentHpBarImage = Child(root, "Bar").AddComponent<SkewedRectangleComponent>();
            (header.ChestObject, header.ChampionObject, header.ArtifactObject) = (Child(root, "Chest"), Child(root, "Champion"), Child(root, "Artifact"));
            (header.NextOpponentImage, header.PreviousOpponentImage) = (Hero(root, "Next"), Hero(root, "Previous"));
            header.PreviousOpponentDirector = Child(root, "Out").AddComponent<TimelineDirector>();
            header.PreviousOpponentButtonInDirector = Child(root, "In").AddComponent<TimelineDirector>();
            root.SetActive(true);
        });
        return header;
    }

    private static SceneObject Child(SceneObject parent, string name) => parent.AddStretched(name).SceneObject;

    /// <summary>
    /// The text starts empty, which the unknown-hero test relies on to see that nothing was
    /// written.
    /// </summary>
    private static Label Label(SceneObject parent, string name) => parent.AddStretched(name).AddLabel("", 34f, Color.White);

    private static ButtonComponent Button(SceneObject parent, string name)
    {
        var button = Child(parent, name);
        // As a type argument, Button means the component type and not the method of the same name
        // around it.
        button.AddComponent<Button>();
        return button.AddComponent<ButtonComponent>();
    }

    private static HeroUiView Hero(SceneObject parent, string name)
    {
        var hero = Child(parent, name).AddComponent<HeroUiView>();
        (hero.HeroIconImage, hero.HeroLevelText) = (hero.SceneObject.AddComponent<Image>(), Label(hero.SceneObject, "Level"));
        return hero;
    }
}
