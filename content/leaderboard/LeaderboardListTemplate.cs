using System.Numerics;
using Engine.Scene;
using Quenlark.Tessarine.Content.HubUi;
using Quenlark.Tessarine.Views;
using Quenlark.Timeline;

namespace Quenlark.Tessarine.Content.Leaderboard;

/// <summary>The list of the eight places, top first, shown by the leaderboard and the matchmaking screens.</summary>
public static class LeaderboardListTemplate
{
    public const int Rows = 8;
    public const float RowPitch = 172f;

    /// <summary>The list's width and height on the reference, the number column included.</summary>
    public static readonly Vector2 Size = new(LeaderboardRowTemplate.Size.X + LeaderboardRowTemplate.NumberColumn, RowPitch * Rows);

    /// <summary>Builds the list centred at <paramref name="centre"/> (from the bottom-left of <paramref name="parent"/>), its rows sharing one set of timelines.</summary>
    public static LeaderboardUiView Build(SceneObject parent, Vector2 centre, SceneTemplate synergyIcon)
    {
        var root = HubKit.Rect(parent, "Leaderboard", Vector2.Zero, centre, Size).SceneObject;
        var list = root.AddComponent<LeaderboardUiView>();
        var before = new EventConfig();
        var after = new EventConfig();
        var timelines = new LeaderboardRowTemplate.Timelines(LeaderboardTimelines.Row(),
            LeaderboardTimelines.Move("leaderboard/move-up", before, after), LeaderboardTimelines.Move("leaderboard/move-down", before, after),
            LeaderboardTimelines.Elimination(), before, after);
        var rowCentreX = LeaderboardRowTemplate.NumberColumn + LeaderboardRowTemplate.Size.X / 2f;
        for (var i = 0; i < Rows; i++)
        {
            var y = Size.Y - RowPitch * (i + 0.5f);
            list.LeaderboardRowUiViews.Add(LeaderboardRowTemplate.Build(root, i, new Vector2(rowCentreX, y), timelines, synergyIcon));
        }
        return list;
    }
}
