using Engine.Headless;
using Engine.Loop;
using Engine.UI.Events;
using Engine.Scene;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Data;

namespace Quenlark.Tessarine.Content.HubUi.TestScenes;

/// <summary>
/// The board editor test scene: eight champions on the bench of a player whose level-3 hero fields three, two of
/// them already on the board and two opponents on the far half. Drag cards onto the player's tiles and back, drag
/// placed champions to other tiles to swap them, double-tap a tile or double-click a card. The content loads first
/// (a few frames).
/// </summary>
public sealed class BoardEditorScene : Component
{
    public const string Name = "hub/board-editor";
    public const string HeroId = "Aldric";
    public const int HeroLevel = 3;

    private Task? _loading;
    private bool _ownsChampions = true;

    public BoardEditorStage? Stage { get; private set; }

    /// <summary>Set once the bench shows its cards.</summary>
    public bool IsReady { get; private set; }

    [TestScene(Name)]
    public static void Build() => Create();

    /// <summary>The scene; a player who owns no champions has an empty bench and an empty board.</summary>
    public static BoardEditorScene Create(bool ownsChampions = true)
    {
        if (EngineLoop.Current.Ui.EventSystem is null) new SceneObject("EventSystem").AddComponent<EventSystem>();
        var scene = new SceneObject("BoardEditorScene").AddComponent<BoardEditorScene>();
        scene._ownsChampions = ownsChampions;
        return scene;
    }

    /// <summary>
    /// A player who owns <paramref name="champions"/>, each later one obtained later, every third with the cards for
    /// its next level, and the hero at <see cref="HeroLevel"/>.
    /// </summary>
    public static PlayerUserData SamplePlayer(IReadOnlyList<ChampionCatalogEntry> champions)
    {
        ArgumentNullException.ThrowIfNull(champions);
        var levels = new Dictionary<string, CharacterLevelData>();
        var currencies = new Dictionary<string, int> { ["SoftCurrency"] = 400 };
        for (var i = 0; i < champions.Count; i++)
        {
            levels[champions[i].Id!] = new CharacterLevelData { Level = 1 + i % 4, ObtainedAt = DateTime.UnixEpoch.AddDays(i) };
            currencies[champions[i].UpgradeCurrency!.Id!] = i % 3 == 0 ? 40 : 0;
        }
        return new PlayerUserData
        {
            User = new UserData { Name = "Mira" },
            Currencies = currencies,
            UnlockedChampionLevels = levels,
            UnlockedHeroLevels = new Dictionary<string, CharacterLevelData> { [HeroId] = new() { Level = HeroLevel, ObtainedAt = DateTime.UnixEpoch } },
            NumberOfChestsOpened = [],
            Army = new ArmyData { Hero = new HeroData { Id = HeroId, Level = HeroLevel } },
            Device = new DeviceData(),
            Application = new ApplicationData(),
            Settings = new SettingsData(),
            TutorialDone = true,
        };
    }

    protected override void Start() => _loading = LoadAsync();

    protected override void Update()
    {
        if (_loading is not { IsFaulted: true } failed) return;
        _loading = null;
        Engine.Log.Exception(failed.Exception!.InnerException ?? failed.Exception);
    }

    protected override void OnDestroy() => Stage?.Dispose();

    private async Task LoadAsync()
    {
        var content = await BoardEditorContent.LoadAsync(Engine);
        var entries = content.Catalogs.ChampionsCatalog.GetAllEntries().ToList();
        var champions = entries.ConvertAll(e => e.Id!);
        Stage = BoardEditorStage.Build(content, SamplePlayer(entries.Take(_ownsChampions ? 8 : 0).ToList()));
        Stage.Board.CreateEnemyChampion(2, 6, champions[8], 2);
        Stage.Board.CreateEnemyChampion(5, 5, champions[9], 1);
        await Stage.Controller.UpdateAsync();
        if (!_ownsChampions)
        {
            IsReady = true;
            return;
        }
        await Stage.Controller.PlaceChampionOnBoard(champions[0], Controllers.Simulation.ChampionPlacementMode.UseButton);
        await Stage.Controller.PlaceChampionOnBoard(champions[3], Controllers.Simulation.ChampionPlacementMode.UseButton);
        IsReady = true;
    }
}
