/*
 * Plays short routes on a small made-up level and prints how fast the ball gets, how far it takes
 * to stop and how it jumps. Write builds the level and a single rig, then has its local function
 * Play run the routes by name. Play collects a moment whenever the rig calls Record and returns
 * those from the route's last line on, which Write and Length reduce to figures.
 */
namespace Kobbler.Playtest;

/// <summary>Measures the ball by playing it on a test ground.</summary>
static class Feel
{
    // Level from -200 to 0, then down a slope of one in two, and level again.
    const string Ground = "M -200 -60 V 0 H 0 L 30 -15 H 200 V -60 Z";

    /// <summary>
    /// Only a route's last line is measured; the lines before it bring the ball up to speed. A line
    /// added at the end therefore changes what the figure means.
    /// </summary>
    const string Routes = """
        route speed
          right for 5
        route stop
          right for 3
          left until vx <= 0
        route coast
          right for 3
          coast until vx < 0.1
        route standing
          jump up
        route rest
          jump right
        route running
          right for 3
          jump
        route downhill
          right 30 within 60
        """;

    public static void Write(float? gravity, TextWriter output)
    {
        string yaml = $$"""
            use: Level
            {{(gravity is null ? "" : $"gravity: {gravity}")}}
            bounds: [-200, -40, 200, 40]
            heights: 0
            objects:
              - { use: Ground, outlines: [{{Ground}}] }
              - { use: Start, at: [-60, 0] }
            """;
        var book = new RouteBook("feel", Routes);
        // Parsing sits inside the lambda, so it is repeated whenever the level loads.
        var rig = new Rig(new Level(1, () => Scenes.Load(Node.Parse(yaml, "feel.yaml")), book));

        Moment[] run = Play("speed");
        float top = run.Max(moment => moment.Speed);
        float runUp = run.First(moment => moment.Speed > 0.9f * top).Time - run[0].Time;
        output.WriteLine($"top speed            {top:0.0} units a second, 90% of it in {runUp:0.00} s");
        output.WriteLine($"steering back stops  in {Length(Play("stop")):0.0} units");
        output.WriteLine($"letting go stops     in {Length(Play("coast")):0.0} units");
        Moment[] jump = Play("standing");
        float height = jump.Max(moment => moment.Place.Y) - jump[0].Place.Y;
        output.WriteLine($"a jump               is {height:0.00} high and lasts {jump[^1].Time - jump[0].Time:0.00} s");
        output.WriteLine($"its reach            {Length(Play("rest")):0.0} from rest, {Length(Play("running")):0.0} at top speed");
        output.WriteLine($"down a 1 in 2 slope  {Play("downhill").Max(moment => moment.Speed):0.0} units a second after 30 units");

        // The moments of a route's last line, once the ball has settled.
        Moment[] Play(string name)
        {
            // The wait goes first and "label end" last, so the route's own last move is second
            // from the end, where ^2 finds it below.
            Route route = new(name, [Line("wait 1"), .. book[name].Moves, Line("label end")]);
            List<Moment> moments = [];
            Journal journal = rig.Play(new Plan(route) { Watch = Record });
            float start = journal.Entries.Last(entry => entry.Line == route.Moves[^2].Line).Time;
            return [.. moments.Where(moment => moment.Time >= start)];

            bool Record(Journal sofar)
            {
                moments.Add(new Moment(sofar.Time, Ball.Position, Ball.Velocity.Length()));
                // False ends the play. The moment is added before this test, so the one at which
                // "label end" shows up is kept too.
                return !sofar.Entries.Exists(entry => entry.Text == "label end");
            }
        }
    }

    static Move Line(string text) => new(new Words("feel", 0, text));

    /// <summary>
    /// Measured to the furthest point, so rolling back afterwards does not shorten it.
    /// </summary>
    static float Length(Moment[] moments) => moments.Max(moment => moment.Place.X) - moments[0].Place.X;

    readonly record struct Moment(float Time, Vector2 Place, float Speed);
}
