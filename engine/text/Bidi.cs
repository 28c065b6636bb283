namespace Kobbler.Engine;

/// <summary>The part of the bidirectional algorithm that a label needs: Arabic, with numbers and Latin words inside it.</summary>
static class Bidi
{
    public static bool IsRightToLeft(int c) =>
        c is >= 0x0590 and <= 0x08FF and not (>= 0x0660 and <= 0x0669) or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC;

    public static bool HasRightToLeft(string text) => text.Any(c => IsRightToLeft(c));

    /// <summary>For each character of a right-to-left line, whether it runs right to left itself.</summary>
    public static bool[] Directions(string line)
    {
        bool[] rightToLeft = new bool[line.Length];
        Array.Fill(rightToLeft, true);
        int previous = -1;
        for (int i = 0; i < line.Length; i++)
        {
            if (IsRightToLeft(line[i]))
            {
                previous = -1;
            }
            else if (char.IsLetterOrDigit(line[i]) || (line[i] is '%' or '+' && previous == i - 1 && previous >= 0))
            {
                // What lies between two left-to-right characters, such as the point of 1.5, goes with them.
                int from = previous < 0 ? i : previous;
                Array.Fill(rightToLeft, false, from, i - from + 1);
                previous = i;
            }
        }

        return rightToLeft;
    }
}
