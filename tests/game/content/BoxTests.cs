/*
 * Plays short scenes around one enemy box. Meet builds a course from the text of the enemy and of
 * whatever else is in the scene, logs the sound groups played and keeps the first WoodenBox in
 * box. The tests then place the ball or the box, step the simulation and wait for a sound, a
 * position or a death. Neither box nor Mover can be read before Meet has run.
 */
using System.Globalization;

namespace Kobbler.Tests;

/// <summary>The roll, ninja and charging boxes, and the parts that all enemies are made of.</summary>
public class BoxTests : CourseTest
{
    readonly List<string> sounds = [];
    Entity box = null!;

    EnemyMove Mover => box.Get<EnemyMove>();

    [FreshTheory]
    [InlineData("RollBox", "box_boom", 20)]
    [InlineData("NinjaBox", "ninja_punch ninja_kill", 30)]
    [InlineData("TaranBox", "box_helmet box_boom", 30)]
    public void StompsBeatABoxWhichScoresOnceAndGoes(string kind, string cries, int score)
    {
        Meet($"{kind}, at: [30, 0.7], walks: 0");
        foreach (string cry in cries.Split(' '))
        {
            // Before each blow the score is still 0, so of the two stomps that NinjaBox and
            // TaranBox need only the last one scores.
            Assert.Equal(0, GameScore.TakenScore);
            PutBall(box.Position + new Vector2(0, 2.5f));
            // The log is not cleared between blows, so the cries of a row have to differ for the
            // second wait to prove anything.
            Until(() => sounds.Contains(cry), 1, cry);
            Frames(2);
        }

        Until(() => !box.IsAlive, 2);
        Assert.Equal((score, 3), (GameScore.TakenScore, Ball.Health));
    }

    [FreshFact]
    public void ABoxTurnsBackFromABallThatItHurtsAtAWallAndAtItsLimit()
    {
        Meet("RollBox, at: [4, 0.7]", "- { use: Border, at: [9, 0] }");
        Until(() => Ball.Health == 2, 4);
        Frames(2);
        Assert.Equal(1, Mover.MoveDirection);

        Mover.SetLeftLimit(5);
        Mover.SetRightLimit(20);
        // The border at 9 lies inside the right limit of 20, so a turn between 7.5 and 7.9 is the
        // wall's doing; the left limit of 5 then makes the other turn.
        Until(() => Mover.MoveDirection == -1, 6);
        Assert.InRange(box.Position.X, 7.5f, 7.9f);
        Mover.Move(1);
        Assert.Equal(-1, Mover.MoveDirection);
        Until(() => Mover.MoveDirection == 1, 4);
        Assert.Equal(5, box.Position.X, 0.1f);
    }

    [FreshTheory]
    [InlineData("at: [7, 0.7], walks: 0", "", true)]
    [InlineData("at: [7, 0.7], walks: -1", "", true)]
    [InlineData("at: [5, 0.7], walks: 1", "", false)]
    [InlineData("at: [7, 0.7], walks: 0", "- { use: Crate, at: [3, 0.7] }", false)]
    [InlineData("at: [7, 3.9], walks: 0", "- { use: Shelf, at: [8.4, 3] }", false)]
    [InlineData("at: [10.8, 0.7], walks: 0", "", false)]
    public void AChargerNeedsTheBallAheadNearLevelAndInTheOpen(string place, string more, bool charges)
    {
        Meet($"TaranBox, {place}", more);
        Seconds(1);
        Assert.Equal(charges, box.Get<TaranBox>().TaranAngry);
        // A box that starts at 7 has to cover more than 2 units in this second to pass 5, which
        // tells a charge from mere anger.
        Assert.Equal(charges, box.Position.X < 5);
    }

    [FreshFact]
    public void AChargeEndsAtATurnAndNeverComesAgainWithoutTheHelmet()
    {
        Meet("TaranBox, at: [8, 0.7], patrol: [4, 8]");
        TaranBox charger = box.Get<TaranBox>();
        Until(() => charger.TaranAngry, 1);
        Until(() => Mover.MoveDirection == 1, 2);
        Assert.False(charger.TaranAngry);
        Until(() => charger.TaranAngry, 4);

        charger.ApplyWasKicked(1, 3, Tag.PLAYER);
        sounds.Clear();
        Seconds(8);
        Assert.DoesNotContain("box_grrr", sounds);
    }

