/*
 * Stages two moments with the ball set straight down where they begin, after Begin has started the
 * course and hooked up the sound log. One counts need_reset and reads the boulder's speed once the
 * ball is in the zone; the other follows the charger's left limit as the ball comes and goes.
 */
namespace Kobbler.Tests;

/// <summary>The race of level 12: the charger's reach, and the one look at the boulder when the ball comes to wait for it.</summary>
public class Level12Tests : CourseTest
{
    readonly List<string> sounds = [];

    [FreshTheory]
    [InlineData(-12, 0, 1, 0)]
    [InlineData(-12, -3, 1, -3)]
    [InlineData(-12, 4, 0, 0.5f)]
    [InlineData(-12, 0.2f, 0, 0.5f)]
    [InlineData(-9, 0, 0, 0)]
    [InlineData(-9, -3, 0, -3)]
    public void WhenTheBallArrivesTheBoulderIsLostSentOnOrLeftAloneAndNeverJudgedAgain(float x, float vx, int sad, float vxAfter)
    {
        // Kinematic keeps gravity off the boulder, so its speed changes only when something sets
        // it.
        Begin("""
            - { use: Boulder, name: Boulder, at: [0, 6], Body: { type: Kinematic } }
            - { use: PlayerZone, at: [20, 1], size: [4, 4], PlayerSadLevel12: { ballBody: Boulder } }
            """);
        Body boulder = Named("Boulder").Get<Body>();
        Seconds(0.5f);
        Assert.Empty(sounds);

        (boulder.Entity.Position, boulder.Velocity) = (new Vector2(x, 6), new Vector2(vx, 0));
        Ball.Entity.Position = new Vector2(20, 0.67f);
        Seconds(0.1f);
        Assert.Equal((sad, vxAfter), (sounds.Count(sound => sound == "need_reset"), boulder.Velocity.X));

        (boulder.Entity.Position, boulder.Velocity) = (new Vector2(-12, 6), Vector2.Zero);
        // A resting boulder at -12 would be judged lost, but the ball has stayed in the zone since
        // the first look.
        Seconds(0.5f);
        Assert.Equal(sad, sounds.Count(sound => sound == "need_reset"));
    }

    [FreshFact]
    public void TheChargerRunsDownTheSlopeAfterTheBallAndWalksBackToItsYard()
    {
        Begin("- { use: TaranBox, name: Charger, at: [52, 0.7], patrol: [48, 56], Level12TaranBox: {} }");
        EnemyMove move = Named("Charger").Get<EnemyMove>();
        Seconds(1);
        Assert.Equal(48, move.leftMoveLimit);

        Ball.Entity.Position = new Vector2(44, 0.67f);
        Until(() => move.leftMoveLimit == 33, 2);
        Ball.Entity.Position = new Vector2(-6, 0.67f);
        // The charger is still near 33 when the limit goes back to 46, so it has to walk home from
        // outside its yard.
        Until(() => move.leftMoveLimit == 46, 8);
        Assert.InRange(Named("Charger").Position.X, 30, 34.5f);
    }

    void Begin(string objects)
    {
        StartFixture(Course(objects));
        Audio.Played += (group, _) => sounds.Add(group);
    }
}
