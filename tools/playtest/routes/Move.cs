/*
 * Reads one line of a route into a verb, its arguments and its options. The constructor takes the
 * verb, ReadArguments takes what that verb expects, and ReadOption is repeated until the line is
 * used up; they move the same Words forward, so their order is the grammar. A Move does not act:
 * it holds formulas that are worked out later. Body starts empty and is filled by RouteBook where
 * IsBlock is true.
 */
namespace Kobbler.Playtest;

/// <summary>One line of a route, with the lines indented beneath it.</summary>
sealed class Move
{
    /// <summary>
    /// Words that end an optional argument. In 'right speed 3' the speed is thus an option, though
    /// it is also a measure of the ball; an option missing here would be read as the start of a
    /// formula.
    /// </summary>
    static readonly string[] Keywords = ["until", "for", "within", "speed", "jumping", "at", "from", "to"];

    public Move(Words words)
    {
        Line = words.Line;
        Text = words.Text;
        string word = words.Take("a verb");
        // Enum.TryParse also accepts numbers, so the check for lower-case letters keeps a line
        // such as '3' from becoming a verb.
        Verb = word.All(char.IsAsciiLetterLower) && Enum.TryParse(word, ignoreCase: true, out Verb verb)
            ? verb
            : throw words.Error($"'{word}' is not a verb");
        ReadArguments(words);
        // An option given twice keeps the last value.
        while (!words.AtEnd)
        {
            ReadOption(words);
        }

        if (Verb == Verb.Ride && !IsOpenEnded)
        {
            throw words.Error("expected 'until' or 'for'");
        }
    }

    public int Line { get; }

    public string Text { get; }

    public Verb Verb { get; }

    /// <summary>Where to go; for a repeat, how often.</summary>
    public Formula? X { get; private set; }

    public Formula? Y { get; private set; }

    /// <summary>The x at which to leave the ground.</summary>
    public Formula? TakeOff { get; private set; }

    public Thing? Thing { get; private set; }

    public Formula? Condition { get; private set; }

    /// <summary>For a jump, the way to hold: -1, 0 or 1. Without it the ball keeps its heading.</summary>
    public int? Direction { get; private set; }

    /// <summary>The name by which other routes, and a resumed attempt, find this place.</summary>
    public string? Label { get; private set; }

    public Formula? Until { get; private set; }

    public float? Duration { get; private set; }

    public float? TimeLimit { get; private set; }

    public float Speed { get; private set; } = float.PositiveInfinity;

    public bool Jumping { get; private set; }

    public List<Move> Body { get; } = [];

    /// <summary>It has been told when to end, and so is not stuck merely for standing still.</summary>
    public bool IsOpenEnded => Until is not null || Duration is not null;

    public bool IsBlock => Verb is Verb.If or Verb.Else or Verb.Repeat;

    public IEnumerable<string> Readings => new[] { X, Y, Condition, Until }.SelectMany(formula => formula?.Readings ?? []).Distinct();

    static Formula? OptionalFormula(Words words) => words.AtEnd || Keywords.Contains(words.Next) ? null : new Formula(words);

    void ReadArguments(Words words)
    {
        switch (Verb)
        {
            case Verb.Right or Verb.Left or Verb.Repeat:
                X = OptionalFormula(words);
                break;
            case Verb.Go or Verb.Ride:
                X = new Formula(words);
                break;
            case Verb.Hop or Verb.Leap or Verb.Drop:
                X = new Formula(words);
                Y = words.Skip(",") ? new Formula(words) : null;
                break;
            case Verb.Jump:
                // A bare 'jump' leaves null, which is not the same as the 0 of 'jump up'.
                Direction = words.Skip("left") ? -1 : words.Skip("right") ? 1 : words.Skip("up") ? 0 : null;
                break;
            case Verb.Stomp or Verb.Kill or Verb.Take:
                Thing = words.Thing();
                break;
            case Verb.Push:
                Thing = words.Thing();
                X = words.Skip("to") ? new Formula(words) : null;
                break;
            // 'wait 2' means the same as 'wait for 2'. Without a number nothing is taken here, and
            // the options follow.
            case Verb.Wait or Verb.Coast when float.TryParse(words.Next, out _):
                Duration = words.Number();
                break;
            case Verb.If or Verb.Expect:
                Condition = new Formula(words);
                break;
            // The guard itself consumes 'if'. A plain 'else' matches no case and keeps a null
            // condition, by which RouteBook knows that the chain is over.
            case Verb.Else when words.Skip("if"):
                Condition = new Formula(words);
                break;
            case Verb.Checkpoint:
                // RouteBook looks for labels in this same form, so both must change together.
                Label = $"checkpoint {words.Number()}";
                break;
            case Verb.Label:
                Label = words.Take("a name");
                break;
        }
    }

    void ReadOption(Words words)
    {
        if (words.Skip("until"))
        {
            Until = new Formula(words);
        }
        else if (words.Skip("for"))
        {
            Duration = words.Number();
        }
        else if (words.Skip("within"))
        {
            TimeLimit = words.Number();
        }
        else if (Verb is Verb.Right or Verb.Left or Verb.Go or Verb.Ride or Verb.Push && words.Skip("speed"))
        {
            Speed = words.Number();
        }
        else if (Verb is Verb.Jump or Verb.Hop or Verb.Leap or Verb.Stomp or Verb.Kill or Verb.Take
            && (words.Skip("at") || words.Skip("from")))
        {
            TakeOff = new Formula(words);
        }
        else if (words.Skip("jumping"))
        {
            Jumping = true;
        }
        else
        {
            // Nothing above took the word, either because it is unknown or because this verb has
            // no such option, as in 'wait speed 3'.
            words.ExpectEnd();
        }
    }
}
