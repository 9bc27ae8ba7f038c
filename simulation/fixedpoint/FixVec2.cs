using System.Runtime.CompilerServices;

namespace Quenlark.FixedPoint;

/// <summary>
/// A 2D vector of two <see cref="Fix"/> for board positions, directions and tile offsets (1 = one world unit).
/// X and Y are the scene's x and z axes. Every component operation rounds as the <see cref="Fix"/> operation does.
/// </summary>
public readonly struct FixVec2 : IEquatable<FixVec2>
{
    public readonly Fix X;
    public readonly Fix Y;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public FixVec2(Fix x, Fix y)
    {
        X = x;
        Y = y;
    }

    public static FixVec2 Zero => default;
    public static FixVec2 One => new(Fix.One, Fix.One);
    public static FixVec2 UnitX => new(Fix.One, Fix.Zero);
    public static FixVec2 UnitY => new(Fix.Zero, Fix.One);

    public bool IsZero => X.Raw == 0 && Y.Raw == 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static FixVec2 operator +(FixVec2 v, FixVec2 w) => new(v.X + w.X, v.Y + w.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static FixVec2 operator -(FixVec2 v, FixVec2 w) => new(v.X - w.X, v.Y - w.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static FixVec2 operator +(FixVec2 v, Fix s) => new(v.X + s, v.Y + s);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static FixVec2 operator +(Fix s, FixVec2 v) => new(s + v.X, s + v.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static FixVec2 operator -(FixVec2 v, Fix s) => new(v.X - s, v.Y - s);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static FixVec2 operator *(FixVec2 v, Fix s) => new(v.X * s, v.Y * s);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static FixVec2 operator *(Fix s, FixVec2 v) => new(s * v.X, s * v.Y);

    /// <summary>Both components divided by s; a zero s throws <see cref="DivideByZeroException"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static FixVec2 operator /(FixVec2 v, Fix s) => new(v.X / s, v.Y / s);

    public static bool operator ==(FixVec2 v, FixVec2 w) => v.X == w.X && v.Y == w.Y;

    public static bool operator !=(FixVec2 v, FixVec2 w) => !(v == w);

    /// <summary>X*w.X + Y*w.Y, each product rounded on its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Fix Dot(FixVec2 w) => X * w.X + Y * w.Y;

    /// <summary>X*w.Y - Y*w.X, each product rounded on its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Fix Cross(FixVec2 w) => X * w.Y - Y * w.X;

    /// <summary>
    /// The length rounded half up to 16 fraction bits, saturating: any vector of length 256 or more yields exactly 256.
    /// Components of magnitude 16384 or more overflow the squared length and give meaningless results.
    /// </summary>
    public Fix GetMagnitude()
    {
        if (IsZero) return Fix.Zero;
        var squared = unchecked((ulong)((long)X.Raw * X.Raw) + (ulong)((long)Y.Raw * Y.Raw));
        return Fix.FromRaw(FixMath.RoundedRoot(squared << 2));
    }

    /// <summary>This vector divided by its magnitude, or <see cref="Zero"/> for the zero vector.</summary>
    public FixVec2 Normalize()
    {
        if (IsZero) return Zero;
        var magnitude = GetMagnitude();
        return new FixVec2(X / magnitude, Y / magnitude);
    }

    public bool Equals(FixVec2 other) => this == other;

    public override bool Equals(object? obj) => obj is FixVec2 other && this == other;

    public override int GetHashCode() => unchecked(Y.Raw ^ (X.Raw * 397));

    public override string ToString() => $"({X}, {Y})";
}
