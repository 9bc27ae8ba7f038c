namespace Engine.Rendering3D;

/// <summary>Where particles start and which way they fly: from the object's origin outwards.</summary>
public enum ParticleShape
{
    /// <summary>Anywhere in a sphere of the shape radius, flying straight out.</summary>
    Sphere,
    /// <summary>The upper half of the sphere.</summary>
    Hemisphere,
    /// <summary>Up along local +Y, spread by the cone angle.</summary>
    Cone,
    /// <summary>On a ring of the shape radius in the local XZ plane, flying outwards along the ground.</summary>
    Ring,
}
