namespace Kobbler.Tests;

/// <summary>The bomb store of level 34: a bomb on each beat, but never more of its own in play than it may have.</summary>
public class Level34Tests : CourseTest
{
    [FreshFact]
    public void TheStoreLetsOutABombOnEachBeatUpToItsMostAndRefillsWhenOneIsGone()
    {
        StartFixture(Course("""
            - { name: Store, at: [40, 3], ObjectSpawner: { objectToSpawn: { use: DozingBombBox, name: StoreBomb, score: 0 } }, Level34BombStore: { first: 1, every: 1.5, most: 2 } }
            """));
        Seconds(0.9f);
        Assert.Empty(Bombs());

        Seconds(0.2f);
        Assert.Single(Bombs());
        Seconds(1.5f);
        Assert.Equal(2, Bombs().Count);
        Seconds(3);
        Assert.Equal(2, Bombs().Count);

        Bombs()[0].Entity.Destroy();
        Seconds(1.6f);
        Assert.Equal(2, Bombs().Count);
        Assert.All(Bombs(), bomb => Assert.True(bomb.IsAlive));
    }

    static List<BombBox> Bombs() => [.. Scenes.All<BombBox>().Where(bomb => bomb.Entity.IsAlive)];
}
