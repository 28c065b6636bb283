using Kobbler.Playtest;

namespace Kobbler.Tests;

public class LevelProofs
{
    // Each level is proved in a process of its own, as many at once as there are processors; a case only waits for its row.
    static readonly Lazy<Dictionary<int, Task<Row>>> rows = new(() =>
        new ProofTable(Prover.Names, Seed: 1, FrameRate: 60).ProveApart(Level.Existing, Environment.ProcessorCount));

    public static TheoryData<int> Levels => [.. Level.Existing];

    [Theory]
    [MemberData(nameof(Levels))]
    public async Task EveryProofHolds(int level)
    {
        Row row = await rows.Value[level];
        Assert.True(row.Holds, row.Text);
    }
}
