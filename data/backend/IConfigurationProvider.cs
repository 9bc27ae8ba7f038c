using Quenlark.Tessarine.Networking.Schema;

namespace Quenlark.Tessarine.Logic.BackendInitialization;

public interface IConfigurationProvider
{
    /// <summary>The raw JSON text of the last configuration reply.</summary>
    string? ResponseString { get; }

    Task<ConfigurationResponseSchema> GetAsync();
}
