/*
 * Joins a champion figure's effects, animator and artifacts behind one component. Awake must run
 * before effects play, because it subscribes to each effect and names it; from then on a stopped
 * effect is passed on through OnFxStopped together with this view. ShowEquipArtifact builds
 * artifact views under the moving part and records them in a list, which
 * SetAttachArtifactsVisiblity later walks to show or hide them together.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Animators;
using Quenlark.Tessarine.Views.Battle;
using Quenlark.Tessarine.Views.Components.Fx;
using Quenlark.Tessarine.Views.Config;

namespace Quenlark.Tessarine.Views.World;

/// <summary>A champion figure on the board: its effects, animator, stun mark, anchors and equipped artifacts.</summary>
public sealed class ChampionWorldView : Component, ICharacterWorldView
{
    /// <summary>
    /// Grows by one with each successful ShowEquipArtifact call; nothing in this class removes an
    /// entry.
    /// </summary>
    private readonly List<ArtifactActivatedView> _attachedArtifacts = [];

    public FxPlayer FxPlayer { get; set; } = null!;

    public RagdollFxPlayer? RagdollFxPlayer { get; set; }

    public AssetReference SynergyLineTemplate { get; set; } = AssetReference.Unset;

    public SceneObject? StunFx { get; set; }

    /// <summary>The moving part of the figure, which attached artifacts follow.</summary>
    public Transform ChampionRenderer { get; set; } = null!;

    public ChampionAnimatorController AnimatorController { get; set; } = null!;

    public Transform? LeftWristTransform { get; set; }

    public Transform? RightWristTransform { get; set; }

    public Transform? HeadTransform { get; set; }

    public Transform RigPosition => ChampionRenderer;

    public IReadOnlyList<ArtifactActivatedView> AttachedArtifacts => _attachedArtifacts;

    public event Action<ICharacterWorldView, FxComponent>? OnFxStopped;

    public void SetWalking(bool walking) => AnimatorController.Walking = walking;

    public void SetStun(bool isStunned) => StunFx?.SetActive(isStunned);

    /// <summary>
    /// A half turn about Y, set on the animator's transform and not on the view's own, so +Z points
    /// to -Z. It replaces the earlier local rotation instead of adding to it, so repeated calls
    /// give the same facing, and no camera is consulted.
    /// </summary>
    public void RotateTowardsCamera() => AnimatorController.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public void ShowEquipArtifact(ArtifactViewConfig artifactViewConfig, Canvas uiCanvas)
    {
        ArgumentNullException.ThrowIfNull(artifactViewConfig);
        ArgumentNullException.ThrowIfNull(uiCanvas);
        var template = Engine.Assets.GetTemplate(artifactViewConfig.ArtifactActivatedView.Key);
        // Parented to the moving part, so the artifact follows the figure's animation and not just
        // its root.
        var instance = SceneObject.Instantiate(template, ChampionRenderer.SceneObject);
        var view = instance.GetComponent<ArtifactActivatedView>()
            ?? throw new InvalidOperationException($"The template '{artifactViewConfig.ArtifactActivatedView.Key}' has no artifact activation view");
        // The anchors are bound before the activation is shown below. The names must match the
        // template's tracks exactly; the third one says wrist but carries the head.
        view.SetTimelineBindings("ChampionRightWrist", RightWristTransform);
        view.SetTimelineBindings("ChampionLeftWrist", LeftWristTransform);
        view.SetTimelineBindings("ChampionHeadWrist", HeadTransform);
        view.ShowArtifactActivated(uiCanvas.WorldCamera, artifactViewConfig, Vector2.Zero, Vector3.Zero);
        _attachedArtifacts.Add(view);
    }

    public void SetAttachArtifactsVisiblity(bool visible)
    {
        foreach (var artifact in _attachedArtifacts) artifact.SetVisibility(visible);
    }

    protected override void Awake()
    {
        foreach (var fx in FxPlayer.AllFxs)
        {
            fx.OnStopped += OnFxComponentStopped;
            fx.CharacterName = SceneObject.Name;
        }
        // The mark moves under the head to follow it, keeping its world placement so that it does
        // not jump when the parent changes.
        if (StunFx is not null && HeadTransform is not null) StunFx.SetParent(HeadTransform.SceneObject, keepWorldPlacement: true);
    }

    private void OnFxComponentStopped(FxComponent fx) => OnFxStopped?.Invoke(this, fx);
}
