using System.Numerics;
using Engine;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>
/// The 32-bit hash the overlay meshes fold their inputs into to decide whether to rebuild: start at the first input's
/// hash, then for each further one (hash x 397) XOR its hash, wrapping on overflow. Zero of either sign hashes to 0,
/// so a corner moving from 0 to -0 does not rebuild.
/// </summary>
public struct OverlayInputHash
{
    private bool _started;

    public int Value { get; private set; }

    public void Add(int inputHash)
    {
        Value = _started ? unchecked(Value * 397) ^ inputHash : inputHash;
        _started = true;
    }

    public void Add(Vector2 value) => Add(Of(value));

    public void Add(Vector3 value) => Add(Of(value));

    public void Add(Color value) => Add(Of(value));

    public static int Of(float value) => value == 0f ? 0 : BitConverter.SingleToInt32Bits(value);

    public static int Of(Vector2 value) => Of(value.X) ^ (Of(value.Y) << 2);

    public static int Of(Vector3 value) => Of(value.X) ^ (Of(value.Y) << 2) ^ (Of(value.Z) >> 2);

    public static int Of(Color value) => Of(value.R) ^ (Of(value.G) << 2) ^ (Of(value.B) >> 2) ^ (Of(value.A) >> 1);
}
