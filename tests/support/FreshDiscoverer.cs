using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Kobbler.Tests;

/// <summary>Makes one <see cref="FreshTestCase"/> of a fact, and one of each row of a theory.</summary>
public sealed class FreshDiscoverer(IMessageSink sink) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions options, ITestMethod test, IAttributeInfo attribute)
    {
        var method = test.Method.ToRuntimeMethod();
        var rows = method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method));
        return rows.DefaultIfEmpty(null).Select(row => new FreshTestCase(sink, options, test, row));
    }
}
