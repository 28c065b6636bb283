/*
 * Checks how text is shaped, broken into lines and fitted to a box, and which fonts a folder
 * yields. Shaping and line breaking are tested on TextBlock alone, with one shared style. Fitting
 * goes through a spawned Label, whose text is changed in place so that its size must be worked out
 * anew. The last test reads a temporary folder that it fills and deletes itself.
 */
namespace Kobbler.Tests;

public class TextTests : EngineTest
{
    static TextStyle Style => new("Comfortaa", "en", 0, 0);

    [FreshFact]
    public void ArabicRunsRightToLeftAndIsJoinedWithItsNumbersAndLatinInOrder()
    {
        TextLine line = new TextBlock("مرحلة 12.5 في Far Side", Style, float.MaxValue).Lines.Single();
        // Runs are listed as they stand from the left, so the Arabic word that is read first comes
        // last here.
        Assert.Equal(["Far Side", "في", "12.5", "مرحلة"], line.Runs.Select(run => run.Trim()).Where(run => run != ""));

        // Joined forms and conjuncts are narrower than the same letters held apart.
        Assert.True(Width("ببب") < 0.8f * Width("ب\u200Cب\u200Cب"));
        Assert.True(Width("क्ष") < 0.8f * Width("क्\u200Cष"));

        static float Width(string text) => new TextBlock(text, Style, float.MaxValue).Width;
    }

    /// <summary>
    /// In the second row a break after three kana would put the stop at the head of a line, so う
    /// goes down with it.
    /// </summary>
    [FreshTheory]
    [InlineData("one two three four five six", 12, "one two three|four five six")]
    [InlineData("あいう。えおか", 3.5f, "あい|う。え|おか")]
    [InlineData("unbreakable\nword", 2, "unbreakable|word")]
    public void LinesBreakEvenlyAndNeverBeforePunctuation(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextBlock(text, Style, width).Lines.Select(line => string.Concat(line.Runs))));

    [FreshTheory]
    [InlineData("Comfortaa")]
    [InlineData("No Such Family")]
    public void ALabelShrinksToFitWhicheverFontIsFoundAndOwnsUpWhenItCannot(string font)
    {
        var label = new Label { Text = "Play", Font = font, FontSize = 60, Outline = 0.1f };
        Ui.Box("Label").At(0, 0).Sized(300, 100).With(label).Spawn(Scenes.Main.Root);
        Assert.Equal((60, false), (label.RenderedFontSize, label.Overflows));

        label.Text = "Time attack";
        // The box is 300 wide, and up to half a unit more still passes as fitting.
        Assert.True(label.RenderedFontSize < 60 && label.RenderedSize.X <= 300.5f && !label.Overflows);

        label.Text = "A text that no button could ever hold";
        Assert.True(label.Overflows);
    }

    [FreshFact]
    public void AFontsFolderGivesItsBoldFacesAndNoFolderGivesNone()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            foreach (string weight in new[] { "Bold", "Regular" })
            {
                File.Copy($"/usr/share/fonts/truetype/comfortaa/Comfortaa-{weight}.ttf", Path.Combine(folder, $"Comfortaa-{weight}.ttf"));
            }

            // A file that is no font must be passed over without ending the search for the others.
            File.WriteAllText(Path.Combine(folder, "broken.ttf"), "not a font");
            Assert.Equal(["Comfortaa"], Fonts.Shipped(folder).Select(face => face.FamilyName));
            Assert.Empty(Fonts.Shipped(Path.Combine(folder, "missing")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
