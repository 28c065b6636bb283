/*
 * Splits the text of a route file into named routes and compiles each into a list of moves. The
 * constructor first gathers the lines of each route, then compiles them all, so a route may borrow
 * from one further down. Compile calls ReadBlock, which calls itself for indented blocks and
 * Borrow for 'do' lines, and Borrow calls Compile for the route it needs. Faults in the text raise
 * errors while the book is built, but a missing gold route does so only when it is asked for.
 */
namespace Kobbler.Playtest;

/// <summary>The routes of one level, from the file beside it.</summary>
sealed class RouteBook
{
    readonly OrderedDictionary<string, List<SourceLine>> sources = [];
    readonly Dictionary<string, Route> routes = [];
    /// <summary>
    /// A name that is here but not yet in routes is being compiled now; Borrow uses this to catch a
    /// route that does itself, directly or through another.
    /// </summary>
    readonly HashSet<string> begun = [];

    public RouteBook(string file, string text)
    {
        File = file;
        List<SourceLine>? current = null;
        foreach ((int index, string raw) in text.Split('\n').Index())
        {
            // Cuts off the comment; a line with nothing left is skipped, yet still counts in the
            // line numbers.
            string code = raw.Split('#')[0].TrimEnd();
            var words = new Words(file, index + 1, code.TrimStart());
            if (words.Skip("route"))
            {
                current = [];
                if (words.AtEnd || !sources.TryAdd(words.TakeRest(), current))
                {
                    throw words.Error("a route needs a name of its own");
                }
            }
            else if (!words.AtEnd)
            {
                (current ?? throw words.Error("expected 'route NAME' first")).Add(new(code.Length - words.Text.Length, words));
            }
        }

        All = [.. sources.Keys.Select(Compile)];
    }

    public string File { get; }

    public IReadOnlyList<Route> All { get; }

    public Route Gold => this["gold"];

    /// <summary>The time route, or failing that the gold one.</summary>
    public Route Time => Find("time") ?? Gold;

    public Route this[string name] => Find(name) ?? throw new ContentException(File, 1, $"there is no 'route {name}'");

    /// <summary>The routes of a scene; none where it has no file yet.</summary>
    public static RouteBook Beside(string scene) =>
        new($"{scene}.routes", Assets.Exists($"{scene}.routes") ? Assets.ReadText($"{scene}.routes") : "");

    public Route? Find(string name) => routes.GetValueOrDefault(name);

    /// <summary>What to play after a death at a checkpoint: its own route, or the gold one from the checkpoint's line.</summary>
    public Route Resume(int checkpoint) => Find($"resume {checkpoint}")
        ?? (Gold.IndexOf($"checkpoint {checkpoint}") is >= 0 and int index
            ? new Route($"gold from checkpoint {checkpoint}", [.. Gold.Moves.Skip(index)])
            : throw new ContentException(File, 1, $"gold has no line 'checkpoint {checkpoint}', nor is there a route to resume"));

    static int Place(Route route, Words words)
    {
        string label = words.Skip("checkpoint") ? $"checkpoint {words.Number()}" : words.Take("a label");
        return route.IndexOf(label) is >= 0 and int index
            ? index
            : throw words.Error($"'{route.Name}' has no '{label}' outside its blocks");
    }

    Route Compile(string name)
    {
        if (begun.Add(name))
        {
            // The -1 lets lines without indentation belong to the route.
            routes[name] = new Route(name, ReadBlock(new Queue<SourceLine>(sources[name]), -1));
        }

        return routes[name];
    }

    List<Move> ReadBlock(Queue<SourceLine> lines, int outerIndent)
    {
        List<Move> moves = [];
        // Looks before taking: a line indented no deeper than the block's head stays in the queue
        // for the caller, which shares it.
        while (lines.TryPeek(out SourceLine? line) && line.Indent > outerIndent)
        {
            Words words = lines.Dequeue().Words;
            if (words.Skip("do"))
            {
                moves.AddRange(Borrow(words));
                continue;
            }

            var move = new Move(words);
            // An else must come right after an if, or after an else with a condition; a plain else
            // closes the chain.
            if (move.Verb == Verb.Else && moves is not [.., { Verb: Verb.If or Verb.Else, Condition: not null }])
            {
                throw words.Error("expected an 'if' above");
            }

            if (move.IsBlock)
            {
                move.Body.AddRange(ReadBlock(lines, line.Indent));
                if (move.Body.Count == 0)
                {
                    throw words.Error("expected indented lines beneath");
                }
            }

            moves.Add(move);
        }

        return moves;
    }

    IEnumerable<Move> Borrow(Words words)
    {
        string name = words.Take("a route's name");
        // Names may have several words, as in 'do feat 3 from top', so the name runs up to 'from'
        // or 'to'.
        while (!words.AtEnd && words.Next is not ("from" or "to"))
        {
            name += " " + words.Take("a word");
        }

        if (!sources.ContainsKey(name) || (begun.Contains(name) && !routes.ContainsKey(name)))
        {
            throw words.Error(sources.ContainsKey(name) ? "a route cannot do itself" : $"there is no 'route {name}'");
        }

        Route route = Compile(name);
        int first = words.Skip("from") ? Place(route, words) : 0;
        int end = words.Skip("to") ? Place(route, words) : route.Moves.Count;
        words.ExpectEnd();
        // The end is exclusive: 2..5 gives the moves at 2, 3 and 4. They are shared with the
        // borrowed route, not copied, and so are the pins in their formulas.
        return route.Moves.Take(first..end);
    }

    sealed record SourceLine(int Indent, Words Words);
}
