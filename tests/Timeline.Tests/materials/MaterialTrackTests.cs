/*
 * Checks the clips that append, swap or animate materials, and that the original material comes
 * back unharmed. Stage gives a renderer a black material with a known glow value; Animated adds a
 * shader track and the component it drives, which shows a copy while the original stays untouched.
 * Tests either evaluate at one time or play in quarter-second frames, then compare material
 * instances as well as values. The last test does the same for a UI image.
 */
using System.Numerics;
using Engine;
using Engine.Rendering3D;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Timeline;
using Quenlark.Timeline.ClipAssets.ChangeMaterial;
using Quenlark.Timeline.Utils;
using Timeline.Tests.Support;

namespace Timeline.Tests.Materials;

public class MaterialTrackTests
{
    private static readonly int Glow = Shader.PropertyToID("_Glow");

    /// <summary>
    /// The caller must dispose the bed. The renderer is made after the timeline is loaded, so tests
    /// bind it or pass it by reference name later.
    /// </summary>
    private static (TimelineBed Bed, MeshRenderer Renderer) Stage(Action<TimelineAsset> build)
    {
        var bed = new TimelineBed();
        bed.Load("test/materials", build);
        MeshRenderer renderer = null!;
        bed.App.Do(() =>
        {
            renderer = new SceneObject("figure").AddComponent<MeshRenderer>();
            var original = Material.Colored(Color.Black, "Figure");
            // A value unlike any the clips write, so a change to the original would be noticed.
            original.SetFloat(Glow, 2f);
            renderer.SharedMaterial = original;
        });
        return (bed, renderer);
    }

