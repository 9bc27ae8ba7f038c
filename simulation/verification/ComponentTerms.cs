using System.Runtime.CompilerServices;
using Quenlark.Tessarine.Simulation.Components;

namespace Quenlark.Tessarine.Simulation.Verification;

/// <summary>
/// Reads the hash term of a pooled component known to be of one type. As a struct type argument it gives the frame
/// hash a fold of its own per type, in which the term of a sealed component is a direct call the JIT can inline.
/// </summary>
internal interface IComponentTerm
{
    static abstract int Of(object component);
}

/// <summary>Any simulation component, through its virtual hash.</summary>
internal readonly struct AnyComponentTerm : IComponentTerm
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Of(object component) => Unsafe.As<DataComponent>(component).GetVerificationHash();
}

internal readonly struct ChampionTerm : IComponentTerm
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Of(object component) => Unsafe.As<ChampionComponent>(component).GetVerificationHash();
}

internal readonly struct TransformTerm : IComponentTerm
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Of(object component) => Unsafe.As<TransformComponent>(component).GetVerificationHash();
}

internal readonly struct MovementTerm : IComponentTerm
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Of(object component) => Unsafe.As<MovementComponent>(component).GetVerificationHash();
}

internal readonly struct AttackTerm : IComponentTerm
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Of(object component) => Unsafe.As<AttackComponent>(component).GetVerificationHash();
}

internal readonly struct PathTerm : IComponentTerm
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Of(object component) => Unsafe.As<PathComponent>(component).GetVerificationHash();
}
