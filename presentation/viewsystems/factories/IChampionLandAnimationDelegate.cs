namespace Quenlark.Tessarine.Controllers.ViewSystems.Factories;

/// <summary>How a champion just made on the board should appear; the board editor answers it on the Tournament screen.</summary>
public interface IChampionLandAnimationDelegate
{
    ChampionRotation GetChampionRotation(int championEntityId);

    bool CanPlayLandAnimation(int championEntityId);
}
