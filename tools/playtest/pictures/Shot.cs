namespace Kobbler.Playtest;

/// <summary>Brings the game to the moment of a level, view, popup or film that is to be photographed.</summary>
static class Shot
{
    /// <summary>The flow's events that lead from the main menu to each other menu.</summary>
    static readonly Dictionary<string, string[]> Ways = new()
    {
        ["MainMenu"] = [],
        ["LevelSelectMenu"] = ["PlayButton"],
        ["SkinsMenu"] = ["SkinsButton"],
        ["SettingsMenu"] = ["SettingsButton"],
        ["MoreSettingsMenu"] = ["SettingsButton", "MoreSettingsButton"],
        ["AboutMenu"] = ["SettingsButton", "AboutButton"],
    };

    /// <summary>The popups that a player meets over another menu than the main one.</summary>
    static readonly Dictionary<string, string> Openers = new()
    {
        ["ResetGamePopup"] = "MoreSettingsMenu",
        ["SkinLockedPopup"] = "SkinsMenu",
        ["MerchOfferPopup"] = "LevelSelectMenu",
    };

    /// <summary>
    /// Plays a route up to a moment, from the start or from the respawn of a resume. With no route, or past its end, time
    /// passes with no key held.
    /// </summary>
    public static void OfLevel(Rig rig, Plan plan, float seconds)
    {
        if (plan.Route is null)
        {
            rig.Start(plan);
            Pass(seconds);
            return;
        }

        // On a resume the moment is counted from the respawn: the attempt before the death, the first journal watched,
        // plays out whole.
        Journal? beforeDeath = null;
        bool IsBeforeDeath(Journal sofar) => plan.DieAt is not null && (beforeDeath ??= sofar) == sofar;
        Journal journal = rig.Play(plan with { Watch = sofar => IsBeforeDeath(sofar) || sofar.Time < seconds });
        Hands.LetGo();
        Pass(seconds - journal.Duration);
    }

    /// <summary>The in-level views are those of level 1, in time attack when asked; the menus do not depend on it.</summary>
    public static void OfScreen(string name, HostOptions options, float seconds, bool timeAttack)
    {
        if (name is "GameMenu" or "PauseMenu")
        {
            new Rig(Level.FromAssets(1), options).Start(new Plan(Route: null) { TimeAttack = timeAttack });
            Pass(1);
            if (name == "PauseMenu")
            {
                GameManager.SendEvent("PauseButton");
            }
        }
        else if (name is "PlayerAgePopup" or "MainBackground")
        {
            MainScene.Boot(options);
            Pass(1);
            Popups.Visible.Single().Entity.Active = name == "PlayerAgePopup";
        }
        else
        {
            MainScene.Boot(options);
            SavedValues.AgeRank = nameof(PlayerAge.AgeRankType.MatureAudience);
            SavedValues.CloudOfferedOnce = true;
            Pass(3);
            Open(name);
        }

        Pass(seconds);
    }

    static void Open(string name)
    {
        if (Ways.TryGetValue(name, out string[]? way))
        {
            foreach (string button in way)
            {
                Views.Hide(GameManager.ActiveState, instant: true);
                GameManager.SendEvent(button);
            }
        }
        else if (name == "PinEntryPopup")
        {
            // It asks for what it is to check, and so is reached only as a developer reaches it.
            PlayerSkins.UnlockSkin(MainMenu.SocialSkin, check: true);
            PlayerSkins.SetSkinIndex(1, MainMenu.SocialSkin);
            Open("AboutMenu");
            Pass(2);
            DeveloperModeButton version = Scenes.All<DeveloperModeButton>().Single();
            for (int tap = 0; tap < DeveloperModeButton.ClicksCount; tap++)
            {
                version.OnClick();
            }
        }
        else if (Popups.Names.Contains(name))
        {
            if (Openers.TryGetValue(name, out string? menu))
            {
                Open(menu);
                Pass(2);
            }

            // As in play, these have no blurred still behind them.
            if (name is not ("ExitGamePopup" or "ResetGamePopup" or "CloudOfferPopup"))
            {
                BlurEffect.Prepare();
            }

            Pass(Clock.Step);
            Popups.Show(name);
        }
        else if (Film.Find(name) is { } film)
        {
            Views.Hide("MainMenu", instant: true);
            Entity.Build("Film", Scenes.Main.Root, cinema => cinema.Add<FilmPlayer>().Film = film).Get<FilmPlayer>().Play();
        }
        else
        {
            IEnumerable<string?> films = Assets.List("films", "*.yaml").Select(Path.GetFileNameWithoutExtension);
            string?[] names = [.. Ways.Keys, "MainBackground", "GameMenu", "PauseMenu", .. Popups.Names, .. films];
            throw new PlaytestException($"There is no {name}. Give a level's number, or one of: {string.Join(", ", names)}.");
        }
    }

    static void Pass(float seconds)
    {
        for (float time = 0; time < seconds; time += Clock.Step)
        {
            Runtime.Tick(Clock.Step);
        }
    }
}
