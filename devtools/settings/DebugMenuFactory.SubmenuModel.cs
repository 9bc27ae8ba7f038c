using System.Reflection;
using Engine.Scene;
using Quenlark.DeveloperTools.Settings.Ui;

namespace Quenlark.DeveloperTools.Settings;

public sealed partial class DebugMenuFactory
{
    /// <summary>One menu object's submenu: its marked members, read once when the factory is built.</summary>
    public sealed class SubmenuModel
    {
        internal SubmenuModel(object menuObject)
        {
            Object = menuObject;
            Id = Guid.NewGuid().ToString();
            Name = DebugMenuTexts.GetDebugClassName(menuObject);
            var type = menuObject.GetType();
            Methods = Distinct(DeclaredMembers.Methods(type)
                .Where(static m => m.GetParameters().Length == 0 && m.IsDefined(typeof(DebugMethodAttribute), inherit: true)));
            Fields = Distinct(DeclaredMembers.Fields(type).Where(static f => IsMarked(f)));
            Properties = Distinct(DeclaredMembers.Properties(type).Where(static p => IsMarked(p)));
            DynamicFields = menuObject is IDebugDynamicFields dynamicFields ? Distinct(dynamicFields.GetDynamicFields()) : [];
        }

        public object Object { get; }

        /// <summary>A fresh GUID in its 36-character form; the data of this submenu's tab button.</summary>
        public string Id { get; }

        /// <summary>The tab label before spacing.</summary>
        public string Name { get; }

        public DebugButton? TabButton { get; internal set; }

        public Transform? SubmenuPanel { get; internal set; }

        /// <summary>The marked public parameterless methods, in declaration order.</summary>
        public IReadOnlyList<MethodInfo> Methods { get; }

        /// <summary>The marked public fields: collected, never shown.</summary>
        public IReadOnlyList<FieldInfo> Fields { get; }

        /// <summary>The marked public properties, in declaration order.</summary>
        public IReadOnlyList<PropertyInfo> Properties { get; }

        /// <summary>The run-time entry names as the object gave them when the factory was built, duplicates dropped.</summary>
        public IReadOnlyList<string> DynamicFields { get; }

        private static bool IsMarked(MemberInfo member) =>
            member.IsDefined(typeof(DebugFieldAttribute), inherit: true) || member.IsDefined(typeof(DebugLabelAttribute), inherit: true);

        private static List<T> Distinct<T>(IEnumerable<T> items)
        {
            var seen = new HashSet<T>();
            var kept = new List<T>();
            foreach (var item in items)
            {
                if (seen.Add(item)) kept.Add(item);
            }
            return kept;
        }
    }

    /// <summary>What a dynamic toggle or slider stands for: the menu object and the entry's name.</summary>
    public sealed record DynamicInvocationInfo(IDebugDynamicFields BoundObject, string DynamicField);
}
