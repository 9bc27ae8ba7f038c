using Engine.Scene;
using Quenlark.Tessarine.Animators;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Tessarine.Views.World;

namespace Quenlark.Tessarine.Content.Arena;

/// <summary>
/// A champion figure with the champion view over it and no effects: the figure the bench holds over the board while
/// a champion is dragged, drawing synergy lines from it.
/// </summary>
public static class ChampionViewFigure
{
    public static void Build(SceneObject root, ChampionLook look)
    {
        ChampionFigure.Build(root, look);
        var view = root.AddComponent<ChampionWorldView>();
        view.FxPlayer = root.AddComponent<FxPlayer>();
        view.ChampionRenderer = root.FindChild(ChampionFigure.RigName)!.Transform;
        view.AnimatorController = root.GetComponent<ChampionAnimatorController>()!;
        view.LeftWristTransform = root.FindChild(ChampionFigure.LeftWristPath)!.Transform;
        view.RightWristTransform = root.FindChild(ChampionFigure.RightWristPath)!.Transform;
        view.HeadTransform = root.FindChild(ChampionFigure.HeadAnchorPath)!.Transform;
        view.SynergyLineTemplate = new Engine.Assets.AssetReference(ArenaTemplates.SynergyLine);
    }
}
