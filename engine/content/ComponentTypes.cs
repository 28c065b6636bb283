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
}
