/*
 * Pairs each texture object with a GPU texture and the version last uploaded, so Get makes no GPU
 * call while the versions match, rewrites the pixels when they differ and creates a texture only
 * for an object it has not met.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>GPU copies of our in-memory textures, uploaded on first use and refreshed when their version changes.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<Rendering.Texture, (Texture2D Gpu, int Version)> _uploaded = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(Rendering.Texture texture)
    {
        if (_uploaded.TryGetValue(texture, out var entry))
        {
            if (entry.Version == texture.Version) return entry.Gpu;
            // The GPU handle survives a refresh, so a copy returned earlier shows the new pixels
            // too.
            fixed (byte* pixels = texture.Pixels) RL.UpdateTexture(entry.Gpu, pixels);
            _uploaded[texture] = (entry.Gpu, texture.Version);
            return entry.Gpu;
        }
        Texture2D gpu;
        // Raylib reads through a raw pointer, so the array stays pinned until the upload has
        // copied it.
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image { Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            gpu = RL.LoadTextureFromImage(image);
        }
        RL.SetTextureFilter(gpu, TextureFilter.Bilinear);
        _uploaded[texture] = (gpu, texture.Version);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in _uploaded.Values) RL.UnloadTexture(gpu);
        _uploaded.Clear();
    }
}
