using Quenlark.FixedPoint;

namespace Quenlark.Tessarine.Simulation;

/// <summary>The battle's one source of random draws.</summary>
public interface IRandomProvider
{
    /// <summary>One of 32767 values from 0 to raw 65534 (never 1).</summary>
    Fix GetValue();

    /// <summary>A raw value from minValue.Raw to maxValue.Raw - 1.</summary>
    Fix GetValue(Fix minValue, Fix maxValue);

    /// <summary>For 0 &lt;= minValue &lt; maxValue an integer from minValue to maxValue - 1; minValue when both are equal.</summary>
    int GetValue(int minValue, int maxValue);
}
