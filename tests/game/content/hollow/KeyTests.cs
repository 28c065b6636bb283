/*
 * Follows keys from the moment they are taken until their doors are gone, then a lottery among
 * three doors and a trick door under the ball. The first test builds its own course, the others
 * use the shared scene. The lottery tests gather door names through the static DoorUnlocking
 * event, subscribed before Enter, and compare them over several attempts.
 */
namespace Kobbler.Tests;

public class KeyTests : HollowTest
{
    /// <summary>
    /// The flight does not grow in step with the distance: 6.25 across takes 0.4 s, 20 across takes
    /// 0.75 s.
    /// </summary>
    [FreshTheory]
    [InlineData("16.25", 0.4f)]
    [InlineData("30", 0.75f)]
    public void AKeyFliesToItsDoorWhichIsGoneSoonAfter(string doorX, float flight)
    {
        StartFixture(Course($$"""
            - { use: Key, name: Key, at: [10, 1.7], door: Door }
            - { use: Door, name: Door, at: [{{doorX}}, 0] }
            """));
        Named("Key").Get<Key>().Take();
        double taken = Clock.Time;
        Until(() => !Exists("Key"));
        Assert.Equal(flight, Clock.Time - taken, 0.04);
        Until(() => !Exists("Door"));
        // The door outlasts its key by 0.3 s, whatever the flight took.
        Assert.Equal(flight + 0.3, Clock.Time - taken, 0.04);
    }

    [FreshFact]
    public void TheLotteryDealsWhatIsLeftAfterEachResumeAndDropsTheBoxes()
    {
        // The list lives outside the loop, so each resume is checked against all doors opened so
        // far and not just the latest.
        List<string> opened = [];
        Door.DoorUnlocking += door => opened.Add(door.Entity.Name);
        Enter();
        foreach (float keyX in new[] { 25, 20, 30 })
        {
            Put(keyX);
            Seconds(1.2f);
            Resume();
            Assert.DoesNotContain(opened, Exists);
            Assert.Equal(opened.Contains("Door1"), Named("Lower1").Active);
            Assert.Equal(opened.Contains("Door2"), !Named("Upper2").Active);
        }

        // The draw may come in any order, so the names are sorted; one of each shows that no door
        // was dealt twice.
        Assert.Equal(["Door1", "Door2", "Door3"], opened.Order());
    }

    [FreshFact]
    public void TheLotteryDiffersFromOneAttemptToTheNext()
    {
        HashSet<string> opened = [];
        Door.DoorUnlocking += door => opened.Add(door.Entity.Name);
        Enter();
        for (int attempt = 0; attempt < 12 && opened.Count < 2; attempt++)
        {
            Put(20);
            // The ball dies without taking a checkpoint, unlike in Resume, so a door may come up
            // again; the set counts different ones and twelve attempts bound the wait.
            Ball.ApplyKillEffect();
            UntilNextAttempt();
            Seconds(0.6f);
        }

        Assert.Equal(2, opened.Count);
    }

    [FreshFact]
    public void ATrickDoorDropsTheBallWhileItIsStillInSight()
    {
        Enter();
        Put(101.7f);
        Seconds(0.5f);
        Assert.True(Ball.BodyCollision.landed);

        Named("Bait").Get<Key>().Take();
        Seconds(0.4f);
        // The ball must have fallen below 0 while the door can still be found; only 0.2 s later is
        // the door gone.
        Assert.True(Ball.Entity.Position.Y < 0 && Exists("TrickDoor"));
        Seconds(0.2f);
        Assert.Equal((false, new Vector2(101.7f, 2.4f)), (Exists("TrickDoor"), Named("Bait").Position));
    }
}
