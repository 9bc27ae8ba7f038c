using Engine.Scene;

namespace Quenlark.Util.Compression;

/// <summary>Names the template a compressed scene was made from. Kept for saved scenes; nothing reads it.</summary>
public sealed class CompressedSceneTemplate : Component
{
    public string TemplateReferenceGUID { get; set; } = "";
}
