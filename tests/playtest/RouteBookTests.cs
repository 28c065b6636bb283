/*
 * Checks the language that routes are written in, without starting a game. RouteBook parses a
 * whole text and throws a ContentException that names the faulty line, Formula evaluates one
 * expression from Words, and a book's indexer gives a route with its borrowed moves filled in.
 */
using Kobbler.Playtest;

namespace Kobbler.Tests;

public class RouteBookTests
{
    [Theory]
    [InlineData("right 3", "a.routes:1: expected 'route NAME' first")]
    [InlineData("route a\n  fly 3", "a.routes:2: 'fly' is not a verb")]
    [InlineData("route a\n\n  hop 12 -3", "a.routes:3: did not expect '-3'")]
    [InlineData("route a\n  wait until height > 2", "'height' is not a measure")]
    [InlineData("route a\n  expect 1 < x < 2", "join two comparisons")]
    [InlineData("route a\n  ride Cart1", "expected 'until' or 'for'")]
    [InlineData("route a\n  if landed\n  jump", "expected indented lines")]
    [InlineData("route a\n  jump\n  else\n    jump", "expected an 'if' above")]
    [InlineData("route a\n  do b\nroute b\n  do a", "a route cannot do itself")]
    [InlineData("route a\n  jump\nroute b\n  do a to quay", "'a' has no 'quay'")]
    [InlineData("route a\nroute a", "a name of its own")]
    public void AMistakeIsToldWithItsLine(string text, string expected) =>
        Assert.Contains(expected, Assert.Throws<ContentException>(() => new RouteBook("a.routes", text)).Message);

    /// <summary>
    /// The last row reads as ((not 1 &gt; 2) and 0) or (3 &lt;= 3): 1 and 0 gives 0, then 0 or 1
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData("1 + 2 * 3 - 4 / 2", 5)]
    [InlineData("-(1 - 3) * -2", -4)]
    [InlineData("clamp(abs(-7), 0, 5) + sign(-0.5)", 4)]
    [InlineData("not 1 > 2 and 0 or 3 <= 3", 1)]
    public void FormulasKeepTheUsualPrecedence(string text, float expected) =>
        Assert.Equal(expected, new Formula(new Words("a.routes", 1, text)).Value);

    [Fact]
    public void ARouteBorrowsTheLinesBetweenTwoMarks()
    {
        var book = new RouteBook("a.routes", """
            route feat 3
              do gold from checkpoint 1 to quay
            route gold
              go 1
              checkpoint 1
              go 2
              label quay
              go 3
            """);
        // The first mark is included and the second is not. The borrowed route stands below its
        // borrower, so order in the text must not matter.
        Assert.Equal(["checkpoint 1", "go 2"], book["feat 3"].Moves.Select(move => move.Text));
    }
}
