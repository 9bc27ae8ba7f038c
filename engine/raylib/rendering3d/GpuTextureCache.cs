/*
 * Keeps a GPU texture for each texture object, along with the version whose pixels it holds. Get
 * compares that version with the texture's current one: equal means no upload, different means new
 * pixels go into the same GPU texture. An object met for the first time gets its own, which lives
 * until Dispose.
 */
using Engine.Rendering3D;
using RlTexture = Raylib_cs.Texture2D;

namespace Engine.Raylib.Rendering3D;

/// <summary>Keeps one copy of each code-made texture on the graphics card, refreshed after it changes.</summary>
internal sealed unsafe class GpuTextureCache : IDisposable
{
    /// <summary>
    /// Keys compare by reference, so two textures with equal contents still get separate entries.
    /// </summary>
    private readonly Dictionary<Texture2D, (int Version, RlTexture Gpu)> _textures = new(ReferenceEqualityComparer.Instance);

    public RlTexture Get(Texture2D texture)
    {
        if (_textures.TryGetValue(texture, out var cached))
        {
            if (cached.Version == texture.Version) return cached.Gpu;
            fixed (byte* pixels = texture.Pixels) Raylib_cs.Raylib.UpdateTexture(cached.Gpu, pixels);
            // Recording the new version stops the next Get from uploading the same pixels again.
            _textures[texture] = (texture.Version, cached.Gpu);
            return cached.Gpu;
        }
        RlTexture gpu;
        fixed (byte* pixels = texture.Pixels)
        {
            // The image only borrows the pinned pixels, so it is never passed to raylib for
            // unloading.
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib_cs.Raylib.LoadTextureFromImage(image);
        }
        Raylib_cs.Raylib.SetTextureFilter(gpu, Raylib_cs.TextureFilter.Bilinear);
        _textures[texture] = (texture.Version, gpu);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var (_, gpu) in _textures.Values) Raylib_cs.Raylib.UnloadTexture(gpu);
        _textures.Clear();
    }
}
