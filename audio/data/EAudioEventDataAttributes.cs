/*
 * Options a sound description carries in its Attributes.
 */
namespace Quenlark.Audio;

public enum EAudioEventDataAttributes
{
    None = 0,
    /// <summary>
    /// 1 here but 2 in EAudioEventAttributes, where a plain cast would give AutoDelete.
    /// </summary>
    StopOnSceneChange = 1,
}
