using System.Globalization;

namespace Tessarine.Bench.Speed;

/// <summary>The figures of one measure over the rounds of a run: median and range.</summary>
public sealed class Samples
{
    private readonly List<double> _values = [];

    public int Count => _values.Count;

    public void Add(double value) => _values.Add(value);

    public void Clear() => _values.Clear();

    public double Median
    {
        get
        {
            if (_values.Count == 0) return double.NaN;
            var sorted = _values.Order().ToArray();
            int middle = sorted.Length / 2;
            return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
        }
    }

    public double Min => _values.Count == 0 ? double.NaN : _values.Min();

    public double Max => _values.Count == 0 ? double.NaN : _values.Max();

    /// <summary>"median (min–max)" in the given number format.</summary>
    public string Format(string format, string unit) =>
        string.Create(CultureInfo.InvariantCulture, $"{Median.ToString(format, CultureInfo.InvariantCulture)} {unit} ({Min.ToString(format, CultureInfo.InvariantCulture)}–{Max.ToString(format, CultureInfo.InvariantCulture)})");

    /// <summary>Per-round ratios of two measures taken side by side in the same rounds.</summary>
    public static Samples Ratio(Samples numerator, Samples denominator)
    {
        if (numerator.Count != denominator.Count) throw new ArgumentException("The two measures were not taken in the same rounds");
        var ratio = new Samples();
        for (int i = 0; i < numerator.Count; i++) ratio.Add(numerator._values[i] / denominator._values[i]);
        return ratio;
    }
}
