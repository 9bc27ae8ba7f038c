namespace Quenlark.Ad;

/// <summary>Marks the game's object that knows whether the player paid (and so sees no ads).</summary>
public interface IAdManagerPaidUserProvider
{
}
