/*
 * Plays films written in YAML on a single FilmPlayer and checks what they show, sound and report.
 * The constructor records each sound played and each ending in one list, heard, so tests can
 * compare their order. Play parses the text and starts the film; running frames then moves it on,
 * and Corner reads the background colour to tell which shot is on.
 */
using System.Text.RegularExpressions;

namespace Kobbler.Tests;

public sealed class FilmTests : EngineTest
{
    const string TwoShots = """
        shots:
          - length: 2
            background: "#ff0000"
            objects:
              - use: FilmBall
                name: Hero
                at: { 0: [0, 0], 2 Linear: [4, 0] }
                do: { 1: { at: [0, 3], length: 1 } }
                /Face: { art: { 0: idle, 1: joy } }
              - { name: Letter, art: world/letter, from: 0.5, until: 1.25 }
            sounds: { 0: pop, 1: [gasp 0.5, thud] }
          - { length: 1, background: "#0000ff", objects: [], sounds: { 0.5: owl } }
        """;

    /// <summary>
    /// Field initialisers run before the base constructor, so this entity is made before the body
    /// of EngineTest's constructor runs.
    /// </summary>
    readonly FilmPlayer player = new Entity("Cinema").Add<FilmPlayer>();
    readonly List<string> heard = [];

    public FilmTests()
    {
        Audio.Played += (group, volume) => heard.Add($"{group} {volume}");
        player.Ended += () => heard.Add("end");
    }

    [FreshFact]
    public void AFilmActsCutsAndSoundsWhileTheGameIsPaused()
    {
        // With game time stopped, the film can only advance on real time.
        Clock.Scale = 0;
        Play(TwoShots);
        Seconds(0.75f);
        // At 0.75 seconds the letter is within its span of 0.5 to 1.25, and the face has not
        // reached its change at 1.
        Assert.Equal((true, "ball/faces#idle"), (Named("Letter").Active, Named("Face").Get<Sprite>().Art!.Name));

        Seconds(0.75f);
        Assert.Equal((false, "ball/faces#joy"), (Named("Letter").Active, Named("Face").Get<Sprite>().Art!.Name));
        // At 1.5 seconds the linear motion from 0 to 4 over two seconds has reached x = 3. The
        // gesture began at 1 and lasts 1, so it is halfway and at its full height of 3.
        Assert.True(Vector2.Distance(new Vector2(3, 3), Named("Hero").Position) < 0.01f, "The gesture adds to the keyed motion.");
        Assert.Equal(SkiaSharp.SKColors.Red, Corner());

        // Muted before the second shot, whose owl at 0.5 must then be missing from heard.
        player.Muted = true;
        // This brings the film to 2.75 seconds, which is 0.75 into the second shot.
        Seconds(1.25f);
        Assert.Equal(SkiaSharp.SKColors.Blue, Corner());
        Seconds(1);
        Assert.Equal(["pop 1", "gasp 0.5", "thud 1", "end"], heard);
        Assert.Empty(player.Entity.Children);
    }

    [FreshFact]
    public void AMistakeNamesItsLineAndTheFilmEndsAtOnce()
    {
        foreach (string mistake in new[] { "art: no/such", "use: FilmBall, /Nose: { art: idle }", "use: FilmBall, /Face: { art: { 9: grin } }" })
        {
            // Each mistake sits on the fourth line, which the expected error names. The shot lasts
            // 9 seconds, so having stopped after one frame means the film was given up.
            Play($"shots:\n  - length: 9\n    objects:\n      - {{ {mistake} }}");
            Frames();
            ExpectError("Test.yaml:4");
            Assert.False(player.IsPlaying);
        }

        Assert.Equal(["end", "end", "end"], heard);
    }

    /// <summary>Loading checks the names of the art, the sound groups and the music; drawing and hearing them checks the rest.</summary>
    [FreshFact]
    public void EveryShippedFilmAndTheGuidesExamplePlayToTheirEnds()
    {
        // Takes the first fenced block of the guide and cuts off its yaml tag, so the example must
        // stay the first block there.
        string example = Assets.ReadText("../docs/films.md").Split("```")[1]["yaml".Length..];
        foreach (Node content in Assets.List("films", "*.yaml").Select(Node.Load).Append(Node.Parse(example, "films.md")))
        {
            player.Film = Film.From(content);
            player.Play();
            Assert.InRange(player.Film.Length, 0, 20);
            Assert.True(content.File == "films.md" || Regex.IsMatch(player.Film.Name, "^(Intro|Boss)[1-5]$"), $"The game never asks for {content.File}");
            for (int frame = 0; player.IsPlaying; frame++)
            {
                // No film may be longer than 20 seconds, so reaching 30 means that it does not
                // end.
                Assert.True(frame < 30 / Clock.Step, $"{content.File} plays on past its length");
                if (frame % 20 == 0)
                {
                    Renderer.TakePicture().Dispose();
                }

                Frames();
            }
        }

        // An entry such as "gasp 0.5" is cut to its group name. The list has gathered the cues of
        // all the films by now, and the end marks among them are skipped.
        string[] unrecorded = [.. heard.Select(cue => cue.Split(' ')[0]).Distinct().Where(group => group != "end" && !Assets.Exists($"audio/sounds/{group}.ogg"))];
        Assert.Empty(unrecorded);
    }

    [FreshFact]
    public void ACloseUpPaintsNoFinerBackdropThanTheCameraSees()
    {
        // The screen is 1280 across, and with no camera that is 90 pixels to the unit at a width of 14.2.
        Play("shots:\n  - { length: 1, camera: { width: 14.2 }, objects: [{ use: DownsBackdrop }] }\n  - { length: 1, camera: { width: 4 }, objects: [{ use: DownsBackdrop }] }");
        Renderer.TakePicture().Dispose();
        long wide = Rasters.Bytes;
        // One and a half seconds in, the second shot is on, whose width of 4 would call for 320
        // pixels to the unit. Whatever it paints is measured against the bytes of the wide shot.
        Seconds(1.5f);
        Renderer.TakePicture().Dispose();
        Assert.True(Rasters.Bytes <= wide, $"The close-up painted {Rasters.Bytes - wide} bytes more.");
    }

    static SkiaSharp.SKColor Corner()
    {
        using var picture = Renderer.TakePicture();
        // A pixel near the edge, which the actors of TwoShots leave uncovered.
        return picture.GetPixel(2, 2);
    }

    void Play(string yaml)
    {
        player.Film = Film.From(Node.Parse(yaml, "Test.yaml"));
        player.Play();
    }
}
