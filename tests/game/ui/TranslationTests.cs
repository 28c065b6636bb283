/*
 * Checks the texts of the game in its languages: that the terms match, that labels fit, which
 * language a first start picks, and how Hindi is rewritten. The layout tests switch Terms.Current,
 * bring up views, popups, sliding labels or notices, and pass them to Check. Check adds what is
 * wrong to a shared list instead of failing, and AssertNoFaults reports it at the end, so a test
 * that uses Check must finish with that call.
 */
using System.Text.RegularExpressions;

namespace Kobbler.Tests;

public class TranslationTests : MenuTest
{
    /// <summary>
    /// Gathers faults across languages and screens, so that one run reports them together and not
    /// just the first.
    /// </summary>
    readonly List<string> faults = [];

    [FreshFact]
    public void AllSixteenLanguagesHaveEveryTermWithItsParametersNumbersAndGlyphs()
    {
        BootWith(Means.Mouse);
        Assert.Equal(16, Terms.Languages.Count);
        Assert.All(Terms.Languages, language =>
        {
            Assert.True(language.Texts.Count > 0, $"There is no assets/text/{language.Code}.yaml.");
            // An outline is a term's key with its parameters and telling numbers, sorted so that
            // word order is free. "Level 3: get {count} of 12" yields 3, {count} and 12, while
            // "get 3 stars" yields none.
            string[] english = Outline(Terms.Languages[0]), own = Outline(language);
            // The comparison runs both ways. A term with a wrong parameter has a different
            // outline, so it is listed as lacking and as extra.
            faults.AddRange(english.Except(own).Select(term => $"{language.Code} lacks {term}"));
            faults.AddRange(own.Except(english).Select(term => $"{language.Code} has, unlike English, {term}"));
            Assert.True(language.IsEnabled, $"No installed font shows all of {language.Name}.");
        });
        AssertNoFaults();

        // Numbers from ten up, and a level's before its colon: some languages write a small count as a digit, others as a word.
        static string[] Outline(Locale language) =>
        [
            .. language.Texts.Select(term => term.Key + string.Concat(
                Regex.Matches(term.Value, @"\{\w+\}|\d{2,}|\d(?=.*[:：])").Select(match => $" {match.Value}").Order())),
        ];
    }

