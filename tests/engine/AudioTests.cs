/*
 * Plays sound effects and music through the mixer and judges them by the samples it gives. Tests
 * that listen open the mixer first, start something, and call Listen, which alternates one game
 * frame with one Mixer.Fill and returns the loudest sample. IsAudible builds on Listen to turn
 * that peak into a yes or no. The last test checks the authored data instead: the sound groups,
 * the scenes that name them and the recordings behind them.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Kobbler.Tests;

public class AudioTests : EngineTest
{
    [FreshFact]
    public void ASoundIsHeardAtItsVolumeAndEndsSoonerAtAHigherPitch()
    {
        Mixer.Open();
        (float Peak, float Seconds) plain = PlayOut(1, 1);
        Assert.InRange(PlayOut(0.5f, 1).Peak / plain.Peak, 0.45f, 0.55f);
        // Twice the pitch should halve the time. Seconds grows by whole steps, so a short sound is
        // rounded up, and the upper bound leaves room for that.
        Assert.InRange(PlayOut(1, 2).Seconds / plain.Seconds, 0.45f, 0.6f);

        static (float Peak, float Seconds) PlayOut(float volume, float pitch)
        {
            // Both volumes are halved alike, so the ratio of the peaks is unchanged: 0.25 against
            // 0.5 is still a half.
            Sound sound = Audio.Play("checkpoint", volume * 0.5f);
            sound.Pitch = pitch;
            (float peak, float seconds) = (0, 0);
            // The limit of ten seconds ends the loop even if the sound never stops.
            for (; sound.IsPlaying && seconds < 10; seconds += Clock.Step)
            {
                // Listening for one Clock.Step runs exactly one frame, which keeps seconds in line
                // with the frames played.
                peak = MathF.Max(peak, Listen(Clock.Step));
            }

            return (peak, seconds);
        }
    }

    [FreshFact]
    public void ALoopOutlastsMutingAndSuspensionButNotItsOwner()
    {
        Mixer.Open();
        var saw = new Entity("Saw");
        Sound loop = Audio.Play("circular_saw_loop", owner: saw);
        Listen(10);
        Assert.True(IsAudible());

        Audio.Mute(exceptBus: "Unmutable");
        Assert.False(IsAudible());
        Audio.Play("btn_click1");
        // The loop was just found silent, so this peak can only come from the click, which gets
        // through the mute.
        Assert.True(Listen(1) > 0);
        Audio.Unmute();
        Audio.Suspended = true;
        Assert.False(IsAudible());
        Audio.Suspended = false;
        Assert.True(IsAudible());

        saw.Destroy();
        // IsAudible is evaluated first and runs frames, so IsPlaying is read after the destruction
        // has had time to take effect.
        Assert.Equal((false, false), (IsAudible(), loop.IsPlaying));
    }

    [FreshFact]
    public void MusicHasItsOwnSwitches()
    {
        Mixer.Open();
        // Volume zero and a mute are both in force before the music starts, so hearing it shows
        // that neither reaches it.
        Audio.Volume = 0;
        Audio.Mute();
        Music.Play("Menu");

        // The recording is read on a worker, and silent until then: the workers are not done before it is heard.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => Runtime.WorkersDone, TimeSpan.FromSeconds(10)));
        Assert.True(IsAudible());
        Music.Pause();
        Assert.False(IsAudible());
        Music.Resume();
        Assert.True(IsAudible());
        Music.Stop();
        Listen(0.5f);
        Assert.False(IsAudible());
    }

    [FreshFact]
    public void ALoopedTrackRepeatsSampleForSample()
    {
        const string Recording = "audio/sounds/belt_loop.ogg";
        Mixer.Open();
        // Counts samples, not frames: Fill writes two per frame, one for each channel.
        int length = Samples.Decode(Recording).Frames * 2;
        Track track = Track.Play(Recording, loop: true);
        // Filling before the track is open would put silence into the first half, and the halves
        // would differ.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => track.IsOpen, TimeSpan.FromSeconds(10)));
        float[] heard = new float[2 * length];
        Mixer.Fill(heard);
        // Two silent halves would be equal too, so some sound is required first.
        Assert.Contains(heard, sample => sample != 0);
        Assert.Equal(heard[..length], heard[length..]);
    }

    [FreshFact]
    public void PlayingDrawsNothingFromChance()
    {
        Mixer.Open();
        Chance.Seed(5);
        float expected = Chance.Value;
        // Seeding again returns the generator to the same start, so the next value matches only if
        // Play drew none in between.
        Chance.Seed(5);
        Audio.Play("pl_jump");
        Assert.Equal(expected, Chance.Value);
    }

    [FreshFact]
    public void EveryNamedGroupHasARecordingOfItsOwn()
    {
        Dictionary<string, SoundGroup> groups = Node.Load("audio/groups.yaml").As<Dictionary<string, SoundGroup>>();
        string[] scenes = [.. new[] { "prefabs", "levels" }.SelectMany(folder => Assets.List(folder, "*.yaml")).Select(Assets.ReadText)];
        string[] named = [.. scenes.SelectMany(text => Regex.Matches(text, @"soundName: *(\w+)")).Select(match => match.Groups[1].Value).Distinct()];
        Assert.All(named, name => Assert.True(groups.ContainsKey(name), $"The scenes name {name}, which is no sound group."));

        Dictionary<string, string[]> recordings = groups.Keys.ToDictionary(name => name, name => SoundGroup.Files(name).ToArray());
        Assert.All(recordings, group => Assert.True(group.Value.Length > 0, $"The sound group {group.Key} has no recording."));
        string[] files = [.. recordings.Values.SelectMany(paths => paths)];
        // Equal bytes give equal hashes, so a smaller distinct count means that two entries share
        // a recording, even under different file names.
        Assert.Equal(files.Length, files.Select(path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Path.Combine(Assets.Root, path))))).Distinct().Count());
        Assert.Equal(files.Length, Assets.List("audio/sounds", "*.ogg").Count());

        // Code names groups in its own words; a name that is not one is an error the moment it is played.
        Audio.Play("pl_jmup");
        ExpectError("There is no sound group 'pl_jmup'.");
    }

    static bool IsAudible()
    {
        // The first three frames are discarded, so that a change just made can settle before the
        // half second that counts.
        Listen(0.05f);
        return Listen(0.5f) > 0;
    }

    /// <summary>Runs frames as a sound device would follow them, and gives the loudest sample.</summary>
    static float Listen(float seconds)
    {
        float[] block = new float[2 * Mixer.Rate / 60];
        float peak = 0;
        // Rounding keeps the count exact: a quotient of 30.000002 would otherwise run a 31st
        // frame.
        for (int frame = 0; frame < MathF.Round(seconds / Clock.Step); frame++)
        {
            Frames();
            Mixer.Fill(block);
            peak = MathF.Max(peak, block.Max(MathF.Abs));
        }

        return peak;
    }
}
