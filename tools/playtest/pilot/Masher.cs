namespace Kobbler.Playtest;

/// <summary>Plays without looking: holds right, with jump held or tapped at random.</summary>
static class Masher
{
    // Any more presses in one flight and the hidden double jump would be near.
    const int MostTapsInAir = 5;

    const float GivesUpAfter = 8;
    const float CellSize = 2;

    /// <summary>Ends when the ball has been nowhere new for a while.</summary>
    public static IEnumerable<Keys> Play(int seed)
    {
        var random = new Random(seed);
        bool holds = seed % 4 == 0;
        HashSet<(int, int)> visited = [];
        (bool jump, int tapsInAir) = (false, 0);
        double nextChange = Clock.Time + random.NextDouble();
        for (double lastNews = Clock.Time; Clock.Time - lastNews < GivesUpAfter;)
        {
            Vector2 cell = Vector2.Round(Ball.Position / CellSize);
            lastNews = visited.Add(((int)cell.X, (int)cell.Y)) || !Ball.IsSteerable ? Clock.Time : lastNews;
            tapsInAir = Ball.IsGrounded ? 0 : tapsInAir;
            if (Clock.Time >= nextChange)
            {
                jump = holds || (!jump && tapsInAir++ < MostTapsInAir);
                nextChange = Clock.Time + (jump ? 0.1 + 0.2 * random.NextDouble() : 0.1 + 0.9 * random.NextDouble());
            }

            yield return new Keys(1, jump);
        }
    }
}