    [FreshTheory]
    [InlineData("RollBox", true)]
    [InlineData("NinjaBox", false)]
    [InlineData("TaranBox", false)]
    public void OnlyThePlainBoxMindsKillZonesAndBombsButASawBurstsAny(string kind, bool minds)
    {
        Meet($"{kind}, at: [30, 0.7], walks: 0", $"- {{ use: {kind}, at: [45, 0.7], walks: 0 }}\n- {{ use: KillZone, at: [45, 1] }}");
        Seconds(0.5f);
        Assert.Equal(minds ? 1 : 2, Scenes.All<WoodenBox>().Count(each => each.IsAlive));

        // The blast reaches about 5 units: at 5.01 no kind is hurt, and at 4.99 only RollBox is.
        var bomb = new Entity("Bomb", box.Parent) { Position = box.Position + new Vector2(5.01f, 0) };
        BombBox.BoomEffectOnDestroy(bomb);
        Assert.True(box.Get<WoodenBox>().IsAlive);
        bomb.Position -= new Vector2(0.02f, 0);
        BombBox.BoomEffectOnDestroy(bomb);
        Assert.Equal(!minds, box.Get<WoodenBox>().IsAlive);

        box.Get<CharacterHealth>().KillByBlade();
        Assert.False(box.Get<WoodenBox>().IsAlive);
    }

    [FreshTheory]
    [InlineData(-20, true)]
    [InlineData(-20, false)]
    [InlineData(20, true)]
    [InlineData(20, false)]
    public void AStompIsTheBallComingDownOnABoxAsGravityPullsNotABoxComingDownOnTheBall(float gravity, bool ballFalls)
    {
        // Under gravity that pulls up, both rest against the roof, and the one that falls starts below the other.
        float down = MathF.Sign(gravity);
        float floor = gravity < 0 ? 0 : 12;
        Meet("RollBox, at: [30, 3], walks: 0", "- { use: Ground, name: Roof, outlines: [M -12 12 H 62 V 16 H -12 Z] }", gravity);
        // PutBall waits 0.6 s, so the box is placed after it and has the speed of its own fall
        // wiped. Heights are measured from the surface: 4 off it means y 4 under gravity -20 and
        // 12 - 4 = 8 under 20.
        PutBall(new Vector2(30, floor - down * (ballFalls ? 4 : PlayerBall.BodyRadius)));
        box.Position = new Vector2(30, floor - down * (ballFalls ? 0.7f : 4));
        box.Get<Body>().Velocity = Vector2.Zero;
        Seconds(1.5f);
        Assert.Equal((!ballFalls, ballFalls ? 3 : 2), (box.Get<WoodenBox>().IsAlive, Ball.Health));
    }

    [FreshTheory]
    [InlineData("use: Water, at: [30, 3]", "box_drown")]
    [InlineData("use: FallZone, at: [30, 1]", "box_fall")]
    [InlineData("use: Boulder, at: [30, 4]", "box_boom")]
    public void ABoxThatTheLevelKillsStopsScoresAndIsTakenAway(string fate, string sound)
    {
        Meet("RollBoxSpawned, at: [30, 1], ObjectScore: { objectScore: 20 }", $"- {{ {fate} }}");
        Until(() => sounds.Contains(sound), 2, sound);
        Seconds(0.5f);
        Assert.False(Mover.IsMoving);
        Until(() => !box.IsAlive, 4);
        Assert.Equal(20, GameScore.TakenScore);
    }

    [FreshTheory]
    [InlineData("0")]
    [InlineData("1.5")]
    public void AWaitingNinjaHangsUntilItIsLetGoOnceAndHopsNoSoonerThanItsDelayAfter(string delay)
    {
        // It hangs longer than its delay, so that a delay counted from the start would be over by the release
        Meet($"WaitingNinjaBox, at: [30, 5], delay: {delay}");
        Seconds(2);
        Assert.Equal(new Vector2(30, 5), box.Position);

        // Only the first release counts: the second order, to the right, must not keep the ninja
        // from ending left of 27.
        box.Get<NinjaBox>().MoveManually(-1);
        box.Get<NinjaBox>().MoveManually(1);
        Until(() => box.Position.Y < 1, 2);
        // With a delay of 1.5 this watches for 0.7 s; with 0 the bound is negative and no frame is
        // checked.
        for (int frame = 0; frame < (float.Parse(delay, CultureInfo.InvariantCulture) - 0.8f) / Clock.Step; frame++)
        {
            Frames();
            Assert.True(box.Position.Y < 1.2f, $"hopped at {box.Position}");
        }

        Until(() => box.Position is { X: < 27, Y: > 1.7f }, 3);
    }

    /// <summary>
    /// An argument worked out from box.Position is read before the 0.6 s wait, so the box has to
    /// stand still meanwhile for the ball to come down on it.
    /// </summary>
    static void PutBall(Vector2 position)
    {
        Seconds(0.6f);
        Ball.Entity.Position = position;
        Ball.Body.Velocity = Vector2.Zero;
    }

    void Meet(string enemy, string more = "", float gravity = -20)
    {
        Audio.Played += (group, _) => sounds.Add(group);
        StartFixture($"gravity: {gravity}\n" + Course($"- {{ use: {enemy} }}\n{more}"));
        // The enemy is written ahead of more, and First counts on that order where more holds a
        // second box.
        box = Scenes.All<WoodenBox>().First().Entity;
    }
}
