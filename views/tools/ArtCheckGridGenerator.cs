using Engine.Scene;
using Engine.UI;

namespace Quenlark.Tessarine.Views.Components.Screenshots;

/// <summary>
/// Lays every captured art-check series out as a contact sheet: one group per series folder, one tile per PNG
/// capture in it. A capture that cannot be read keeps its tile without a picture, and the log says why.
/// </summary>
public sealed class ArtCheckGridGenerator : Component
{
    public SceneTemplate? ScreenshotEntryTemplate { get; set; }

    public SceneTemplate? BaseScreenTemplate { get; set; }

    /// <exception cref="InvalidOperationException">A template is not set.</exception>
    public void GenerateScreens()
    {
        var entryTemplate = ScreenshotEntryTemplate ?? throw new InvalidOperationException("The contact sheet has no screenshot entry template");
        var groupTemplate = BaseScreenTemplate ?? throw new InvalidOperationException("The contact sheet has no screen group template");
        CleanupScene();
        var root = CaptureFolders.Root(Engine.DataFolder);
        if (!Directory.Exists(root)) return;
        foreach (var folder in Directory.GetDirectories(root).Order(StringComparer.Ordinal))
        {
            var folderName = Path.GetFileName(folder);
            var group = SceneObject.Instantiate(groupTemplate, SceneObject);
            group.Name = folderName;
            SetLabel(group, CaptureFolders.GroupLabel(folderName));
            foreach (var file in Directory.GetFiles(folder).Where(IsPng).Order(StringComparer.Ordinal))
            {
                var entry = SceneObject.Instantiate(entryTemplate, group);
                var image = entry.FindInChildren<Image>(includeInactive: true);
                if (image is not null) image.Sprite = Load(file);
                SetLabel(entry, CaptureFolders.EntryLabel(folderName, Path.GetFileName(file)));
            }
        }
    }

    /// <summary>Takes every child off the generator at once and destroys it, so a rebuild never sees the old sheet.</summary>
    public void CleanupScene()
    {
        foreach (var child in SceneObject.Children.ToArray())
        {
            child.SetParent(null, keepWorldPlacement: false);
            child.Destroy();
        }
    }

    private static bool IsPng(string path) => string.Equals(Path.GetExtension(path), ".png", StringComparison.OrdinalIgnoreCase);

    private static void SetLabel(SceneObject node, string text)
    {
        if (node.FindInChildren<Label>(includeInactive: true) is { } label) label.Text = text;
    }

    private Sprite? Load(string path)
    {
        try
        {
            return new Sprite(Path.GetFileNameWithoutExtension(path), PngReader.Read(path, File.ReadAllBytes(path)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Engine.Log.Warning($"The capture '{path}' cannot be shown: {e.Message}");
            return null;
        }
    }
}
