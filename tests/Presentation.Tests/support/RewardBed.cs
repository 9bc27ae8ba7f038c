/*
 * Sets up the surroundings that reward and tutorial controllers need, so that a test only has to
 * build the controller itself. The constructor loads the content, starts a simulation with two
 * teams, builds the board view on the engine's thread and then fills in the player. Tests then
 * call Place to add champions and RewardModel to get an offer, both of which change the shared
 * Player. Dispose takes things down in the reverse order.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Rendering;
using Engine.Rendering3D;
using Engine.Scene;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Logic.Models;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Sheets;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Timers;
using Tessarine.Testing;
using Tessarine.Testing.Content;
using Tessarine.Testing.Run;

namespace Presentation.Tests.Support;

/// <summary>
/// The content set with the run's simulation on its board, the board's tile views under a camera behind the
/// player's side, the timers' heartbeat and a player in a tournament: what the reward and tutorial controllers
/// are built over.
/// </summary>
public sealed class RewardBed : IDisposable, IBoardTileProvider
{
    public const string HeroId = "DesertKnight";

    /// <summary>
    /// Field initialisers run before the constructor's body, so the localizer is in place before
    /// any content loads. It replaces a process-wide instance, so tests using this bed must not run
    /// beside others that depend on it.
    /// </summary>
    private readonly IDisposable _localizer = ArgumentsLocalizer.Install();

    public RewardBed()
    {
        Content = GameContent.Load();
        Simulation = new SimulationModel(Content.Configurations);
        Simulation.CreateSimulation(60, TournamentStateModel.BoardId, 0);
        // Both teams are created before the simulation starts; only the player's is kept, because
        // Place creates champions for that one.
        Mine = Simulation.CreateTeam("player");
        Simulation.CreateTeam("enemy");
        Simulation.StartSimulation();
        Synergies = new RunSynergies(Simulation, Content.Catalogs);
        BattleRewards = new BattleRewardList(Content.Text("sheets/BattleRewards"));
        ChampionPrices = new CharacterUpgradePriceList(Content.Text("sheets/ChampionUpgradePrices"));
        // The template is code rather than an asset: a tile view whose sprite renderer sits on the
        // same object.
        var tile = Content.Engine.Loop.Assets.RegisterTemplate("test/rewards/tile", static root =>
        {
            var view = root.AddComponent<TileWorldView>();
            view.TileSprite = root.AddComponent<SpriteRenderer>();
        });
        Content.Engine.Do(() =>
        {
            new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
            var camera = new SceneObject("Camera").AddComponent<Camera>();
            camera.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 50f * MathF.PI / 180f);
            // Backing away 20 units along its own forward direction keeps the camera looking
            // straight at the point (4, 0, 3.6), whatever the tilt set above.
            camera.Transform.Position = new Vector3(4f, 0f, 3.6f) - camera.Transform.Forward * 20f;
            BoardView = new SceneObject("Board").AddComponent<BoardWorldView>();
            BoardView.TileTemplate = tile;
            BoardView.Init(Simulation.GetBoard(), camera);
        });
        // Offers draw among the champions the player has unlocked; level 0 ones are not obtained yet.
        Player = Players.New().WithHero(HeroId, 1)
            .WithChampion("DesertKnight", 1).WithChampion("ForestScout", 1).WithChampion("FrostApprentice", 0).WithChampion("EmberBrawler", 0);
        foreach (var currency in Content.Catalogs.CurrenciesCatalog.GetAllEntries()) Player.WithBalance(currency.Id!, 0);
        Player.TutorialDone = true;
        Player.CurrentTournament = Players.Tournament();
    }

    public GameContent Content { get; }

    public SimulationModel Simulation { get; }

    public TeamComponent Mine { get; }

    public RunSynergies Synergies { get; }

    public BattleRewardList BattleRewards { get; }

    public CharacterUpgradePriceList ChampionPrices { get; }

    public PlayerUserData Player { get; }

    public BoardWorldView BoardView { get; private set; } = null!;

    /// <summary>The offer of the round just fought, before the battle <paramref name="battle"/>.</summary>
    public BattleRewardModel RewardModel(int battle, bool giveRewards = true)
    {
        // Written before the model is built, since the model is given this same player. The number
        // stays on the tournament afterwards, so a later call with another battle overwrites it.
        Player.CurrentTournament!.NumberOfCurrentBattle = battle;
        return new BattleRewardModel(new BattleRewardModelParameters(
            Player, Content.Catalogs, ChampionPrices, BattleRewards, giveRewards, Content.Configurations, Synergies));
    }

    /// <summary>Places the champion for the player, on the board and in the army.</summary>
    public void Place(string championId, int x, int y)
    {
        // The champion has to be known in three places: the player's collection, the simulation
        // and the army data, with the same position and level in the last two. The synergies are
        // counted last, so that they include the new champion.
        Player.WithChampion(championId, 1);
        Simulation.CreatePlayerChampion(x, y, championId, Mine, 1);
        Player.Army.Champions.Add(new PlacedChampionData { Id = championId, X = x, Y = y, Level = 1 });
        Player.Army.Synergies = Simulation.GetSynergies(Player.Army.Champions, null);
    }

    public List<TileInfo> GetAllTiles() => Simulation.GetAllTiles();

    public T Instantiate<T>(SceneTemplate template) where T : Component
    {
        T view = null!;
        Content.Engine.Do(() => view = SceneObject.Instantiate(template).GetComponent<T>()!);
        return view;
    }

    public TextAsset Text(string key) => Content.Engine.LoadNow<TextAsset>(key);

    public void Dispose()
    {
        // The simulation was built from the content's configurations, so it goes first; the
        // previous localizer returns only when nothing of the bed is left.
        Simulation.DestroySimulation();
        Content.Dispose();
        _localizer.Dispose();
    }
}
