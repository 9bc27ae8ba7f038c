using Engine.Assets;

namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>The untyped view of a <see cref="ConfigReference{TConfig}"/> that linking and building use.</summary>
internal interface IConfigReference
{
    AssetReference? Key { get; }

    SpecificationConfig? Target { get; }

    /// <summary>The config kind the reference accepts.</summary>
    Type ConfigType { get; }

    void Link(SpecificationConfig config);
}
