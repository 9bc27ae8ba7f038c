/*
 * Describes who owns a material and what a copy shares. Reading a renderer's Material gives it a
 * private copy of the shared one, whereas SharedMaterial exposes the current material without
 * copying. The other tests cover properties and keywords, the integer ids that stand for property
 * names, and what makes a material transparent.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Rendering3D;
using Engine.Scene;

namespace Engine.Tests.Rendering3D;

public class MaterialTests
{
    [Fact]
    public void Reading_a_renderers_material_copies_the_shared_one_once_and_leaves_it_untouched()
    {
        using var app = new HeadlessEngine();
        var shared = Material.Colored(Color.Red, "Armour");
        var first = new SceneObject("A").AddComponent<MeshRenderer>();
        var second = new SceneObject("B").AddComponent<MeshRenderer>();
        first.SharedMaterial = shared;
        second.SharedMaterial = shared;

        // This first read makes the copy and also stores it as the renderer's SharedMaterial.
        // Later reads return the same object, so the colour change below stays away from the
        // second renderer.
        var own = first.Material;
        own.Color = Color.Blue;

        Assert.Same(own, first.Material);
        Assert.Same(own, first.SharedMaterial);
        Assert.Equal("Armour (Instance)", own.Name);
        Assert.Equal(Color.Red, shared.Color);
        Assert.Same(shared, second.SharedMaterial);

        // A new shared material replaces the copy; the next read copies that one.
        var gold = Material.Colored(Color.Yellow, "Gold");
        first.SharedMaterial = gold;
        // Assigning a shared material ends the ownership of the old copy, so this read has to make
        // a new one.
        Assert.NotSame(own, first.Material);
        Assert.Equal(Color.Yellow, first.Material.Color);
    }

    [Fact]
    public void Setting_a_renderers_material_makes_it_its_own_without_a_copy()
    {
        using var app = new HeadlessEngine();
        var renderer = new SceneObject("A").AddComponent<MeshRenderer>();
        var material = Material.Colored(Color.Green);
        renderer.Material = material;
        Assert.Same(material, renderer.Material);
        // The name has no "(Instance)" suffix, which shows that no copy was made.
        Assert.Equal("Material", renderer.Material.Name);
    }

    [Fact]
    public void Properties_keywords_and_copies()
    {
        var material = new Material(Shader.Lit, "Glow");
        // These properties come with the Lit shader and exist before anything is set. An unknown
        // one reads as 0, and setting it adds it to this material.
        Assert.True(material.HasProperty("_Color"));
        Assert.True(material.HasProperty(Shader.EmissionColorId));
        Assert.False(material.HasProperty("_Pulse"));
        Assert.Equal(Color.White, material.Color);
        Assert.Equal(0f, material.GetFloat("_Pulse"));

        material.SetFloat("_Pulse", 2f);
        material.SetTextureOffset(Shader.MainTexId, new Vector2(0.5f, 0f));
        material.EnableKeyword("_EMISSION");
        // The copy takes the values as they are now; the two changes that follow on the source
        // must not show up in it.
        var copy = new Material(material);
        material.SetFloat("_Pulse", 3f);
        material.DisableKeyword("_EMISSION");

        Assert.True(copy.HasProperty("_Pulse"));
        Assert.Equal(2f, copy.GetFloat("_Pulse"));
        // The offset was set through the main texture's id, so the shorthand property has to read
        // the same slot.
        Assert.Equal(new Vector2(0.5f, 0f), copy.MainTextureOffset);
        Assert.True(copy.IsKeywordEnabled("_EMISSION"));
        Assert.False(material.IsKeywordEnabled("_EMISSION"));
    }

    [Fact]
    public void Property_ids_are_stable_and_never_zero()
    {
        var id = Shader.PropertyToID("_Tint");
        Assert.NotEqual(0, id);
        Assert.Equal(id, Shader.PropertyToID("_Tint"));
        Assert.Equal("_Tint", Shader.PropertyName(id));
        // Names are case-sensitive, so a different casing gets a different id.
        Assert.NotEqual(id, Shader.PropertyToID("_tint"));
    }

    [Fact]
    public void Transparency_comes_from_the_blend_or_a_see_through_colour()
    {
        Assert.False(Material.Colored(Color.White).IsTransparent);
        Assert.True(Material.Colored(Color.White.WithAlpha(0.5f)).IsTransparent);
        // The particle shader is transparent by itself, without a see-through colour.
        Assert.True(new Material(Shader.Find(Shader.ParticleName)!).IsTransparent);
        // The colour is still opaque white here, so the blend mode alone decides.
        Assert.True(new Material(Shader.Lit) { Blend = BlendMode.Transparent }.IsTransparent);
    }
}
