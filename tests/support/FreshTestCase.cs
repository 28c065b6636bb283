/*
 * Lets xunit report a test as usual while FreshContext runs it. RunAsync wraps the case in a
 * Runner, whose InvokeTestMethodAsync takes the place of xunit's own call: it completes the row to
 * one argument for each parameter and awaits the run. The test class is therefore constructed only
 * inside the fresh context.
 */
using System.Diagnostics;
using System.Reflection;
using System.Threading;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kobbler.Tests;

/// <summary>A test case that xunit reports as usual but that runs in a <see cref="FreshContext"/>.</summary>
public sealed class FreshTestCase : XunitTestCase
{
    [Obsolete("For xunit's serialiser only.")]
    public FreshTestCase()
    {
    }

    /// <summary>
    /// The row is null for a fact, which the Runner turns into an empty list of arguments.
    /// </summary>
    public FreshTestCase(IMessageSink sink, ITestFrameworkDiscoveryOptions options, ITestMethod test, object[]? row)
        : base(sink, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), test, row)
    {
    }

    public override Task<RunSummary> RunAsync(
        IMessageSink sink, IMessageBus bus, object[] constructorArguments, ExceptionAggregator failures, CancellationTokenSource cancel) =>
        new Runner(this, bus, constructorArguments, failures, cancel).RunAsync();

    sealed class Runner(FreshTestCase test, IMessageBus bus, object[] arguments, ExceptionAggregator failures, CancellationTokenSource cancel)
        : XunitTestRunner(
            new XunitTest(test, test.DisplayName), bus, test.TestMethod.TestClass.Class.ToRuntimeType(), arguments,
            test.Method.ToRuntimeMethod(), test.TestMethodArguments ?? [], test.SkipReason, [], failures, cancel)
    {
        protected override async Task<decimal> InvokeTestMethodAsync(ExceptionAggregator failures)
        {
            // The time includes waiting for a thread and loading the context.
            var watch = Stopwatch.StartNew();
            object?[] row = [.. TestMethod.GetParameters().Select(ArgumentFor)];
            // The aggregator collects an exception instead of letting it through, so the time is
            // still returned after a failure.
            await failures.RunAsync(() => FreshContext.Run(TestClass, ConstructorArguments, TestMethod, row));
            return (decimal)watch.Elapsed.TotalSeconds;
        }

        /// <summary>
        /// Reflection fills in neither optional nor params parameters, so it is done here. A row
        /// with only "MainMenu" for (string name, bool timeAttack = false) becomes "MainMenu" and
        /// false.
        /// </summary>
        object? ArgumentFor(ParameterInfo parameter, int i) =>
            parameter.IsDefined(typeof(ParamArrayAttribute)) ? Pack(parameter.ParameterType, TestMethodArguments[i..])
            : i < TestMethodArguments.Length ? TestMethodArguments[i]
            : parameter.DefaultValue;

        static object Pack(Type arrayType, object[] rest)
        {
            // A row may already hold the whole array, which must not be wrapped in another.
            if (rest is [var only] && arrayType.IsInstanceOfType(only))
            {
                return only;
            }

            // The array needs the parameter's exact type, as an object[] does not fit a string[]
            // parameter.
            var array = Array.CreateInstanceFromArrayType(arrayType, rest.Length);
            rest.CopyTo(array, 0);
            return array;
        }
    }
}
