/*
 * Caches what reflection finds out about a component type, for its instances to share. Component's
 * constructor fetches the entry through Of, which settles the place and the override flags;
 * message receivers are sought only when Entity.Send first asks for them.
 */
using System.Reflection;

namespace Kobbler.Engine;

/// <summary>What the engine has found out about one type of component: its place, its callbacks, its messages.</summary>
sealed class ComponentKind
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, ComponentKind> kinds = new();

    readonly Type type;
    readonly Dictionary<string, MethodInfo?> messages = [];

    ComponentKind(Type type)
    {
        this.type = type;
        // A subclass without an attribute of its own takes the place of its nearest base that has
        // one.
        Place = type.GetCustomAttribute<OrderAttribute>(inherit: true)?.Place ?? Order.Default;
        Steps = Overrides("OnStep");
        Updates = Overrides("OnUpdate");
        UpdatesLate = Overrides("OnLateUpdate");
        Moves = Overrides("OnMoved");
        WatchesFocus = Overrides("OnFocusChanged");
    }

    public int Place { get; }

    public bool Steps { get; }

    public bool Updates { get; }

    public bool UpdatesLate { get; }

    public bool Moves { get; }

    public bool WatchesFocus { get; }

    public static ComponentKind Of(Type type) => kinds.GetOrAdd(type, static type => new ComponentKind(type));

    /// <summary>
    /// The lookup yields the most derived version, so an override inherited from a class in between
    /// counts too.
    /// </summary>
    public bool Overrides(string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Component);

    /// <summary>The method that receives a message, public or not.</summary>
    public MethodInfo? Receiver(string message)
    {
        if (!messages.TryGetValue(message, out var method))
        {
            // Climbs class by class, because a lookup on a subclass leaves out its bases' private
            // methods; the most derived match wins, and the climb ends before Component's own
            // methods.
            for (var owner = type; method is null && owner != typeof(Component); owner = owner.BaseType!)
            {
                method = owner.GetMethod(message, Declared, Type.EmptyTypes);
            }

            // A miss is stored as null, which spares later sends the climb.
            messages[message] = method;
        }

        return method;
    }
}
