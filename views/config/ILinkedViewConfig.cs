namespace Quenlark.Tessarine.Views.Config;

/// <summary>A view configuration that names shared assets by key, each under the name of its field.</summary>
public interface ILinkedViewConfig
{
    IEnumerable<(string Field, ILinkedAsset Link)> Links { get; }
}
