using Xunit.Sdk;

namespace Kobbler.Tests;

/// <summary>A table of tests, each row with an engine and a game of its own. Rows hold texts, numbers and enums.</summary>
[XunitTestCaseDiscoverer("Kobbler.Tests.FreshDiscoverer", "Kobbler.Tests")]
public sealed class FreshTheoryAttribute : TheoryAttribute;
