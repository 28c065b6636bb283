namespace Kobbler.Playtest;

/// <summary>How one proof came out: its figure for the level's row, and what is wrong if it failed.</summary>
sealed record Verdict(string Proof, string Figure, IReadOnlyList<string> Faults)
{
    public bool Holds => Faults.Count == 0;
}
