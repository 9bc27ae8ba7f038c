using Engine.Scene;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>
/// The ranked list of a tournament's participants, one row per possible participant, top first. A player who
/// changed place is shown by the row that showed them before the round, which the shuffle then moves to the
/// player's new row; rows past the last participant are hidden.
/// </summary>
public sealed class LeaderboardUiView : Component
{
    public List<LeaderboardRowUiView> LeaderboardRowUiViews { get; } = [];

    /// <param name="tournamentPlayers">The participants in their new order, top first.</param>
    /// <exception cref="ArgumentException">More participants than rows, or a previous position outside the rows.</exception>
    public void Initialize(IReadOnlyList<LeaderboardPlayerViewData> tournamentPlayers)
    {
        ArgumentNullException.ThrowIfNull(tournamentPlayers);
        var rows = LeaderboardRowUiViews;
        if (tournamentPlayers.Count > rows.Count)
            throw new ArgumentException($"{tournamentPlayers.Count} participants do not fit {rows.Count} rows.", nameof(tournamentPlayers));
        for (var i = 0; i < rows.Count; i++)
        {
            if (i >= tournamentPlayers.Count)
            {
                rows[i].SceneObject.SetActive(false);
                continue;
            }
            // A list filled again with more players shows the rows an earlier, shorter one hid.
            rows[i].SceneObject.SetActive(true);
            var player = tournamentPlayers[i];
            if (player.PositionChange == LeaderboardPositionChange.None)
            {
                rows[i].Initialize(player, null);
                continue;
            }
            if ((uint)player.PreviousPosition >= (uint)rows.Count)
                throw new ArgumentException($"Row {i} came from row {player.PreviousPosition}, which does not exist.", nameof(tournamentPlayers));
            rows[player.PreviousPosition].Initialize(player, rows[i].Transform);
        }
    }
}
