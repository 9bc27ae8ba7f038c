namespace Quenlark.Native.ExceptionHandlers;

/// <summary>Adds a text of the game's own to every dispatched exception.</summary>
public interface IExceptionMetadataProvider
{
    string? GetMetadata();
}