    // A term that is asked for and missing fails the test through the log.
    [FreshTheory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void NoLabelLeavesItsBoundsInAnyLanguage(int width, int height)
    {
        Screen.Resize(width, height);
        BootWith(Means.Mouse);
        WaitFor("PlayButton");
        foreach (Locale language in Terms.Languages)
        {
            Terms.Current = language;
            // Two passes bring out both wordings of labels that depend on the mode, the controls,
            // the music or the number of open levels.
            foreach (bool other in new[] { false, true })
            {
                TimeMode.SetActive(other);
                TouchControls.Inverted = AudioManager.MusicEnabled = other;
                LevelIndex.Open = other ? 2 : 1;
                Views.Names.ToList().ForEach(name => Examine(Views.Find(name)!));
            }

            Popups.Names.Where(name => name != "PinEntryPopup").ToList().ForEach(name => Examine(Popups.Get(name)));
            // The popup's text depends on the skin it is for, so it is examined once for each skin
            // after the first.
            for (int skin = 2; skin <= PlayerSkins.NumberOfSkins; skin++)
            {
                Popup popup = Popups.Get("SkinLockedPopup");
                popup.Get<SkinPopup>().SetSkinIndex(skin);
                Examine(popup);
            }

            Notice.Show("LINK_NOT_SET");
            Check(Named("Notice"));
        }

        AssertNoFaults();

        void Examine(View view)
        {
            // Hiding first makes the view show itself anew, with the language and settings just
            // chosen.
            view.Hide(instant: true);
            view.Show(instant: true);
            // The main menu is given longer, 1.3 seconds against 0.05, before its labels are
            // measured.
            Seconds(view.Entity.Name == "MainMenu" ? 1.3f : 0.05f);
            Check(view.Entity);
            view.Hide(instant: true);
        }
    }

    [FreshFact]
    public void TheSlidingLabelsKeepTheirWordsOnTheirFeltAndOnTheScreen()
    {
        StartFixture(HudTests.Course);
        GameLabels labels = Scenes.All<GameLabels>().Single();
        foreach (Locale language in Terms.Languages)
        {
            Terms.Current = language;
            labels.ShowMedalImprovedLabel();
            labels.ShowTimeImprovedLabel();
            labels.OnSkinUnlocked(2, check: false);
            Seconds(1);
            Assert.Equal(3, labels.Entity.Children.Count);
            Check(labels.Entity);
            foreach (Entity strip in labels.Entity.Children)
            {
                Label label = strip.FindInChildren<Label>()!;
                // Half the drawn text, in canvas units. Two opposite corners suffice, because a
                // rectangle that holds both holds the whole text.
                Vector2 middle = label.Widget.CanvasRect.Center, half = label.RenderedSize / 2 * labels.Get<Widget>().Scale;
                Rect felt = strip.Child("Felt").Get<Widget>().CanvasRect;
                Assert.All([middle - half, middle + half], corner =>
                    Assert.True(felt.Contains(corner) && Canvas.Rect.Contains(corner), $"{language.Code}: '{label.Text}'"));
            }

            // The strips must be gone before the next language, or the count of three would be
            // wrong.
            Until(() => labels.Entity.Children.Count == 0);
        }

        AssertNoFaults();
    }

    [FreshFact]
    public void EveryAchievementFitsItsNoticeInEveryLanguage()
    {
        StartGame();
        Until(() => AchievementsAndLeaderboard.IsSignedIn);
        Entity notices = Named("AchievementNotice");
        AchievementsAndLeaderboard.UnlockAchievement(1);
        Seconds(1);
        // One real unlock brings up the notice. Its title is then given the other achievements'
        // terms in turn, which spares waiting for a notice for each.
        Localize title = notices.AllInChildren<Localize>().Single(text => text.Term == "ACH_0001");
        foreach (Locale language in Terms.Languages)
        {
            Terms.Current = language;
            foreach (AchievementDefinition achievement in AchievementCatalogue.All)
            {
                title.Term = achievement.TitleTerm;
                Assert.Equal(language.Texts[achievement.TitleTerm], title.Get<Label>().Text);
                Check(notices);
            }
        }

        AssertNoFaults();
    }

    /// <summary>
    /// Region and encoding are dropped where needed, so de_AT.UTF-8 finds de. A bare pt becomes
    /// pt-BR, Hant leads to zh-TW, and a language that cannot be shown falls back to English.
    /// </summary>
    [FreshTheory]
    [InlineData("de_AT.UTF-8", "de")]
    [InlineData("pt-PT", "pt-PT")]
    [InlineData("pt", "pt-BR")]
    [InlineData("zh-Hant-HK", "zh-TW")]
    [InlineData("ko", "en")]
    [InlineData("ja", "en")]
    public void AFirstStartTakesTheSystemsLanguageIfItCanBeShown(string system, string expected)
    {
        // Korean has no file here, and Japanese has a character that no font has.
        using var assets = new TemporaryFolder();
        Assets.Root = assets.Path;
        Directory.CreateDirectory(Path.Combine(Assets.Root, "text"));
        foreach (string code in new[] { "en", "de", "pt-BR", "pt-PT", "zh-CN", "zh-TW", "ja" })
        {
            File.WriteAllText(Path.Combine(Assets.Root, $"text/{code}.yaml"), code == "ja" ? "PLAY: \"\\U000EFFF0\"" : "PLAY: Go");
        }

        // The system's language and the saved values must be in place before Language.Start, which
        // chooses from them.
        Host.Options = new HostOptions { SystemLanguage = system };
        SavedValues.Open();
        Language.Start();
        Assert.Equal(expected, Language.Code);

        List<string> round = [];
        for (int i = 0; i < 7; i++)
        {
            Language.SetNext();
            round.Add(Language.Code);
        }

        // Six languages can be shown, so the first six steps visit each once, and Japanese is
        // passed over. Sorting leaves the order of the round open.
        Assert.Equal(["de", "en", "pt-BR", "pt-PT", "zh-CN", "zh-TW"], round[..6].Order(StringComparer.Ordinal));
        Language.Start();
        // The seventh step came back to the first language of the round. Starting again must keep
        // that choice and not return to the system's language.
        Assert.Equal(round[0], Language.Code);
    }

    /// <summary>
    /// Traced on "abca": 006B is k, so "ab" and then the lone "a" each become k, giving "kck". With
    /// Append, b becomes the name and then the second value, "x1"; AppendFirst turns them round to
    /// "1k". For iksii the name leads again, and the retained characters follow: "n1x2". A rule
    /// that matches nothing changes nothing.
    /// </summary>
    [FreshTheory]
    [InlineData("""{ "CharacterCombinations": ["ab", "a"], "CharacterHexValue": "006B" }""", "kck")]
    [InlineData("""{ "CharacterCombinations": ["b"], "Append": true, "CharName": "x", "CharacterHexValue2": "0031" }""", "ax1ca")]
    [InlineData("""{ "CharacterCombinations": ["b"], "AppendFirst": true, "CharName": "006B", "CharacterHexValue2": "0031" }""", "a1kca")]
    [InlineData("""
        { "Character": "iksii", "CharacterCombinations": ["b"], "AppendFirst": true,
          "CharName": "006E", "CharacterHexValue2": "0031", "CharRetain": "x", "CharRetain2": "0032" }
        """, "an1x2ca")]
    [InlineData("""{ "CharacterCombinations": ["z"], "AppendStart": true }""", "abca")]
    public void HindiIsRewrittenByItsTableAndNoOtherLanguageIs(string rule, string expected)
    {
        BootWith(Means.Mouse);
        Assert.Empty(HindiLanguage.CharacterAttributes);
        HindiLanguage.CharacterAttributes.AddRange(HindiLanguage.Parse($"[{rule}]"));
        // The table is filled but the language is still English, so the text must come through
        // unchanged.
        Assert.Equal("abca", Terms.Rewrite("abca"));
        Terms.Current = Terms.Languages.Single(language => language.Code == Language.HI);
        Assert.Equal(expected, Terms.Rewrite("abca"));
    }

    /// <summary>
    /// Labels in a scroll view are exempt, since they may rightly lie outside the screen until
    /// scrolled to.
    /// </summary>
    static bool IsOffScreen(Label label) =>
        label.Entity.FindInParents<ScrollView>() == null && !Canvas.Rect.Contains(label.Widget.CanvasRect.Center);

    /// <summary>
    /// Adds to the faults each visible label under the root that overflows or is off the screen,
    /// each group with uneven font sizes, and each skin's name that is too wide. Faults carry the
    /// current language's code, so Terms.Current must be set before the call.
    /// </summary>
    void Check(Entity root)
    {
        faults.AddRange(root.AllInChildren<Label>()
            .Where(label => label.IsRunning && label.Text != "" && (label.Overflows || IsOffScreen(label)))
            .Select(label => $"{Language.Code}: '{label.Text}' in {label.Entity}"));

        // Labels that stand side by side read at one size.
        foreach (SharedFontSize shared in root.AllInChildren<SharedFontSize>().Where(rule => rule.IsRunning))
        {
            Label[] labels = [.. shared.Entity.AllInChildren<Label>().Where(label => label.IsRunning && label.Text != "")];
            // Min and Max throw on an empty list, so a running group must have at least one
            // visible label with text.
            float least = labels.Min(label => label.RenderedFontSize), most = labels.Max(label => label.RenderedFontSize);
            if (most - least > 0.01f)
            {
                faults.Add($"{Language.Code}: '{string.Join("', '", labels.Select(label => label.Text))}' read at {least:0.#} to {most:0.#}");
            }
        }

        // A skin's name keeps off the seam round its tile, by more than the thread's width.
        foreach (SkinButton skin in root.AllInChildren<SkinButton>())
        {
            Felt face = skin.Entity.AllInChildren<Felt>().First(felt => !felt.IsLipOnly);
            Label name = skin.Entity.FindInChildren<Label>()!;
            // Compares half widths: on a tile 200 wide with a seam inset of 10, half the name may
            // take up to 100 - 10 - 5 = 85.
            if (name.RenderedSize.X / 2 > face.Widget.Rect.Width / 2 - Felt.SeamInset(face.Widget.Rect.Size) - 5)
            {
                faults.Add($"{Language.Code}: '{name.Text}' runs into the seam of {skin.Entity}");
            }
        }
    }

    /// <summary>
    /// The same label can fail in several passes, so equal lines are reported once.
    /// </summary>
    void AssertNoFaults() => Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
}
