using System.Text;
using Engine.Loop;

namespace Quenlark.Tessarine.Storage;

/// <summary>One text file in the application's data folder, replaced whole by every save.</summary>
public sealed class PersistentFileStorage
{
    private static readonly UTF8Encoding Utf8WithoutMark = new(encoderShouldEmitUTF8Identifier: false);

    /// <param name="fileName">A plain file name ("init.json"), without folders.</param>
    public PersistentFileStorage(string fileName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(fileName);
        if (Path.GetFileName(fileName) != fileName || fileName is "." or "..")
            throw new ArgumentException($"'{fileName}' is not a plain file name", nameof(fileName));
        FileName = fileName;
        FilePath = Path.Combine(EngineLoop.Current.DataFolder, fileName);
    }

    public string FileName { get; }

    /// <summary>The data folder joined with <see cref="FileName"/>.</summary>
    public string FilePath { get; }

    /// <summary>
    /// Writes <paramref name="content"/> as the whole file in UTF-8 without a byte-order mark. The text goes to a
    /// temporary file first, which then replaces the old one, so a crash leaves either the old or the new file
    /// whole. File-system failures reach the caller.
    /// </summary>
    public void Save(string content)
    {
        ArgumentNullException.ThrowIfNull(content);
        var temporary = FilePath + ".tmp";
        File.WriteAllText(temporary, content, Utf8WithoutMark);
        File.Move(temporary, FilePath, overwrite: true);
    }
}
