using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Content.Arena;
using Quenlark.Tessarine.Views.Components;

namespace Quenlark.Tessarine.Content.Tutorial.TestScenes;

/// <summary>
/// The tutorial dim over the arena: the hole opens over the player's half, its corners at the screen points of the
/// half's four corner tiles, and follows them as the camera sways.
/// </summary>
public static class BoardDimTestScene
{
    public const string Name = "tutorial/board-dim";

    [TestScene(Name)]
    public static void Build()
    {
        var camera = ArenaCamera.Build(new SceneObject("ArenaCamera"));
        camera.SceneObject.AddComponent<CameraSway>();
        BoardFigure.Build(new SceneObject("Board"));
        var canvas = UiObjects.CreateCanvas("TutorialCanvas", sortingOrder: 10);
        var overlay = TutorialDimTemplate.Build(canvas.SceneObject);
        overlay.OnUpdate += () => FollowPlayerHalf(overlay, camera);
    }

    /// <summary>Puts the hole's corners on the centres of the corner tiles of rows 0 to 3.</summary>
    public static void FollowPlayerHalf(TutorialOverlayMeshComponent overlay, Camera camera)
    {
        ArgumentNullException.ThrowIfNull(overlay);
        ArgumentNullException.ThrowIfNull(camera);
        Vector2 Screen(int x, int y)
        {
            var p = camera.WorldToScreenPoint(BoardFigure.TileCenter(x, y));
            return new Vector2(p.X, p.Y);
        }
        overlay.SetHoleAtScreenPoints(Screen(0, 0), Screen(7, 0), Screen(0, 3), Screen(7, 3), null);
    }

    /// <summary>Swings the camera a little from side to side, so the hole is seen to follow the tiles.</summary>
    private sealed class CameraSway : Component
    {
        private Vector3 _home;
        private float _elapsed;

        protected override void Start() => _home = Transform.Position;

        protected override void Update()
        {
            _elapsed += Time.DeltaTime;
            Transform.Position = _home + new Vector3(MathF.Sin(_elapsed * 0.8f) * 0.6f, 0f, 0f);
        }
    }
}
