namespace Engine.Ecs;

/// <summary>What the world knows about one entity id; the record and its type list are kept when the id is freed.</summary>
internal struct EntityRecord
{
    /// <summary>Generation of the id: 1 when first taken, (Gen + 1) mod 65535 on every destroy.</summary>
    public ushort Gen;

    public bool Alive;

    /// <summary>Type numbers of the entity's components, oldest first; the first <see cref="ComponentCount"/> are in use.</summary>
    public int[] Types;

    public int ComponentCount;
}
