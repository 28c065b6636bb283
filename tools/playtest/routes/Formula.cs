/*
 * Parses an expression once into nested functions, which are run anew at each read of Value or
 * Holds. The parsing methods call one another from loosest to tightest: or, and, not, comparison,
 * sum, product, term; parentheses return to the top. Parsing stops at the first word that is no
 * operator and leaves the rest of the line to the caller. Conditions are numbers too, 1 or 0.
 * While parsing, terms also fill the lists of readings and pins, which serve reports and PinBall.
 */
namespace Kobbler.Playtest;

/// <summary>A number or a condition in a route, worked out from the world each time it is read.</summary>
/// <remarks>What cannot be measured, such as the x of something gone, is NaN, and no comparison with it holds.</remarks>
sealed class Formula
{
    readonly Words words;
    readonly Func<float> evaluate;
    readonly List<Func<string>> readings = [];
    readonly List<Action> pins = [];

    public Formula(Words words)
    {
        this.words = words;
        evaluate = Either();
    }

    public float Value => evaluate();

    public bool Holds => IsTrue(evaluate());

    /// <summary>The first object whose x the formula uses: for <c>Lift1 + 1</c>, the lift.</summary>
    public Thing? Anchor { get; private set; }

    /// <summary>What each of its terms is at the moment, for the author of a route that is stuck on it.</summary>
    public IEnumerable<string> Readings => readings.Select(reading => reading());

    /// <summary>Holds all that depends on the ball at its present value, so that a place does not flee from the ball.</summary>
    public void PinBall() => pins.ForEach(pin => pin());

    /// <summary>
    /// Any number but 0 is true, and NaN is false. So 'Lift1 &lt; 5' is false once Lift1 is gone,
    /// and 'not Lift1 &lt; 5' is true.
    /// </summary>
    static bool IsTrue(float value) => value is < 0 or > 0;

    static float Truth(bool holds) => holds ? 1 : 0;

    /// <summary>
    /// Both sides are worked out before they are joined, here and for 'and': a right side that
    /// throws does so even if the left has settled the answer.
    /// </summary>
    Func<float> Either() => Chain(Both, word => word == "or" ? (a, b) => Truth(IsTrue(a) || IsTrue(b)) : null);

    Func<float> Both() => Chain(Negation, word => word == "and" ? (a, b) => Truth(IsTrue(a) && IsTrue(b)) : null);

    Func<float> Negation()
    {
        if (!words.Skip("not"))
        {
            return Comparison();
        }

        Func<float> inner = Negation();
        return () => Truth(!IsTrue(inner()));
    }

    Func<float> Comparison()
    {
        // Counts the comparisons in this chain, which works because Chain offers each word once;
        // one in parentheses has a count of its own. '!=' is spelled out as less or greater so
        // that NaN fails it too.
        int compared = 0;
        return Chain(Sum, word => word is "<" or ">" or "<=" or ">=" or "==" or "!=" && ++compared > 1
            ? throw words.Error("join two comparisons with 'and'")
            : word switch
            {
                "<" => (a, b) => Truth(a < b),
                ">" => (a, b) => Truth(a > b),
                "<=" => (a, b) => Truth(a <= b),
                ">=" => (a, b) => Truth(a >= b),
                "==" => (a, b) => Truth(a == b),
                "!=" => (a, b) => Truth(a < b || a > b),
                _ => null,
            });
    }

    Func<float> Sum() => Chain(Product, word => word switch
    {
        "+" => (a, b) => a + b,
        "-" => (a, b) => a - b,
        _ => null,
    });

    Func<float> Product() => Chain(Term, word => word switch
    {
        "*" => (a, b) => a * b,
        "/" => (a, b) => a / b,
        _ => null,
    });

    Func<float> Chain(Func<Func<float>> operand, Func<string, Func<float, float, float>?> operation)
    {
        Func<float> result = operand();
        while (operation(words.Next) is { } combine)
        {
            words.Take("an operator");
            (Func<float> left, Func<float> right) = (result, operand());
            // The variable left is fresh in each round; a function that captured result itself
            // would end up calling itself. Chains group from the left: 8 - 3 - 2 is (8 - 3) - 2 =
            // 3.
            result = () => combine(left(), right());
        }

        return result;
    }

    /// <summary>
    /// A prefix takes only the next term: 'abs x - 3' is abs(x) - 3. A wrong measure of the ball is
    /// an error here, at parsing, but a wrong measure of an object shows only when it is read.
    /// </summary>
    Func<float> Term()
    {
        string word = words.Take("a number, a measure or an object's name");
        switch (word)
        {
            case "(":
                Func<float> inner = Either();
                words.Expect(")");
                return inner;
            case "-":
                return Apply(value => -value);
            case "abs":
                return Apply(MathF.Abs);
            case "sign":
                // Zero counts as positive, so this gives -1, 1 or NaN.
                return Apply(value => float.IsNaN(value) ? value : value < 0 ? -1 : 1);
            case "clamp":
                return Clamp();
            case [>= 'A' and <= 'Z', ..]:
                return ObjectTerm(word);
            default:
                return float.TryParse(word, out float number)
                    ? () => number
                    : Reported(word, Pinnable(Measures.OfBall(word) ?? throw words.Error($"'{word}' is not a measure of the ball")));
        }
    }

    Func<float> Apply(Func<float, float> function)
    {
        Func<float> argument = Term();
        return () => function(argument());
    }

    Func<float> Clamp()
    {
        words.Expect("(");
        Func<float> value = Sum();
        words.Expect(",");
        Func<float> least = Sum();
        words.Expect(",");
        Func<float> most = Sum();
        words.Expect(")");
        // The upper bound wins if the two cross: clamp(5, 8, 6) gives 6.
        return () => MathF.Min(MathF.Max(value(), least()), most());
    }

    Func<float> ObjectTerm(string word)
    {
        string[] pieces = word.Split('.');
        var thing = new Thing(pieces[0]);
        if (pieces.Length == 1 && words.Skip("is"))
        {
            bool wanted = !words.Skip("not");
            string state = words.Take("a state's name, or 'gone'");
            readings.Add(() => $"{thing} is {thing.Condition}");
            return () => Truth(thing.Is(state) == wanted);
        }

        string measure = pieces.Length > 1 ? pieces[1] : "x";
        Anchor ??= measure == "x" ? thing : null;
        return Reported(word, measure is "dx" or "dy" or "distance" ? Pinnable(Read) : Read);

        float Read() => thing.Entity is { } entity ? Measures.Of(entity, measure) : float.NaN;
    }

    Func<float> Pinnable(Func<float> measure)
    {
        // Null means not pinned. With the ball at 10, 'x + 3' once pinned stays 13 while the ball
        // moves; another pin takes the value of that moment.
        float? pinned = null;
        pins.Add(() => pinned = measure());
        return () => pinned ?? measure();
    }

    Func<float> Reported(string word, Func<float> measure)
    {
        readings.Add(Describe);
        return measure;

        string Describe()
        {
            // A failed read becomes text, so that one bad term does not lose the report on the
            // others.
            try
            {
                return float.IsNaN(measure()) ? $"{word} is not there" : $"{word} = {measure():0.##}";
            }
            catch (StuckException)
            {
                return $"{word} cannot be read";
            }
        }
    }
}
