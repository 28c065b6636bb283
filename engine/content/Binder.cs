/*
 * Sets the members of an object from a map of nodes by reflection. Fill takes the entries one by
 * one, and Convert makes each value, trying plain types, the type's own Read method, collections
 * and then objects; a null from one step hands the node to the next. Objects written out as maps
 * lead back to Fill, so nesting recurses with the same owner.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Kobbler.Engine;

/// <summary>Turns the nodes of content files into the values of fields.</summary>
static class Binder
{
    /// <summary>Values shared by many components, such as the materials of bodies.</summary>
    internal static Catalogue Tuning { get; } = new("tuning", "tuning");
    /// <summary>
    /// The type is part of the key because one entry can be filled into different types. Users of
    /// the same pair hold the same instance, so a change to it reaches them all.
    /// </summary>
    static readonly Dictionary<(Type, string), object> sharedTuning = [];
    /// <summary>
    /// Null is kept for a type without a Read method, so that the search is not repeated.
    /// </summary>
    static readonly ConcurrentDictionary<Type, MethodInfo?> readers = new();

    // Kept, for the runtime may let go of a type's reflected members between loads, and then builds the code that calls a
    // constructor anew.
    static readonly ConcurrentDictionary<Type, ConstructorInfo> fromArray = new();

    /// <summary>Sets the members of <paramref name="target"/>; names of entities are sought from <paramref name="owner"/>.</summary>
    public static object Fill(object target, Node fields, Entity? owner)
    {
        var type = target.GetType();
        var members = AuthoredMember.Of(type);
        foreach (var (name, value) in fields.Entries)
        {
            var member = members.GetValueOrDefault(name)
                ?? throw value.Error($"{type.Name} has no field '{name}' (it has: {string.Join(", ", members.Keys)})");
            try
            {
                member.Set(target, Convert(value, member.Type, owner));
            }
            catch (TargetInvocationException exception)
            {
                // The wrapper's own message would not tell what went wrong. A ContentException
                // from Convert is not caught here, and so keeps its more exact line.
                throw value.Error($"{name}: {exception.InnerException?.Message}");
            }
        }

        foreach (var (name, member) in members)
        {
            // Checked after all entries are set, and by value: a member that the constructor has
            // filled needs no entry.
            if (member.IsRequired && member.Get(target) is null)
            {
                throw fields.Error($"{(owner is null ? type.Name : $"{type.Name} of {owner}")} needs '{name}'");
            }
        }

        return target;
    }

    public static object? Convert(Node node, Type type, Entity? owner)
    {
        // Comes before the test for null, so that a member of type Node receives even an empty
        // node.
        if (type == typeof(Node))
        {
            return node;
        }

        if (node.IsNull)
        {
            return !type.IsValueType || Nullable.GetUnderlyingType(type) is not null ? null : throw node.Error("a value is missing");
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        return ConvertPlain(node, type) ?? ReadByType(node, type) ?? ConvertCollection(node, type, owner) ?? ConvertObject(node, type, owner);
    }

    /// <summary>
    /// Null means that the type is not a plain one; unfit text for a plain type throws. For a
    /// Vector2, 2 gives (2, 2) and [1, 3] gives (1, 3).
    /// </summary>
    static object? ConvertPlain(Node node, Type type) => type switch
    {
        _ when type == typeof(string) => node.Text,
        _ when type == typeof(float) => node.Number,
        _ when type == typeof(double) => (double)node.Number,
        _ when type == typeof(int) => int.TryParse(node.Text, CultureInfo.InvariantCulture, out int whole)
            ? whole
            : throw node.Error($"expected a whole number, not '{node.Text}'"),
        _ when type == typeof(bool) => bool.TryParse(node.Text, out bool flag) ? flag : throw node.Error("expected true or false"),
        _ when type == typeof(Vector2) => node switch
        {
            { IsText: true } => new Vector2(node.Number),
            { Items: [var x, var y] } => new Vector2(x.Number, y.Number),
            _ => throw node.Error("expected [x, y]"),
        },
        { IsEnum: true } => Enum.TryParse(type, node.Text, ignoreCase: true, out object? choice)
            ? choice
            : throw node.Error($"expected one of {string.Join(", ", Enum.GetNames(type))}"),
        _ => null,
    };

    /// <summary>
    /// Exceptions stay unwrapped, so that a ContentException from Read gets past the catch in Fill
    /// with its own line. A static Read inherited from a base type is not found.
    /// </summary>
    static object? ReadByType(Node node, Type type) => readers
        .GetOrAdd(type, static type => type.GetMethod("Read", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, [typeof(Node)]))
        ?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null);

    static object? ConvertCollection(Node node, Type type, Entity? owner)
    {
        if (!type.IsArray && !(type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable))))
        {
            return null;
        }

        if (type.GenericTypeArguments is [var keyType, var valueType])
        {
            var map = (IDictionary)Activator.CreateInstance(type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(keyType, valueType) : type)!;
            foreach (var (key, value) in node.Entries)
            {
                // The key becomes a text node on the value's line, so that it converts like any
                // value, to an enum for instance, and its errors have a place.
                map[Convert(value.With(key), keyType, owner)!] = Convert(value, valueType, owner);
            }

            return map;
        }

        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        // A lone value counts as a list of one.
        var items = node.IsList ? node.Items : [node];
        var array = Array.CreateInstance(itemType, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            array.SetValue(Convert(items[i], itemType, owner), i);
        }

        // An array already serves for interfaces such as IReadOnlyList; other types, such as List,
        // are built by a constructor that accepts the array.
        return type.IsInstanceOfType(array) ? array : fromArray.GetOrAdd(type, FromArray, array.GetType()).Invoke([array]);
    }

    static ConstructorInfo FromArray(Type type, Type arrayType) =>
        type.GetConstructor([arrayType]) ?? throw new MissingMethodException(type.FullName, ".ctor");

    static object ConvertObject(Node node, Type type, Entity? owner)
    {
        if (type == typeof(Entity) || type.IsInterface || type.IsAssignableTo(typeof(Component)))
        {
            return References.Resolve(node, type, owner ?? throw node.Error("only a component can refer to an entity"));
        }

        if (!node.IsText)
        {
            return Fill(Activator.CreateInstance(type, nonPublic: true)!, node, owner);
        }

        if (!sharedTuning.TryGetValue((type, node.Text), out object? shared))
        {
            // A word where fields were expected names a shared tuning; anything else there is a mistake of shape.
            Node fields = Tuning.Entries.GetValueOrDefault(node.Text)
                ?? throw node.Error($"expected the fields of {type.Name}, or the name of a tuning, not '{node.Text}'");
            // Stored once Fill has succeeded, so a faulty entry is reported again at its next use.
            // It is filled without an owner, so a reference to an entity inside a tuning is
            // refused.
            sharedTuning[(type, node.Text)] = shared = Fill(Activator.CreateInstance(type, nonPublic: true)!, fields, null);
        }

        return shared;
    }
}
