namespace Kobbler.Playtest;

/// <summary>A check's figures on one line, and its faults on the lines beneath.</summary>
sealed record Row(bool Holds, string Text)
{
    /// <summary>Writes rows as they come, then their count unless this is a worker's one row. Gives the exit code.</summary>
    public static int Report(IEnumerable<Row> rows, bool withCount)
    {
        var (passed, failed) = (0, 0);
        foreach (Row row in rows)
        {
            Console.WriteLine(row.Text);
            _ = row.Holds ? passed++ : failed++;
        }

        if (withCount)
        {
            Console.WriteLine($"{passed} passed, {failed} failed");
        }

        return failed == 0 ? 0 : 1;
    }
}
