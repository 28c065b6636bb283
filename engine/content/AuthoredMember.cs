/*
 * Finds by reflection which fields and properties of a type content may set, and wraps each with
 * its type, getter and setter. Of gives them by name, and Holding narrows them to the members of
 * exactly one value type. Both keep their results for later calls, and callers share the same
 * dictionary or array, so neither may be changed.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kobbler.Engine;

/// <summary>A field or property that content files may set.</summary>
sealed record AuthoredMember(Type Type, bool IsRequired, Func<object, object?> Get, Action<object, object?> Set)
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Dictionary<string, AuthoredMember>> byType = new();
    static readonly ConcurrentDictionary<(Type Owner, Type Value), AuthoredMember[]> byValueType = new();

    public static Dictionary<string, AuthoredMember> Of(Type type) => byType.GetOrAdd(type, Discover);

    /// <summary>Those of a type that hold values of another, found once for each pair and not for each component.</summary>
    public static AuthoredMember[] Holding<T>(Type type) => byValueType.GetOrAdd(
        (type, typeof(T)), static key => [.. Of(key.Owner).Values.Where(member => member.Type == key.Value)]);

    static Dictionary<string, AuthoredMember> Discover(Type type)
    {
        var nullability = new NullabilityInfoContext();
        var members = new Dictionary<string, AuthoredMember>(StringComparer.OrdinalIgnoreCase);
        // DeclaredOnly shows one type at a time, and asking each base in turn also reaches its
        // private members. TryAdd keeps the first of a name, so a derived member wins over its
        // base's, even if the names differ in case.
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            // Marked members go first: a field wins over the public property that wraps it.
            foreach (var member in owner.GetFields(Declared).Concat<MemberInfo>(owner.GetProperties(Declared)).OrderByDescending(IsMarked))
            {
                bool marked = IsMarked(member);
                if (member is FieldInfo field && (marked || field is { IsPublic: true, IsInitOnly: false }))
                {
                    // An unmarked public field is never required, whatever its type.
                    bool required = marked && IsRequiredReference(nullability.Create(field));
                    members.TryAdd(field.Name, new(field.FieldType, required, field.GetValue, field.SetValue));
                }
                else if (member is PropertyInfo { SetMethod: { } setter } property && (marked || setter.IsPublic))
                {
                    bool required = marked && IsRequiredReference(nullability.Create(property));
                    members.TryAdd(property.Name, new(property.PropertyType, required, property.GetValue, property.SetValue));
                }
            }
        }

        return members;
    }

    static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute));

    /// <summary>
    /// Value types, int? among them, are never required, nor are references declared nullable.
    /// </summary>
    static bool IsRequiredReference(NullabilityInfo info) => !info.Type.IsValueType && info.ReadState == NullabilityState.NotNull;
}
