namespace Quenlark.Tessarine.Views;

/// <summary>Where a dragged champion is shown: as a card in the bench, or as its 3D figure over the board.</summary>
public enum ChampionDragSource
{
    Ui = 0,
    World = 1,
}
