namespace Kobbler.Playtest;

/// <summary>Presses the arrow keys, through the same input layer as a keyboard. Sloppy hands make each change late.</summary>
sealed class Hands(int? sloppySeed)
{
    public const float LongestLag = 0.1f;

    readonly Random? lag = sloppySeed is int seed ? new Random(seed) : null;
    readonly Queue<Change> turns = [];
    readonly Queue<Change> jumps = [];
    Keys wanted;
    int direction;
    float now;

    /// <summary>How late a change usually is. Like a player, the pilot knows this, but never the lag of one press.</summary>
    public float UsualLag => lag is null ? 0 : 0.6f * LongestLag;

    public void Hold(Keys keys, float frameSeconds)
    {
        if (keys.Direction != wanted.Direction)
        {
            turns.Enqueue(Late(keys.Direction));
        }

        if (keys.Jump != wanted.Jump)
        {
            jumps.Enqueue(Late(keys.Jump ? 1 : 0));
        }

        wanted = keys;
        while (TakeDue(turns) is int turn)
        {
            direction = turn;
            Input.Feed(Control.Left, turn < 0);
            Input.Feed(Control.Right, turn > 0);
        }

        while (TakeDue(jumps) is int jump)
        {
            Input.Feed(Control.Up, jump > 0);
        }

        now += frameSeconds;
    }

    /// <summary>The way that will probably be held a moment from now, by what has been asked for so far.</summary>
    public int DirectionIn(float seconds)
    {
        int expected = direction;
        foreach (Change turn in turns)
        {
            expected = turn.Asked + UsualLag <= now + seconds ? turn.Value : expected;
        }

        return expected;
    }

    public static void LetGo()
    {
        Input.Feed(Control.Left, false);
        Input.Feed(Control.Right, false);
        Input.Feed(Control.Up, false);
    }

    // Keys are read once a frame, so the lag is spread evenly over the whole frames from none to the longest.
    Change Late(int value) => new(value, now, now + (lag?.Next((int)MathF.Round(LongestLag / Clock.Step) + 1) ?? 0) * Clock.Step);

    int? TakeDue(Queue<Change> changes) =>
        changes.TryPeek(out Change change) && change.Due <= now + 0.001f ? changes.Dequeue().Value : null;

    readonly record struct Change(int Value, float Asked, float Due);
}
