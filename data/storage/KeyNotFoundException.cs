namespace Quenlark.Tessarine.Storage;

/// <summary>Raised when a key of a document collection holds no value.</summary>
public sealed class KeyNotFoundException(string message) : StorageException(message);
