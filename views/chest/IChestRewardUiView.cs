namespace Quenlark.Tessarine.Views;

/// <summary>A reward card that can stand in a chest, with the flip it carries there.</summary>
public interface IChestRewardUiView
{
    ChestRewardCardUiView ChestRewardCardUiView { get; }
}
