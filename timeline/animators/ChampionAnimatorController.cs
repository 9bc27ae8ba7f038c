namespace Quenlark.Tessarine.Animators;

/// <summary>A champion figure's animator: the "Walking" flag and the "Standing" and "Walking" states of the base layer.</summary>
public sealed class ChampionAnimatorController : BaseAnimatorController
{
    /// <summary>"Walking", both the bool parameter and the base-layer state.</summary>
    public const uint WalkingParameterHash = 1744665739;

    /// <summary>"Standing", a base-layer state.</summary>
    private const uint StandingStateHash = 2565662862;

    public enum ChampionAnimatorControllerLayerEnum
    {
        BaseLayer = 0,
    }

    public bool Walking
    {
        get => Animator.GetBool(WalkingParameterHash);
        set => Animator.SetBool(WalkingParameterHash, value);
    }

    public void SetLayerWeight(int layerIndex, float weight) => Animator.SetLayerWeight(layerIndex, weight);

    public void PlayStandingState() => Animator.Play(StandingStateHash, (int)ChampionAnimatorControllerLayerEnum.BaseLayer, 0f);

    public void PlayWalkingState() => Animator.Play(WalkingParameterHash, (int)ChampionAnimatorControllerLayerEnum.BaseLayer, 0f);
}
