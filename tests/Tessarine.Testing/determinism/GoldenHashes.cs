using System.Globalization;
using System.Reflection;
using System.Text;

namespace Tessarine.Testing.Determinism;

/// <summary>
/// The pinned frame hashes of the reference battles: one text file per fought battle under
/// the golden folder the test project names in its source folder, one signed decimal hash per line. A
/// missing or differing file fails the comparison, unless TESSARINE_UPDATE_GOLDEN=1 is set, which
/// writes it instead; a golden file changes only with a commit that says why.
/// </summary>
public static class GoldenHashes
{
    public const string UpdateVariable = "TESSARINE_UPDATE_GOLDEN";

    /// <summary>The source folder, stamped at build time into the test assembly that runs in this process.</summary>
    public static string Directory { get; } =
        AppDomain.CurrentDomain.GetAssemblies()
            .SelectMany(assembly => assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
            .FirstOrDefault(attribute => attribute.Key == "GoldenHashesDirectory")?.Value
        ?? throw new InvalidOperationException("The test assembly does not name its golden hashes folder");

    private static bool UpdateRequested => Environment.GetEnvironmentVariable(UpdateVariable) == "1";

    /// <summary>Compares the hashes with the golden file of that name, or writes the file when an update is requested.</summary>
    /// <param name="fileName">The golden file's name, without its extension.</param>
    /// <param name="hashes">The battle's frame hashes.</param>
    /// <param name="termsAround">
    /// Fights the battle again to the frame of that index and gives its terms there and the frame before, so that a
    /// difference names the object whose term changed (<see cref="FrameHashDiagnosis"/>); without it, only the frame.
    /// </param>
    /// <returns>Null when they match or the file was written; otherwise what differs.</returns>
    public static string? Compare(string fileName, IReadOnlyList<int> hashes, Func<int, FrameTermsAround>? termsAround = null)
    {
        string path = Path.Combine(Directory, fileName + ".txt");
        if (!File.Exists(path))
        {
            if (UpdateRequested)
            {
                Write(path, hashes);
                return null;
            }
            return $"No golden frame hashes at {path}. Run the tests with {UpdateVariable}=1 to write them, check the new file and commit it saying why.";
        }

        var golden = Read(path);
        string? difference = Describe(golden, hashes);
        if (difference is not null && UpdateRequested)
        {
            Write(path, hashes);
            return null;
        }
        if (difference is null)
            return null;
        int frame = FirstDifferingFrame(golden, hashes);
        if (termsAround is not null && frame >= 0)
            difference += "; " + FrameHashDiagnosis.Explain(golden[frame], termsAround(frame));
        return $"{path}: {difference}. If the change is intended, run with {UpdateVariable}=1 and commit the new file saying why.";
    }

    /// <summary>Where two hash lists part, or null when they are equal.</summary>
    public static string? Describe(IReadOnlyList<int> expected, IReadOnlyList<int> actual)
    {
        int i = FirstDifferingFrame(expected, actual);
        if (i >= 0)
            return $"frame {i + 1} of {actual.Count} hashes {actual[i]}, expected {expected[i]}";
        return expected.Count == actual.Count ? null : $"{actual.Count} frames, expected {expected.Count}";
    }

    /// <summary>The index of the first frame both lists have and hash differently, or -1.</summary>
    private static int FirstDifferingFrame(IReadOnlyList<int> expected, IReadOnlyList<int> actual)
    {
        int common = Math.Min(expected.Count, actual.Count);
        for (int i = 0; i < common; i++)
        {
            if (expected[i] != actual[i])
                return i;
        }
        return -1;
    }

    private static List<int> Read(string path)
    {
        var hashes = new List<int>();
        int lineNumber = 0;
        foreach (string line in File.ReadLines(path))
        {
            lineNumber++;
            if (line.Length == 0)
                continue;
            if (!int.TryParse(line, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int hash))
                throw new InvalidDataException($"{path}:{lineNumber}: \"{line}\" is not a frame hash");
            hashes.Add(hash);
        }
        return hashes;
    }

    private static void Write(string path, IReadOnlyList<int> hashes)
    {
        System.IO.Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var text = new StringBuilder(hashes.Count * 12);
        foreach (int hash in hashes)
            text.Append(hash.ToString(CultureInfo.InvariantCulture)).Append('\n');
        File.WriteAllText(path, text.ToString());
    }
}
