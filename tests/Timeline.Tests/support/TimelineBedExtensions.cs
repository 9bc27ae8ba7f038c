using Engine.Scene;

namespace Timeline.Tests.Support;

public static class TimelineBedExtensions
{
    /// <summary>Shows timeline time <paramref name="time"/> without playing (as a scrub does).</summary>
    public static TimelineBed At(this TimelineBed bed, double time) => bed.Do(d =>
    {
        d.Time = time;
        d.Evaluate();
    });

    /// <summary>An object named <paramref name="name"/> made between frames.</summary>
    public static SceneObject Object(this TimelineBed bed, string name)
    {
        SceneObject made = null!;
        bed.App.Do(() => made = new SceneObject(name));
        return made;
    }
}
