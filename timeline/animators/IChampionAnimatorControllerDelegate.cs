namespace Quenlark.Tessarine.Animators;

/// <summary>Receiver of a champion animator's events; it has no operations yet.</summary>
public interface IChampionAnimatorControllerDelegate;
