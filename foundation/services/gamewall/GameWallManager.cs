namespace Quenlark.Common.GameWall;

/// <summary>The wall of mini-games: whether it is available, and its open-mini-game and closed events.</summary>
public sealed class GameWallManager
{
    public const string Tag = nameof(GameWallManager);

    public event Action<GameWallManager, bool>? AvailabilityChanged;

    public event Action<GameWallManager, string>? MiniGameOpenRequested;

    public event EventHandler? Closed;

    public bool IsAvailable { get; private set; }

    public GameWallPlugin? GameWallPlugin { get; set; }

    /// <summary>Stores a changed availability and raises <see cref="AvailabilityChanged"/>; a repeat does nothing.</summary>
    public void SetAvailable(bool available)
    {
        if (available == IsAvailable) return;
        IsAvailable = available;
        AvailabilityChanged?.Invoke(this, available);
    }

    internal void RequestMiniGame(string id) => MiniGameOpenRequested?.Invoke(this, id);

    internal void Close() => Closed?.Invoke(this, EventArgs.Empty);
}
