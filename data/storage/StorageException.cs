namespace Quenlark.Tessarine.Storage;

/// <summary>The document store's own errors.</summary>
public abstract class StorageException(string message) : Exception(message);