    [Fact]
    public void A_material_append_clip_played_paused_and_played_again_holds_one_extra_entry_while_active_and_none_after()
    {
        var (bed, renderer) = Stage(t => t.AddTrack<ControlTrack>("Materials").CreateClip<MaterialAppendAsset>(0.25, 1));
        using (bed)
        {
            var outline = Material.Colored(Color.White, "Outline");
            bed.Do(d =>
            {
                d.SetReferenceValue(MaterialAppendAsset.RendererName, renderer);
                d.SetReferenceValue(MaterialAppendAsset.MaterialName, outline);
                d.Play();
            }).Frames(2);
            Assert.Equal(["Figure", "Outline"], renderer.SharedMaterials.Select(m => m.Name));
            // The clip is active across the pause. If it did not take its entry back, or failed to
            // see that it was still there, playing again would leave three.
            bed.Do(d => d.Pause()).Do(d => d.Play()).Frames(1);
            Assert.Equal(2, renderer.SharedMaterials.Length);
            // Eight more frames go well past the clip's end at 1.25.
            bed.Frames(8);
            Assert.Equal(["Figure"], renderer.SharedMaterials.Select(m => m.Name));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_material_clip_swaps_the_material_and_gives_back_the_same_one_afterwards(bool ownCopyBefore)
    {
        var (bed, renderer) = Stage(t => t.AddTrack<ControlTrack>("Materials").CreateClip<ChangeMaterialAsset>(0.25, 1));
        using (bed)
        {
            var gold = Material.Colored(Color.FromHex("#FFC53D"), "Gold");
            // In the true case the renderer's Material is read first, and the clip must give back
            // that very instance. The last check makes sure that reading Material again returns it
            // instead of making another.
            var before = ownCopyBefore ? renderer.Material : renderer.SharedMaterial;
            bed.Do(d =>
            {
                d.SetReferenceValue(ChangeMaterialAsset.TargetName, renderer);
                d.SetReferenceValue(ChangeMaterialAsset.NewMaterialName, gold);
                d.Play();
            }).Frames(2);
            Assert.Same(gold, renderer.SharedMaterial);
            bed.Frames(8);
            Assert.Same(before, renderer.SharedMaterial);
            if (ownCopyBefore) Assert.Same(before, renderer.Material);
        }
    }

    private static (TimelineBed Bed, MeshRenderer Renderer, TimelineRendererShaderComponent Shader) Animated(Action<ShaderPropertyClip> clip)
    {
        var (bed, renderer) = Stage(t =>
        {
            // The hold and the longer duration let a test look at 2.5, half a second after the
            // clip's end.
            t.AddTrack<ShaderPropertyTrack>("Glow").CreateClip<ShaderPropertyClip>(0, 2, configure: clip).PostExtrapolation = ClipExtrapolation.Hold;
            t.FixedDuration = 3;
        });
        TimelineRendererShaderComponent shader = null!;
        bed.App.Do(() =>
        {
            // The track is bound to this component, not to the renderer; the component puts the
            // animated copy on its target.
            shader = renderer.SceneObject.AddComponent<TimelineRendererShaderComponent>();
            shader.TargetRenderer = renderer;
        });
        bed.Do(d => d.SetBinding("Glow", shader));
        return (bed, renderer, shader);
    }

    [Theory]
    [InlineData(0.0, 0f)]
    [InlineData(1.0, 0.5f)]
    [InlineData(2.0, 1f)]
    [InlineData(2.5, 1f)]
    public void A_colour_clip_from_the_default_animates_a_copy_from_the_original_colour_to_its_own(double time, float fraction)
    {
        var (bed, renderer, shader) = Animated(c => (c.TrackShaderPropertyName, c.TrackShaderPropertyType, c.TrackColor) = ("_Color", SupportedTypes.Color, Color.White));
        using (bed)
        {
            var original = renderer.SharedMaterial!;
            bed.At(time);
            Assert.Equal(TimelineShaderComponent.AnimatedMaterialName, renderer.SharedMaterial!.Name);
            Assert.Same(shader.AnimatedMaterial, renderer.SharedMaterial);
            // From black to white over 2 seconds, the colour channels equal time divided by 2, so
            // 0.5 at time 1; alpha is 1 at both ends.
            Assert.Equal(new Color(fraction, fraction, fraction, 1f), renderer.SharedMaterial.Color);
            Assert.Equal(Color.Black, original.Color);
        }
    }

    [Fact]
    public void A_float_clip_starts_from_its_from_value_and_pausing_restores_the_original_until_play_makes_a_fresh_copy()
    {
        var (bed, renderer, shader) = Animated(c =>
            (c.TrackShaderPropertyName, c.TrackShaderPropertyType, c.FromDefault, c.FromTrackFloat, c.TrackFloat) = ("_Glow", SupportedTypes.Float, false, 10f, 20f));
        using (bed)
        {
            var original = renderer.SharedMaterial!;
            bed.Do(d => d.Play()).Frames(4);
            var copy = shader.AnimatedMaterial!;
            Assert.Same(copy, renderer.SharedMaterial);
            // Four frames are 1 second, half of the clip: 10 + 10 × 0.5 = 15.
            Assert.Equal(15f, copy.GetFloat(Glow), 3);
            bed.Do(d => d.Pause());
            Assert.Same(original, renderer.SharedMaterial);
            bed.Do(d => d.Play()).Frames(1);
            Assert.NotSame(copy, renderer.SharedMaterial);
            // Time went on from where it was paused: at 1.25 the value is 10 + 10 × 0.625 = 16.25,
            // now on a new copy.
            Assert.Equal(16.25f, renderer.SharedMaterial!.GetFloat(Glow), 3);
            Assert.Equal(2f, original.GetFloat(Glow));
        }
    }

    [Fact]
    public void A_clip_naming_a_property_the_original_lacks_writes_nothing_yet_swaps_in_the_copy()
    {
        var (bed, renderer, _) = Animated(c => (c.TrackShaderPropertyName, c.TrackShaderPropertyType, c.TrackVector) = ("_Missing", SupportedTypes.Vector, Vector4.One));
        using (bed)
        {
            bed.At(1);
            // The swap does not depend on the property, so the copy is in place although nothing
            // was written to it.
            Assert.Equal(TimelineShaderComponent.AnimatedMaterialName, renderer.SharedMaterial!.Name);
            Assert.False(renderer.SharedMaterial.HasProperty("_Missing"));
        }
    }

    [Fact]
    public void An_image_shader_component_animates_a_copy_of_the_image_s_material_and_gives_the_original_back_on_stop()
    {
        using var bed = new TimelineBed();
        bed.Load("test/materials/image", t => t.AddTrack<ShaderPropertyTrack>("Icon").CreateClip<ShaderPropertyClip>(0, 2, configure: c =>
            (c.TrackShaderPropertyName, c.TrackShaderPropertyType, c.TrackTextureOffset) = ("_MainTex", SupportedTypes.Texture, new Vector2(1, 0))));
        Image image = null!;
        var original = new Material(Shader.Find(Shader.UnlitName)!, "Icon");
        bed.App.Do(() =>
        {
            var icon = UiObjects.CreateCanvas("ui").SceneObject.AddRect("icon", new Vector2(0.5f), Vector2.Zero, new Vector2(64, 64));
            image = icon.AddImage(Color.White);
            image.Material = original;
            var shader = icon.SceneObject.AddComponent<TimelineImageShaderComponent>();
            shader.TargetImage = image;
        });
        bed.Do(d =>
        {
            // The component is fetched from the image's object because its variable exists only
            // inside the step above.
            d.SetBinding("Icon", image.SceneObject.GetComponent<TimelineImageShaderComponent>());
            d.Play();
        }).Frames(4);
        Assert.Equal(TimelineShaderComponent.AnimatedMaterialName, image.Material!.Name);
        // Four frames are half of the 2 second clip, so the offset is halfway from 0 to 1.
        Assert.Equal(new Vector2(0.5f, 0), image.Material.MainTextureOffset);
        bed.Do(d => d.Stop());
        Assert.Same(original, image.Material);
        // The offset was written to the copy alone, so the restored material still has none.
        Assert.Equal(Vector2.Zero, original.MainTextureOffset);
    }
}
