/*
 * Plays the same scene twice within one process and demands identical records. Play loads the
 * fixture, adds a button that sends the lift down, and notes every body's position and rotation
 * for 300 frames, with a hash of one picture among them. It also checks that the lift and the
 * wheel did their part, so that two equal but idle runs cannot pass.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace Kobbler.Tests;

public sealed class DeterminismTests : EngineTest
{
    [FreshFact]
    public void ThePlaygroundPlaysTheSameTwiceToTheLastBitAndPixel()
    {
        Screen.Resize(960, 540);
        Assert.Equal(Play(), Play());
    }

    static string Fixture() => File.ReadAllText(Path.Combine(Assets.Root, "../tests/fixtures/playground.yaml"));

    static List<string> Play()
    {
        Scene scene = Load(Fixture());
        SliderJoint lift = Named("Lift").Get<SliderJoint>();
        Entity.Build("Canvas", scene.Root, canvas =>
        {
            canvas.Add<Widget>();
            canvas.Add<Canvas>();
        });
        Ui.Picture("downs/plank").At(0, 420).Sized(600, 120).With(new Button()).As(out Button button)
            .Holding(Ui.Box("Text").With(new Label { Text = "Lower the lift", FontSize = 48 }))
            .Spawn(Named("Canvas"));
        button.Clicked += () => lift.MotorSpeed = -1;
        button.Select();

        List<string> record = [];
        for (int frame = 0; frame < 300; frame++)
        {
            // Enter is down for frame 140 alone and clicks the selected button, leaving 159 frames
            // for the lift to come down.
            Input.Feed(Control.Enter, frame == 140);
            Frames();
            // A float prints as the shortest text that reads back to the same value, so a
            // difference in the last bit shows.
            record.Add(string.Join(' ', Scenes.All<Body>().Select(body => $"{body.Entity.Position} {body.Entity.Rotation}")));
            if (frame == 140)
            {
                Assert.True(lift.Translation >= 2);
                using SKBitmap picture = Renderer.TakePicture();
                record.Add(Convert.ToHexString(SHA256.HashData(picture.Bytes)));
            }
        }

        Assert.True(lift.Translation <= 0);
        Assert.Superset(new HashSet<string> { "hit Slat2", "hit Board", "enter Bell" }, Named("Wheel").Get<TouchLog>().Lines.ToHashSet());
        // The second run looks entities up by the same names, so the first run's must be gone.
        Scenes.Unload(scene);
        return record;
    }
}
