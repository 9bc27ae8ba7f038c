using Engine.Assets;

namespace Quenlark.Localization;

/// <summary>
/// One array of texts: the key list, or one language's translations at the positions of their keys. In a data
/// asset: {"$type": "LocalizationAsset", "values": [...]}.
/// </summary>
public sealed class LocalizationAsset : DataAsset
{
    private string?[] _values = [];

    public string?[] Values
    {
        get => _values;
        set => _values = value ?? [];
    }
}
