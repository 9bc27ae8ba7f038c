using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Simulation.Components;
using Quenlark.Tessarine.Views.Board;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>What the battle's view systems share: the cameras and canvas, the game data, the views they set up and the battle's teams.</summary>
public sealed class ViewSystemData
{
    public ViewSystemData(Canvas canvasView, Camera worldCamera, Configurations configurations, Catalogs catalogs)
    {
        ArgumentNullException.ThrowIfNull(canvasView);
        ArgumentNullException.ThrowIfNull(worldCamera);
        ArgumentNullException.ThrowIfNull(configurations);
        ArgumentNullException.ThrowIfNull(catalogs);
        CanvasView = canvasView;
        WorldCamera = worldCamera;
        Configurations = configurations;
        Catalogs = catalogs;
    }

    public Camera WorldCamera { get; }

    /// <summary>The battle overlay's canvas.</summary>
    public Canvas CanvasView { get; }

    public Configurations Configurations { get; }

    public Catalogs Catalogs { get; }

    /// <summary>Set by the board view factory when it makes the board's view.</summary>
    public BoardWorldView? BoardView { get; set; }

    public HeroWorldView? PlayerHeroWorldView { get; set; }

    public HeroWorldView? EnemyHeroWorldView { get; set; }

    /// <summary>The battle screen's header, while it is shown.</summary>
    public BattleHeaderUiView? BattleHeaderUiView { get; set; }

    public TeamComponent? PlayerTeam { get; set; }

    public TeamComponent? EnemyTeam { get; set; }

    /// <summary>Seconds of the frame, given to the view systems on the frame's last tick; 0 on the others.</summary>
    public float DeltaTime { get; set; }

    public GetSimulationStateDelegate? GetSimulationState { get; set; }

    /// <summary>The player's hero view for a team with the player team's id (compared as text), else the enemy's.</summary>
    public HeroWorldView? GetHeroWorldView(TeamComponent team)
    {
        ArgumentNullException.ThrowIfNull(team);
        return string.Equals(team.TeamId, PlayerTeam?.TeamId, StringComparison.Ordinal) ? PlayerHeroWorldView : EnemyHeroWorldView;
    }

    /// <exception cref="InvalidOperationException">No board view, or no such tile.</exception>
    public Vector3 GetTileWorldPosition(int x, int y)
    {
        var board = BoardView ?? throw new InvalidOperationException("The board has no view yet");
        var tile = board.GetTile(x, y) ?? throw new InvalidOperationException($"The board has no tile ({x}, {y})");
        return tile.Transform.Position;
    }

    public Vector2 GetTileScreenPosition(int x, int y)
    {
        var screen = WorldCamera.WorldToScreenPoint(GetTileWorldPosition(x, y));
        return new Vector2(screen.X, screen.Y);
    }
}
