using Engine.Audio;
using Quenlark.Tessarine.Content.Sounds.Synthesis;

namespace Quenlark.Tessarine.Content.Sounds;

/// <summary>Rising chimes for rewards, and the card reveals: the rarer the card, the higher it starts and the longer it rings.</summary>
internal static class RewardSounds
{
    /// <summary>Common, Rare, Legendary, Mythic: root note, the notes of the arpeggio and how long the last one rings.</summary>
    private static readonly (string Rarity, int Root, int[] Intervals, float Ring)[] Reveals =
    [
        ("common", 72, [0, 7], 0.35f),
        ("rare", 76, [0, 4, 7], 0.5f),
        ("legendary", 79, [0, 4, 7, 12], 0.7f),
        ("mythic", 84, [0, 4, 7, 12, 16], 1.0f),
    ];

    public static IEnumerable<AudioClip> Build()
    {
        yield return SynthesizedClip.Start("clips/reward/chime", () => new SynthCanvas(0.95f)
            .Arpeggio(84, [0, 4, 7], 0.08f, 0.7f)
            .NormalizeTo(SoundLevels.EffectPeakDbfs));

        yield return SynthesizedClip.Start("clips/reward/coins", () => Coins().NormalizeTo(SoundLevels.EffectPeakDbfs));

        foreach (var (rarity, root, intervals, ring) in Reveals)
            yield return SynthesizedClip.Start($"clips/rarity/{rarity}", () => Reveal(rarity, root, intervals, ring).NormalizeTo(SoundLevels.EffectPeakDbfs));
    }

    private static SynthCanvas Coins()
    {
        var coins = new SynthCanvas(0.6f);
        for (var i = 0; i < 6; i++) coins.Bell(i * 0.06f, 88 + (i * 2), 0.14f, 0.8f, i % 2 == 0 ? -0.2f : 0.2f);
        return coins;
    }

    private static SynthCanvas Reveal(string rarity, int root, int[] intervals, float ring)
    {
        const float spacing = 0.09f;
        var length = ((intervals.Length - 1) * spacing) + ring;
        var reveal = new SynthCanvas(length).Arpeggio(root, intervals, spacing, ring);
        if (rarity == "mythic") reveal.Noise(0.1f, length - 0.1f, 12000f, 6000f, new Envelope(0.3f, 0f, 1f, 0.6f), 0.12f, highPassHz: 5000f, seed: 7);
        return reveal;
    }
}
