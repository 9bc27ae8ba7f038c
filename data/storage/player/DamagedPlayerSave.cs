namespace Quenlark.Tessarine.Logic;

/// <summary>A stored player that could not be read: where its text was moved, and why it was unreadable.</summary>
/// <param name="BackupKey">The preference key that now holds the unread text.</param>
/// <param name="Reason">The reader's or mapper's error message.</param>
public sealed record DamagedPlayerSave(string BackupKey, string Reason);
