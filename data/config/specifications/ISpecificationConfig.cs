namespace Quenlark.Tessarine.Config.Specifications;

/// <summary>
/// A specification config: a data asset that builds one simulation specification on request. The lookups of
/// the game data take the top-level configs (champion, hero, board, artifact, synergy) through this interface.
/// </summary>
public interface ISpecificationConfig<out TSpecification>
{
    /// <summary>The specification this config describes, built on first request and the same object afterwards.</summary>
    TSpecification GetData();
}
