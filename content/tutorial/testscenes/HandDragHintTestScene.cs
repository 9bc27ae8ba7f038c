using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Timers;

namespace Quenlark.Tessarine.Content.Tutorial.TestScenes;

/// <summary>
/// The first lesson of the tournament tutorial: the board under the dim with its hole over the player's half, a
/// bench of three cards, and the hand sliding from the first card to a tile of the second row.
/// </summary>
public static class HandDragHintTestScene
{
    public const string Name = "tutorial/hand-drag-hint";

    private static readonly Color s_panel = Color.FromHex("#1F2740");
    private static readonly Color s_raised = Color.FromHex("#2A3454");
    private static readonly Color[] s_rarities = [Color.FromHex("#9AA4B2"), Color.FromHex("#3D8BFD"), Color.FromHex("#A45CFF")];
    private static readonly string[] s_names = ["Ember", "Frost", "Sable"];

    [TestScene(Name)]
    public static void Build() => Populate(hintDelay: 0f);

    /// <summary>Builds the scene and starts the drag hint after <paramref name="hintDelay"/> seconds.</summary>
    public static TournamentTutorialUiView Populate(float hintDelay)
    {
        new SceneObject("Heartbeat").AddComponent<HeartbeatSystemComponent>();
        var camera = ArenaCamera.Build(new SceneObject("ArenaCamera"));
        BoardFigure.Build(new SceneObject("Board"));

        var screen = UiObjects.CreateCanvas("Tournament", sortingOrder: 0).SceneObject;
        var bench = screen.AddRect("Bench", new Vector2(0.5f, 0f), new Vector2(0f, 250f), new Vector2(1000f, 300f));
        bench.AddImage(s_panel, "ui/panel", ImageType.Sliced);
        var cards = new Transform[3];
        for (var i = 0; i < cards.Length; i++) cards[i] = Card(bench.SceneObject, i);

        var layer = UiObjects.CreateCanvas("TournamentTutorial", sortingOrder: 10).SceneObject;
        var view = layer.AddComponent<TournamentTutorialUiView>();
        var dim = TutorialDimTemplate.Build(layer);
        dim.OnUpdate += () => BoardDimTestScene.FollowPlayerHalf(dim, camera);
        view.OverlayMesh = dim;
        view.TutorialHandUiView = TutorialHandTemplate.Build(layer, layer.Engine.Assets);
        view.FirstChampionCard = cards[0];
        view.SecondChampionCard = cards[1];
        view.ChampionDragHintDelay = hintDelay;

        // The bench is lit above the dim, as the tutorial lifts the cards it points at.
        var lifted = bench.SceneObject.AddComponent<TutorialCanvasComponent>();
        lifted.SortingOrder = 11;
        view.PlayDimIntro();

        // The hint reads the card's and the tile's screen places when it starts, so it starts on the first frame,
        // once the window has its size.
        var starter = layer.AddComponent<HintStarter>();
        (starter.View, starter.Camera, starter.Card) = (view, camera, cards[0].SceneObject.GetComponent<RectTransform>());
        return view;
    }

    private static Transform Card(SceneObject bench, int index)
    {
        var frame = bench.AddRect("Card" + (index + 1), new Vector2(0.5f), new Vector2((index - 1) * 300f, 0f), new Vector2(220f, 260f));
        frame.AddImage(s_rarities[index], "ui/panel", ImageType.Sliced);
        frame.SceneObject.AddRect("Inner", new Vector2(0.5f), Vector2.Zero, new Vector2(200f, 240f)).AddImage(s_raised, "ui/panel", ImageType.Sliced);
        var band = frame.SceneObject.AddRect("Band", new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(200f, 60f));
        band.AddLabel(s_names[index], 34f, Color.FromHex("#F4F6FB"));
        return frame.Transform;
    }

    private sealed class HintStarter : Component
    {
        public TournamentTutorialUiView? View { get; set; }

        public Camera? Camera { get; set; }

        public RectTransform? Card { get; set; }

        protected override void Update()
        {
            if (View is null || Camera is null) return;
            Card?.ApplyPlacementFromRoot();
            var tile = Camera.WorldToScreenPoint(BoardFigure.TileCenter(3, 1));
            View.PlayDragFirstChampionHintAnimation(new Vector3(tile.X, tile.Y, 0f), areTooltipsClickable: false);
            Destroy();
        }
    }
}
