namespace Quenlark.Tessarine.Animators;

/// <summary>Receiver of a hero animator's events; it has no operations yet.</summary>
public interface IHeroAnimatorControllerDelegate;
