namespace Quenlark.Tessarine.Animators;

/// <summary>A hero figure's animator: the "Idle" trigger and the "Idle" state of the base layer.</summary>
public sealed class HeroAnimatorController : BaseAnimatorController
{
    /// <summary>"Idle", both the trigger parameter and the base-layer state.</summary>
    public const uint IdleParameterHash = 2081823275;

    public enum HeroAnimatorControllerLayerEnum
    {
        BaseLayer = 0,
    }

    public void SetIdleTrigger() => Animator.SetTrigger(IdleParameterHash);

    public void ResetIdleTrigger() => Animator.ResetTrigger(IdleParameterHash);

    public void SetLayerWeight(int layerIndex, float weight) => Animator.SetLayerWeight(layerIndex, weight);

    public void PlayIdleState() => Animator.Play(IdleParameterHash, (int)HeroAnimatorControllerLayerEnum.BaseLayer, 0f);
}
