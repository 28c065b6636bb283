using Xunit.Sdk;

namespace Kobbler.Tests;

/// <summary>A test that gets an engine and a game of its own. It cannot be async: tick frames instead.</summary>
[XunitTestCaseDiscoverer("Kobbler.Tests.FreshDiscoverer", "Kobbler.Tests")]
public sealed class FreshFactAttribute : FactAttribute;
