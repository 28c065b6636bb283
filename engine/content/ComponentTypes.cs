using System.Reflection;

namespace Kobbler.Engine;

/// <summary>The components that content files can name.</summary>
static class ComponentTypes
{
    static readonly Dictionary<string, Type> byName = [];

    public static void Register(IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (!type.IsAbstract && !type.IsNestedPrivate && type.IsSubclassOf(typeof(Component)))
            {
                byName[type.Name] = type;
            }
        }
    }

    public static Type Named(string name, Node where) => byName.GetValueOrDefault(name) ?? throw where.Error($"unknown component '{name}'");

    /// <summary>
    /// Finds on a worker what content may set in each component and in the objects that its members hold, so that the
    /// first level does not wait for the reflection, which is most of the first assembly of each kind.
    /// </summary>
    public static void ReadAhead()
    {
        Type[] components = [.. byName.Values];
        Task.Run(() =>
        {
            var seen = new HashSet<Type>();
            var waiting = new Stack<Type>(components);
            while (waiting.TryPop(out Type? type))
            {
                foreach (AuthoredMember member in AuthoredMember.Of(type).Values)
                {
                    Type held = member.Type.IsArray ? member.Type.GetElementType()! : member.Type;
                    if (held.Assembly == type.Assembly && held.IsClass && !held.IsSubclassOf(typeof(Component)) && seen.Add(held))
                    {
                        waiting.Push(held);
                    }
                }
            }
        });
    }
}
