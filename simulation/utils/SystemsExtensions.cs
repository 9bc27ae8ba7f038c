using System.Globalization;
using Engine.Ecs;

namespace Quenlark.Tessarine.Simulation.Utils;

public static class SystemsExtensions
{
    /// <summary>The first system of the group, in adding order, that is a <typeparamref name="T"/>.</summary>
    public static T GetSystemByType<T>(this EcsSystems group) where T : class
    {
        var systems = group.GetAllSystems();
        for (int i = 0; i < systems.Count; i++)
        {
            if (systems[i] is T system)
                return system;
        }
        throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Couldn't get system of type {0}", typeof(T).Name));
    }
}
