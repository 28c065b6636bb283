using System.Threading;

namespace Kobbler.Engine;

/// <summary>
/// Values that each thread keeps for itself, such as the paints of the workers that paint pictures. None of our code keeps
/// them in [ThreadStatic] fields: the runtime stores such fields apart for code in a collectible load context, as the tests
/// load the game, and there a thread that ends after using them can spoil the statics of types still in use, so that a
/// static reads back garbage and the process dies. A ThreadLocal of types from outside our assemblies is stored with theirs.
/// </summary>
static class PerThread
{
    /// <param name="make">Makes a thread's value the first time that thread asks.</param>
    public static ThreadLocal<T> Of<T>(Func<T> make) => IsOurs(typeof(T))
        ? throw new ArgumentException($"{typeof(T)} is one of our own types, whose per-thread storage would be ours too.")
        : new ThreadLocal<T>(make);

    static bool IsOurs(Type type) =>
        type.Assembly.GetName().Name!.StartsWith("Kobbler", StringComparison.Ordinal)
        || (type.IsGenericType && Array.Exists(type.GetGenericArguments(), IsOurs))
        || (type.HasElementType && IsOurs(type.GetElementType()!));
}
