namespace Kobbler.Playtest;

/// <summary>A named way through a level, with the routes that it borrows already written in.</summary>
sealed record Route(string Name, IReadOnlyList<Move> Moves)
{
    /// <summary>The first word of its name, which tells the proofs what it is for.</summary>
    public string Kind => Name.Split(' ')[0];

    /// <summary>The numbers in its name: for a feat, the achievements that it earns.</summary>
    public IEnumerable<int> Numbers => Name.Split(' ').Where(word => word.All(char.IsAsciiDigit)).Select(int.Parse);

    /// <summary>The index of the move with that label, or -1.</summary>
    public int IndexOf(string label) => Moves.ToList().FindIndex(move => move.Label == label);
}
