/*
 * Checks how YAML scenes and prefabs become entities, and how mistakes in them are reported. The
 * constructor writes a small prefab library into a temporary folder and points Assets.Root at it,
 * which has to happen before a test loads a scene that uses those prefabs. The Gadget component
 * receives the authored values, so the tests read results from its properties. Dispose removes the
 * folder again.
 */
namespace Kobbler.Tests;

public sealed class ContentTests : EngineTest
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kobbler-");

    public ContentTests()
    {
        Assets.Root = folder.FullName;
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("prefabs").FullName, "lifts.yaml"), """
            Lift:
              params: { width: 3, size: [$width, 1], friend: ~ }
              Gadget: { reach: -$size.x / 2 + 1, friend: $friend, spot: Lamp }
              objects:
                - { name: Lamp, at: [0, 1] }
                - { name: Bell }
            WideLift: { use: Lift, width: 8 }
            Knot: { objects: [{ use: Knot }] }
            """);
    }

    [FreshFact]
    public void PrefabsTakeParametersChangesAndReferences()
    {
        // The first lift names Lift1 before that object appears, so references must wait until the
        // whole scene is read. Having no name of its own, it becomes Lift2, since Lift1 is taken.
        Load("""
            objects:
              - { use: Lift, at: [10, 0], friend: Lift1, /Lamp: { at: [2, 2] }, /Bell: none }
              - { use: WideLift, name: Lift1, width: 10, Gadget: { spot: [7, 8] } }
            """);
        var (first, second) = (Named("Lift2").Get<Gadget>(), Named("Lift1").Get<Gadget>());
        // The width stays 3, so the reach is -3 / 2 + 1 = -0.5. The lamp moved to (2, 2) inside a
        // lift at (10, 0) stands at (12, 2).
        Assert.Equal((-0.5f, second, new Vector2(12, 2)), (first.Reach, first.Friend, first.Spot.Position));
        // The width of 10 given here beats the 8 of WideLift: -10 / 2 + 1 = -4. A spot written as
        // a pair gives an entity at that place instead of a named one.
        Assert.Equal((-4f, null, new Vector2(7, 8)), (second.Reach, second.Friend, second.Spot.Position));
        Assert.Null(first.Entity.FindChild("Bell"));

        // The copy must point to its own lamp at (2, 2), not to the first lift's at (12, 2).
        Assert.Equal(new Vector2(2, 2), first.Entity.Copy(default).Get<Gadget>().Spot.Position);
        Assert.Equal(-2, Prefab.Named("WideLift").With("width", 6).Spawn(default).Get<Gadget>().Reach);
    }

    [FreshFact]
    public void AMistakeNamesItsFileAndLineAndLoadsNothing()
    {
        (string Entity, string Error)[] mistakes =
        [
            ("{ use: Lfit }", "fixture.yaml:3: unknown prefab 'Lfit'"),
            ("{ use: Lift, wdith: 2 }", "fixture.yaml:3: unknown key 'wdith'"),
            ("{ Gdaget: {} }", "fixture.yaml:3: unknown component 'Gdaget'"),
            ("{ use: Lift, Gadget: { rech: 2 } }", "fixture.yaml:3: Gadget has no field 'rech'"),
            ("{ use: Lift, Gadget: { reach: far } }", "fixture.yaml:3: expected a number"),
            ("{ use: Lift, friend: Nobody }", "fixture.yaml:3: nothing is named 'Nobody'"),
            ("{ Gadget: {} }", "fixture.yaml:3: Gadget of Entity1 needs 'Spot'"),
            ("{ name: First }", "fixture.yaml:3: the name 'First' is given twice"),
            ("{ at: [1, 2 }", "fixture.yaml:3:"),
            ("{ use: Knot }", "prefabs/lifts.yaml:8: a prefab contains itself"),
        ];
        Assert.All(mistakes, mistake =>
        {
            // The mistake always lands on the third line of the scene, hence the 3 in most
            // messages; the Knot error points into the prefab file instead.
            var error = Assert.Throws<ContentException>(() => Load($"objects:\n- name: First\n- {mistake.Entity}"));
            Assert.StartsWith(mistake.Error, error.Message);
        });
        Assert.Single(Scenes.Loaded);
    }

    [FreshFact]
    public void AnOutlineFollowsItsCurvesAnticlockwise()
    {
        // A half circle of radius 2 written from (-2, 0) over the top to (2, 0), which is
        // clockwise. The outline therefore has to be turned round, and starts at (2, 0).
        var outline = Outline.Parse("M -2 0 A 2 2 0 0 0 2 0 Z")!;
        Assert.All(outline.Points, point => Assert.Equal(2, point.Length(), 0.001f));
        Assert.Equal(new Vector2(2, 0), outline.Points[0]);
        Assert.Equal(2, outline.Bounds.Top, 0.01f);
    }

    public override void Dispose()
    {
        folder.Delete(recursive: true);
        base.Dispose();
    }

    internal sealed class Gadget : Component
    {
        public float Reach { get; set; }

        public Gadget? Friend { get; set; }

        /// <summary>
        /// Unlike Friend, this one must be given: a Gadget without it fails to load.
        /// </summary>
        [Authored] public Entity Spot { get; private set; } = null!;
    }
}
