/*
 * Supplies the grid reply that BackendInitializer awaits before requesting configuration.
 */
using Quenlark.Tessarine.Networking.Schema;

namespace Quenlark.Tessarine.Logic.BackendInitialization;

public interface IGridProvider
{
    Task<GridResponseSchema> GetAsync();
}
