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

    /// <summary>
    /// Finds out on a worker what building a scene asks of each type of component: its callbacks and the fields that content
    /// may set. Reflection takes a while over each type the first time, and a first level uses a hundred of them.
    /// </summary>
    public static void LearnAhead()
    {
        Type[] all = [.. byName.Values];
        Task.Run(() =>
        {
            foreach (var type in all)
            {
                _ = ComponentKind.Of(type);
                _ = AuthoredMember.Of(type);
            }
        });
    }

    public static Type Named(string name, Node where) => byName.GetValueOrDefault(name) ?? throw where.Error($"unknown component '{name}'");
}
