using System.Numerics;

namespace Engine.Rendering3D;

/// <summary>A renderer drawn as a camera-facing ribbon (lines and trails).</summary>
public interface IStripRenderer
{
    /// <summary>The ribbon as seen from <paramref name="cameraPosition"/>; valid until the next call.</summary>
    StripGeometry BuildStrip(Vector3 cameraPosition);
}
