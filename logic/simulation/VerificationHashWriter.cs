using System.Globalization;
using System.Text;
using Engine.Loop;

namespace Quenlark.Tessarine.Logic.Simulation;

/// <summary>Writes one battle's frame hashes to a new file in the "Battles" folder of the data folder.</summary>
public sealed class VerificationHashWriter
{
    private static readonly UTF8Encoding Utf8WithoutBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly IReadOnlyCollection<int> _verificationHashes;

    public VerificationHashWriter(IReadOnlyCollection<int> verificationHashes)
    {
        ArgumentNullException.ThrowIfNull(verificationHashes);
        _verificationHashes = verificationHashes;
    }

    /// <summary>The hash folder of the calling thread's engine.</summary>
    public static string HashFilesDirectory => Path.Combine(EngineLoop.Current.DataFolder, "Battles");

    /// <summary>
    /// The first free file in <paramref name="directoryPath"/> named after the current UTC time
    /// ("yyyy-MM-dd-HH-mm-ss.hash"); when battles end within one second, the later ones get "_1", "_2" ...
    /// before the extension.
    /// </summary>
    public static string NewFilePath(string directoryPath)
    {
        ArgumentNullException.ThrowIfNull(directoryPath);
        var stem = string.Format(CultureInfo.InvariantCulture, "{0:yyyy-MM-dd-HH-mm-ss}", EngineLoop.Current.Clock.GetUtcNow().UtcDateTime);
        for (int suffix = 0; ; suffix++)
        {
            var name = suffix == 0 ? stem + ".hash" : string.Format(CultureInfo.InvariantCulture, "{0}_{1}.hash", stem, suffix);
            var path = Path.Combine(directoryPath, name);
            if (!File.Exists(path)) return path;
        }
    }

    /// <summary>
    /// Creates the folder when missing and writes a new file of one line "index: hash" per frame, in order, each
    /// ended by a line feed, UTF-8 without a byte-order mark. Returns the file's path.
    /// </summary>
    /// <exception cref="IOException">The folder or the file cannot be written; the file is closed.</exception>
    public string WriteToFile()
    {
        var directory = HashFilesDirectory;
        Directory.CreateDirectory(directory);
        var (path, stream) = CreateNewFile(directory);
        using (stream)
        using (var writer = new StreamWriter(stream, Utf8WithoutBom))
        {
            writer.NewLine = "\n";
            int index = 0;
            foreach (var hash in _verificationHashes)
                writer.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0}: {1}", index++, hash));
        }
        return path;
    }

    /// <summary>A file that did not exist: a name taken between the look-up and the creation moves on to the next free one.</summary>
    private static (string Path, FileStream Stream) CreateNewFile(string directory)
    {
        while (true)
        {
            var path = NewFilePath(directory);
            try
            {
                return (path, new FileStream(path, FileMode.CreateNew, FileAccess.Write));
            }
            catch (IOException) when (File.Exists(path))
            {
            }
        }
    }
}
