using Engine.Animation;
using Engine.Scene;

namespace Quenlark.Tessarine.Views.World;

/// <summary>The reward chest's figure, whose animators and lid the chest screen's timelines drive.</summary>
public sealed class ChestWorldView : Component
{
    public Animator? ChestRigAnimator { get; set; }

    public Animator? ChestRootAnimator { get; set; }

    public Transform? LidJoint { get; set; }

    public Animator? GetRigAnimator() => ChestRigAnimator;

    public Animator? GetRootAnimator() => ChestRootAnimator;

    public Transform? GetLidJoint() => LidJoint;
}
