namespace Kobbler.Tests;

/// <summary>For tests in the fixture that holds a bay for each machine of the Crateworks.</summary>
public abstract class WorksTest : CourseTest
{
    protected List<string> Sounds { get; } = [];

    protected void StartWorks()
    {
        StartFixture(File.ReadAllText(Path.Combine(Assets.Root, "../tests/fixtures/crateworks.yaml")), level: 33);
        Audio.Played += (group, _) => Sounds.Add(group);
    }

    protected static void UntilIn(string name, string state) => Until(() => Named(name).Get<StateMachine>().IsIn(state));

    protected static void PutBall(float x, float y = 0.67f) => Ball.Entity.Position = new Vector2(x, y);
}
