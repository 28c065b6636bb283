/*
 * Evaluates a sum by recursive descent: Sum calls Product, which calls Factor, which calls Sum
 * again for brackets. All of them move one shared position forward. What cannot be read becomes
 * NaN, which spreads through the arithmetic, so only Evaluate checks for failure.
 */
using System.Globalization;

namespace Kobbler.Engine;

/// <summary>Works out sums of numbers with + - * / and brackets.</summary>
sealed class Arithmetic(string text)
{
    int at;

    char Next
    {
        get
        {
            while (at < text.Length && text[at] == ' ')
            {
                at++;
            }

            return at < text.Length ? text[at] : '\0';
        }
    }

    /// <summary>Null when the text is not such a sum.</summary>
    public static double? Evaluate(string text)
    {
        var reader = new Arithmetic(text);
        double value = reader.Sum();
        // Text left over, as in 1 2, gives null, and so does 1/0, which is infinite.
        return reader.Next == '\0' && double.IsFinite(value) ? value : null;
    }

    double Sum()
    {
        double value = Product();
        while (Next is '+' or '-')
        {
            // Next has skipped the spaces, so the position is on the operator. Working from the
            // left, 8-3-2 is 3.
            value = text[at++] == '+' ? value + Product() : value - Product();
        }

        return value;
    }

    double Product()
    {
        double value = Factor();
        while (Next is '*' or '/')
        {
            value = text[at++] == '*' ? value * Factor() : value / Factor();
        }

        return value;
    }

    double Factor()
    {
        if (Take('-'))
        {
            return -Factor();
        }

        if (Take('('))
        {
            double inner = Sum();
            return Take(')') ? inner : double.NaN;
        }

        int start = at;
        while (at < text.Length && (char.IsAsciiDigit(text[at]) || text[at] == '.'))
        {
            at++;
        }

        // With no digits the span is empty, which fails to parse and gives NaN.
        return double.TryParse(text.AsSpan(start..at), CultureInfo.InvariantCulture, out double number) ? number : double.NaN;
    }

    bool Take(char symbol)
    {
        bool found = Next == symbol;
        at += found ? 1 : 0;
        return found;
    }
}
