using System.Threading;

namespace Kobbler.Engine;

/// <summary>Plays sound groups by name. <see cref="Music"/> has switches of its own.</summary>
public static class Audio
{
    const string GroupsFile = "audio/groups.yaml";

    static readonly List<Sound> sounds = [];

    // Not Chance: a run must play out the same with a sound device and without.
    static readonly Random detuning = new(1);
    static Dictionary<string, SoundGroup>? groups;
    static bool muted;
    static string? unmutedBus;

    /// <summary>A group was asked for at a volume, whether or not anything can be heard.</summary>
    public static event Action<string, float> Played = (_, _) => { };

    /// <summary>The volume of all sound groups. Muting leaves it alone.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Holds every sound, the music and each track where it is.</summary>
    public static bool Suspended
    {
        get => Mixer.Suspended;
        set => Mixer.Suspended = value;
    }

    static Dictionary<string, SoundGroup> Groups =>
        groups ??= Assets.Exists(GroupsFile) ? Node.Load(GroupsFile).As<Dictionary<string, SoundGroup>>() : [];

    /// <summary>Plays a group once, or until stopped if it loops. With an owner, it ends when the owner is destroyed.</summary>
    public static Sound Play(string group, float volume = 1, Entity? owner = null) => Start(group, volume, owner, apart: false);

    internal static bool Has(string group) => Groups.ContainsKey(group);

    /// <summary>
    /// Decodes every group's recordings on a thread of its own, so that no first play waits for them, nor allocates them on
    /// the game's thread in the middle of play. For a host with a sound device, once it is open. A group played before its turn is decoded then, as it would be without this.
    /// </summary>
    public static void DecodeAhead()
    {
        (string Name, SoundGroup Group)[] all = [.. Groups.Select(entry => (entry.Key, entry.Value))];
        var thread = new Thread(() =>
        {
            // It must not slow a level that is loaded meanwhile, whose pictures are painted on every core.
            Niceness.LowerThisThread();
            foreach ((string name, SoundGroup group) in all)
            {
                try
                {
                    group.Decode(name);
                }
                catch (Exception exception) when (exception is not OutOfMemoryException)
                {
                    // Left for the first play to meet, and report, on the game's thread.
                }
            }
        })
        { Name = "Sound decoder", IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
    }

    public static bool IsPlaying(string group)
    {
        SoundGroup settings = Group(group);
        return sounds.Exists(sound => sound.Group == settings && sound.IsPlaying);
    }

    /// <summary>Stops every play of a group.</summary>
    public static void Stop(string group)
    {
        SoundGroup settings = Group(group);
        foreach (Sound sound in sounds)
        {
            if (sound.Group == settings)
            {
                sound.Stop();
            }
        }
    }

    /// <summary>Moves a whole group's volume in real time. It stays there, for later plays too.</summary>
    public static void FadeGroup(string group, float volume, float seconds) => Group(group).Fader.MoveTo(volume, seconds);

    /// <summary>Silences every group but those of one bus. Silenced sounds run on.</summary>
    public static void Mute(string? exceptBus = null) => (muted, unmutedBus) = (true, exceptBus);

    public static void Unmute() => muted = false;

    /// <summary>Plays a group past the mute and the master volume. Only a loop ends with the owner.</summary>
    internal static Sound PlayApart(string group, float volume, Entity loopOwner) =>
        Start(group, volume, Group(group).Loop ? loopOwner : null, apart: true);

    internal static void EndFrame()
    {
        if (groups is null)
        {
            return;
        }

        foreach (SoundGroup group in groups.Values)
        {
            group.Fader.Advance(Clock.RealDelta);
        }

        foreach (Sound sound in sounds)
        {
            sound.Advance(Clock.RealDelta, MasterGain(sound));
        }

        sounds.RemoveAll(static sound => !sound.IsPlaying);
    }

    static Sound Start(string group, float volume, Entity? owner, bool apart)
    {
        SoundGroup settings = Group(group);
        SampleVoice? voice = Mixer.IsOpen ? NewVoice(group, settings) : null;
        float detune = 1 + settings.PitchSpread * (2 * detuning.NextSingle() - 1);
        var sound = new Sound(settings, owner, voice, detune) { Volume = volume, IsApart = apart };
        MakeRoom(settings);
        sound.Advance(0, MasterGain(sound));
        sounds.Add(sound);
        if (voice is not null)
        {
            Mixer.Add(voice);
        }

        Played(group, volume);
        return sound;
    }

    static float MasterGain(Sound sound) => sound.IsApart ? 1 : muted && sound.Group.Bus != unmutedBus ? 0 : Volume;

    static SoundGroup Group(string name)
    {
        if (!Groups.TryGetValue(name, out SoundGroup? group))
        {
            Log.Error($"There is no sound group '{name}'.");
            Groups[name] = group = new SoundGroup();
        }

        return group;
    }

    static SampleVoice? NewVoice(string name, SoundGroup group)
    {
        if (group.NextVariation(name) is { } samples)
        {
            return new SampleVoice(samples, group.Loop);
        }

        Log.Error($"The sound group {name} has no recording.");
        return null;
    }

    // Loops are left alone: each has an owner that sets its volume, and most are out of earshot.
    static void MakeRoom(SoundGroup group)
    {
        int playing = 0;
        for (int i = sounds.Count - 1; i >= 0 && !group.Loop; i--)
        {
            if (sounds[i].Group == group && sounds[i].IsPlaying && ++playing >= group.Voices)
            {
                sounds[i].Stop();
            }
        }
    }
}
