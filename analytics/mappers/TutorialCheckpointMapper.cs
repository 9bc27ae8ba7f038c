using System.Text;
using Quenlark.Tessarine.Analytics.Data;

namespace Quenlark.Tessarine.Analytics.Mappers;

public static class TutorialCheckpointMapper
{
    // Built once: the checkpoints are sent during the tutorial's own frames.
    private static readonly string[] Names = BuildNames();

    /// <summary>The member name in lower case with a hyphen before each inner capital: HeroShown is "hero-shown".</summary>
    /// <exception cref="ArgumentOutOfRangeException">A value outside 1 to 37.</exception>
    public static string ToAnalyticsString(TutorialCheckpoint checkpoint)
    {
        var index = (int)checkpoint - 1;
        if ((uint)index >= (uint)Names.Length)
            throw new ArgumentOutOfRangeException(nameof(checkpoint), checkpoint, "Not a tutorial checkpoint");
        return Names[index];
    }

    private static string[] BuildNames()
    {
        var checkpoints = Enum.GetValues<TutorialCheckpoint>();
        var names = new string[checkpoints.Length];
        foreach (var checkpoint in checkpoints) names[(int)checkpoint - 1] = Hyphenate(checkpoint.ToString());
        return names;
    }

    private static string Hyphenate(string memberName)
    {
        var text = new StringBuilder(memberName.Length + 4);
        for (var i = 0; i < memberName.Length; i++)
        {
            var c = memberName[i];
            if (char.IsUpper(c) && i > 0) text.Append('-');
            text.Append(char.ToLowerInvariant(c));
        }
        return text.ToString();
    }
}
