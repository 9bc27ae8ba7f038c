using System.Globalization;

namespace Quenlark.Tessarine.Views.Components.Screenshots;

/// <summary>
/// Where the art-check captures go: a "captures" folder of the game's data folder, one subfolder per screen and
/// reference field of view, named with invariant numbers so the contact sheet can read them back.
/// </summary>
public static class CaptureFolders
{
    public const string RootName = "captures";

    public static string Root(string dataFolder) => Path.Combine(dataFolder, RootName);

    public static string SeriesFolder(string dataFolder, string screenName, float referenceFieldOfView) =>
        Path.Combine(Root(dataFolder), screenName + "_" + referenceFieldOfView.ToString(CultureInfo.InvariantCulture));

    public static string SeriesFile(string screenName, int x, int y, float fieldOfView) =>
        string.Create(CultureInfo.InvariantCulture, $"{screenName}_{x}x{y}_{fieldOfView}.png");

    /// <summary>A series folder's label: "HomeStateUiView_60" reads "HomeStateUiView FOV: 60".</summary>
    public static string GroupLabel(string folderName) => folderName.Replace("_", " FOV: ", StringComparison.Ordinal);

    /// <summary>A capture's label without its screen's name: "HomeStateUiView_9x21_60.png" in "HomeStateUiView_60" reads "9x21 60".</summary>
    public static string EntryLabel(string groupFolderName, string fileName)
    {
        var cut = groupFolderName.LastIndexOf('_');
        var screenPrefix = (cut < 0 ? groupFolderName : groupFolderName[..cut]) + "_";
        var rest = fileName.StartsWith(screenPrefix, StringComparison.Ordinal) ? fileName[screenPrefix.Length..] : fileName;
        if (rest.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) rest = rest[..^4];
        return rest.Replace('_', ' ');
    }
}
