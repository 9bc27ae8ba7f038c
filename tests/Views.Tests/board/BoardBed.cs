/*
 * Sets up a board view with real simulation data, a tile template and a tilted camera, for tests
 * that need tiles in world and screen space. The board data is initialised first, then the
 * template is registered, and the scene is built on the engine loop. Width and height set the
 * display size, so picking can be tried at different aspect ratios.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering;
using Engine.Rendering3D;
using Engine.Scene;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views.Board;

namespace Views.Tests.Board;

/// <summary>An 8 x 8 board view under a camera behind the player's side, looking down at 50 degrees.</summary>
public sealed class BoardBed : IDisposable
{
    public HeadlessEngine App { get; } = new();

    public BoardComponent Data { get; } = new();

    public BoardWorldView Board { get; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    public BoardBed(int width = 1080, int height = 1920)
    {
        Data.Initialize(new BoardSpecification { Width = 8, Height = 8, TileSize = Fix.One });
        var tile = App.Loop.Assets.RegisterTemplate("test/board/tile", static root =>
        {
            var view = root.AddComponent<TileWorldView>();
            view.TileSprite = root.AddComponent<SpriteRenderer>();
            var particles = new SceneObject("Particles");
            particles.SetParent(root, keepWorldPlacement: false);
            view.RewardParticleSystem = particles.AddComponent<ParticleSystem>();
            // The particles start inactive, so a test that finds them active knows the tile
            // switched them on.
            particles.SetActive(false);
        });
        App.Do(() =>
        {
            App.Loop.Display.SetSize(width, height);
            var cameraObject = new SceneObject("Camera");
            Camera = cameraObject.AddComponent<Camera>();
            Camera.FieldOfView = 47f;
            var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 50f * MathF.PI / 180f);
            cameraObject.Transform.Rotation = rotation;
            // The camera is moved 20 units back along its view direction from (4, 0, 3.6), so it
            // looks at that point. With a 50 degree tilt it stands at about (4, 15.3, -9.3).
            cameraObject.Transform.Position = new Vector3(4f, 0f, 3.6f) - Vector3.Transform(Vector3.UnitZ, rotation) * 20f;
            Board = new SceneObject("Board").AddComponent<BoardWorldView>();
            // The template must be set before Init, which creates the tiles from it.
            Board.TileTemplate = tile;
            Board.Init(Data, Camera);
        });
    }

    public void Dispose() => App.Dispose();
}
