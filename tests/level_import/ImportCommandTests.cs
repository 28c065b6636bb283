/*
 * Runs the level import command on files in a temporary folder and checks both what it writes and
 * what it leaves alone. Import hands the command a mode, a description and the Level path, and
 * collects its output in said. One test plays the level built from the samples, the other gives
 * the command bad input. Dispose removes the folder after each test.
 */
namespace Kobbler.Tests;

public class ImportCommandTests : GameTest
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly StringWriter said = new();

    string Level => Path.Combine(folder, "Level.yaml");

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [FreshFact]
    public void TheBallRollsAcrossTheImportedSample()
    {
        // The three modes write to the same file one after another, so the level played below
        // holds the results of them all.
        Assert.Equal(0, Import("SpriteAndBody", Sample("bodies.xml")));
        Assert.Equal(0, Import("CameraFrame", Sample("frame.xml")));
        Assert.Equal(0, Import("CameraViewPoints", Sample("view_points.xml")));
        StartFixture(File.ReadAllText(Level));
        Seconds(0.5f);
        Entity ball = PlayerBalls.AlivePlayerBalls[0].Entity;
        Collider body = ball.Get<CircleCollider>();
        Entity camera = Named("LevelCamera");
        Assert.Equal(42.63f, camera.Get<CameraBoundaries>().Right, 0.01f);
        Assert.Equal(6, camera.Position.Y, 0.1f);

        Input.Feed(Control.Right, true);
        Until(() => body.IsTouching(Named("Meadow").Get<Collider>()));
        // Both must hold in the same frame, so touching Dip before x 23.5 does not end the wait.
        Until(() => ball.Position.X > 23.5f && body.IsTouching(Named("Dip").Get<Collider>()));
        Assert.True(body.Bounds.Bottom < 2.8f, "The ball goes down into the polygon's hollow.");
        Until(() => body.IsTouching(Named("Pebble").Get<Collider>()));
        Until(() => ball.Position.X > 38);
        Assert.True(GameManager.IsActiveGameplay);
        Assert.Equal(5, camera.Position.Y, 0.1f);
    }

    [FreshFact]
    public void AFailedImportLeavesTheLevelAsItWas()
    {
        string broken = Path.Combine(folder, "broken.xml");
        // Only the first element lacks frc. The complete one after it must not reach the level
        // either, so no file appears.
        File.WriteAllText(broken, "<bad type=0 rst=0 geom=9 /><good type=0 frc=1 rst=0 geom=9 />");
        Assert.Equal(1, Import("SpriteAndBody", broken));
        Assert.Contains("<bad>: 'frc' is missing", said.ToString());
        Assert.False(File.Exists(Level));

        // Now that a level exists, the same failures must leave its text alone and still return a
        // code other than 0.
        File.WriteAllText(Level, "use: Level");
        Assert.Equal(1, Import("SpriteAndBody", broken));
        Assert.Equal(1, Import("SpriteAndBody", Path.Combine(folder, "absent.xml")));
        Assert.NotEqual(0, Import("NoSuchMode", broken));
        Assert.Equal("use: Level", File.ReadAllText(Level));
    }

    static string Sample(string name) => Path.Combine(Assets.Root, "../tools/level_import/sample", name);

    int Import(string mode, string description) => LevelImport.Program.Run([mode, description, Level], said, said);
}
