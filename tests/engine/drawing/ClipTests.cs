/*
 * Plays clips written as YAML on a small actor and checks the poses, art and events that come of
 * them. The Play helper loads the actor, adds a Listener and starts the clip, and it fills both
 * fields, so a test must call it before it touches either. Tests then set the time or let frames
 * run, and read the parts by name or the words that the Listener gathered.
 */
namespace Kobbler.Tests;

public sealed class ClipTests : EngineTest
{
    ClipPlayer player = null!;
    Listener listener = null!;

    [FreshFact]
    public void A_clip_poses_parts_from_rest_and_the_next_one_puts_them_back()
    {
        Play("""
            length: 2
            sheet: enemies/roll
            art: [idle, blink]
            parts:
              Arm: { at: { 0: [0, 0], 2 Linear: [4, 0] }, scale: { 0: 1, 1: 2 } }
              Shard: { art: piece1, alpha: { 0: 1, 2: 0 } }
            """);
        // Half of 2 seconds is time 1: Arm has moved 2 of its 4 units from its rest at (1, 1), to
        // (3, 1), and its scale of 2 multiplies the 3 it rests at, to 6.
        player.NormalizedTime = 0.5f;
        Assert.Equal((new Vector2(3, 1), new Vector2(6)), (Named("Arm").LocalPosition, Named("Arm").LocalScale));
        Assert.Equal("enemies/roll#blink", player.Get<Sprite>().Art!.Name);
        Assert.Equal(0.5f, Named("Shard").Get<Sprite>().Alpha, 0.001f);

        player.Sheet = Art.Get("enemies/ninja");
        Frames();
        Assert.Equal("enemies/ninja#blink", player.Get<Sprite>().Art!.Name);

        player.Play(Parse("length: 1"));
        // The new clip keys no parts, so Arm is back at rest, while Shard, which only the first
        // clip named, is still found but shows no art.
        Assert.Equal((new Vector2(1, 1), new Vector2(3)), (Named("Arm").LocalPosition, Named("Arm").LocalScale));
        Assert.Null(Named("Shard").Get<Sprite>().Art);
    }

    [FreshTheory]
    [InlineData("length: 1", 1, 0, "tick tock")]
    [InlineData("length: 1", 0.3f, 0, "tick")]
    [InlineData("length: 1", 1, 0.5f, "tock")]
    [InlineData("length: 1, loop: true", 1, 0, "tick tock tick tock tick")]
    [InlineData("length: 50, loop: true", 45, 0, "tick tock tick tock tick")]
    [InlineData("length: 1, next: { length: 1, events: { end: Tick } }", 1, 0, "tick tock tick")]
    public void Events_are_sent_once_each_in_order(string clip, float speed, float from, string heard)
    {
        // The end is written before the start, so the keys must be sorted. At speed 45 the 2.5
        // seconds cover 112.5, two loops of 50 and the start of a third. Starting from 0.5 gives
        // no tick, so Play itself must not send the event at 0.
        Play($"{{ {clip}, events: {{ end: Tock, 0: Tick }} }}");
        (player.Speed, player.Time) = (speed, from);
        Seconds(2.5f);
        Assert.Equal(heard, string.Join(' ', listener.Heard));
    }

    [FreshFact]
    public void An_event_that_plays_another_clip_ends_its_own()
    {
        Play("{ length: 1, events: { 0.999: Interrupt, end: Tock }, next: { events: { 0: Tock } } }");
        Seconds(1.5f);
        // Neither the end of the interrupted clip nor the clip that was to follow it may be heard.
        Assert.Empty(listener.Heard);
        Assert.True(player.IsPlaying);
    }

    [FreshTheory]
    [InlineData("art: enemies/roll#nose", "no art")]
    [InlineData("colour: 1", "cannot key")]
    [InlineData("angle: { 1: 0, 0: 1 }", "rising")]
    [InlineData("events: { 2: Tick }", "beyond the end")]
    public void A_mistake_names_its_line(string line, string problem)
    {
        string message = Assert.Throws<ContentException>(() => Parse($"length: 1\n{line}")).Message;
        Assert.StartsWith("clip.yaml:2", message);
        Assert.Contains(problem, message);
    }

    static Clip Parse(string yaml) => Clip.Read(Node.Parse(yaml, "clip.yaml"));

    void Play(string clip)
    {
        Load("objects: [{ name: Actor, Sprite: {}, ClipPlayer: {}, objects: [{ name: Arm, at: [1, 1], scale: 3 }] }]");
        listener = Named("Actor").Add<Listener>();
        player = listener.Get<ClipPlayer>();
        player.Play(Parse(clip));
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Tick() => Heard.Add("tick");

        public void Tock() => Heard.Add("tock");

        public void Interrupt() => Get<ClipPlayer>().Play(Parse("length: 9"));
    }
}
