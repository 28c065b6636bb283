/*
 * Runs one test inside a collectible load context, so that the statics of the Kobbler assemblies
 * start anew. Run borrows a thread from TestThread and creates the context; Invoke then finds the
 * test class and method again in the context's own copy of the assembly, constructs the class,
 * calls the method and disposes the object. Failures travel back through the task that Run
 * returns.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using System.Threading;

namespace Kobbler.Tests;

/// <summary>New copies of our own assemblies, and so of all their statics, for one test. Libraries are shared.</summary>
sealed class FreshContext() : AssemblyLoadContext(isCollectible: true)
{
    /// <summary>Runs a test on a thread of its own, which is the main thread of its game.</summary>
    public static Task Run(Type testClass, object[] constructorArguments, MethodInfo method, object?[] arguments) =>
        TestThread.Run(() =>
        {
            var context = new FreshContext();
            try
            {
                context.Invoke(testClass, constructorArguments, method, arguments);
            }
            finally
            {
                // The thread goes on to serve other tests, so a synchronization context set during
                // this one must not stay on it.
                SynchronizationContext.SetSynchronizationContext(null);
                context.Unload();
            }
        });

    /// <summary>
    /// Null leaves a library to the default context, so xunit's types are the same on both sides.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        name.Name!.StartsWith("Kobbler", StringComparison.OrdinalIgnoreCase)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;

    void Invoke(Type testClass, object[] constructorArguments, MethodInfo original, object?[] arguments)
    {
        var assembly = LoadFromAssemblyName(testClass.Assembly.GetName());
        // Both copies come from the same assembly, so the token names the same method in each,
        // even among overloads.
        var method = assembly.ManifestModule.ResolveMethod(original.MetadataToken)!;
        object?[] converted = [.. method.GetParameters().Select((parameter, i) => Convert(arguments[i], parameter.ParameterType))];
        object test = assembly.GetType(testClass.FullName!)!.GetConstructors().Single()
            .Invoke(BindingFlags.DoNotWrapExceptions, null, constructorArguments, null);
        // Dispose runs even after the test has failed, and both failures are kept. A test method
        // must return null, as a void one does; one that returns a task fails here instead of
        // passing unawaited.
        var failures = new[]
        {
            Record.Exception(() => Assert.Null(method.Invoke(test, BindingFlags.DoNotWrapExceptions, null, converted, null))),
            Record.Exception(() => (test as IDisposable)?.Dispose()),
        }.OfType<Exception>().ToList();
        if (failures.Count > 0)
        {
            ExceptionDispatchInfo.Throw(failures.Count == 1 ? failures[0] : new AggregateException(failures));
        }
    }

    /// <summary>
    /// An enum value in a row belongs to the other copy of its type, so it is rebuilt here from its
    /// number. Primitives are converted too: an int 1 for a float parameter becomes 1f. Nullable
    /// types are unwrapped first, since neither conversion accepts them.
    /// </summary>
    static object? Convert(object? argument, Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return argument is null ? null
            : type.IsEnum ? Enum.ToObject(type, System.Convert.ToInt64(argument))
            : type.IsPrimitive ? System.Convert.ChangeType(argument, type)
            : argument;
    }
}
