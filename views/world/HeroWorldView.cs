/*
 * Joins a hero figure's effects, timelines and animator behind one component. Awake subscribes to
 * each effect, so that when one stops the hero is sent back to idle and OnFxStopped tells the
 * listeners. Most timelines are started on their own, while the battle's result first clears
 * running effects through StopAllFxs. UpgradeHeroTutorialUiView also binds GlowDirector into its
 * own lesson timeline.
 */
using Engine.Scene;
using Engine.Timeline;
using Quenlark.Tessarine.Animators;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Timeline.Utils;

namespace Quenlark.Tessarine.Views.World;

/// <summary>A hero on its podium: effects, idle actions, intro, turn, glow and the battle's result.</summary>
public sealed class HeroWorldView : Component, ICharacterWorldView
{
    public FxPlayer FxPlayer { get; set; } = null!;

    public Transform? ShadowTransform { get; set; }

    public HeroAnimatorController AnimatorController { get; set; } = null!;

    public TimelineDirector? IntroDirector { get; set; }

    public TimelineDirector? TurnDirector { get; set; }

    public TimelineDirector? GlowDirector { get; set; }

    public TimelineDirector? VictoryDirector { get; set; }

    public TimelineDirector? DefeatDirector { get; set; }

    public TimelineDirector? ArtifactActivatedDirector { get; set; }

    public TimerFxTriggerComponent? IdleActionTrigger { get; set; }

    /// <summary>The figure's moving part.</summary>
    public Transform SkinnedMeshRenderer { get; set; } = null!;

    public event Action<ICharacterWorldView, FxComponent>? OnFxStopped;

    public void PlayIntroFx() => IntroDirector?.Play();

    public void PlayTurnFx() => TurnDirector?.Play();

    public void PlayArtifactActivatedFx() => ArtifactActivatedDirector?.Play();

    public void PlayBattleResultFx(bool won)
    {
        // Effects, turn and glow are cleared first so that they do not run on over the victory or
        // defeat timeline, which then starts from its beginning.
        StopAllFxs();
        (won ? VictoryDirector : DefeatDirector)?.PlayFromStart(rebuildGraph: false);
    }

    /// <summary>
    /// Leaves the intro, artifact, victory and defeat timelines alone. Each effect that reports its
    /// stop also goes through OnFxComponentStopped, which sets the idle trigger.
    /// </summary>
    public void StopAllFxs()
    {
        foreach (var fx in FxPlayer.AllFxs) fx.Stop();
        TurnDirector?.Stop();
        GlowDirector?.Stop();
    }

    public void SetIdleActionEnabled(bool value)
    {
        if (IdleActionTrigger is not null) IdleActionTrigger.Enabled = value;
    }

    public void SetGlowEnabled(bool glowEnabled)
    {
        if (GlowDirector is null) return;
        if (glowEnabled) GlowDirector.Play();
        else GlowDirector.Stop();
    }

    protected override void Awake()
    {
        foreach (var fx in FxPlayer.AllFxs)
        {
            fx.OnStopped += OnFxComponentStopped;
            fx.CharacterName = SceneObject.Name;
        }
    }

    private void OnFxComponentStopped(FxComponent fx)
    {
        // Idle is requested before the event goes out, so a listener that starts another animation
        // does so after this request.
        AnimatorController.SetIdleTrigger();
        OnFxStopped?.Invoke(this, fx);
    }
}
