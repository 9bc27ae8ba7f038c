namespace Engine.Animation;

/// <summary>What an animator does while none of the renderers below it is shown.</summary>
public enum AnimatorCullingMode
{
    AlwaysAnimate,
    /// <summary>The state machine runs on, but no pose is written.</summary>
    CullUpdateTransforms,
    /// <summary>Nothing runs: time stands still until a renderer is shown again.</summary>
    CullCompletely,
}
