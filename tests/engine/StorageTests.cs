/*
 * Checks that saved preferences survive failures, damage and haste. The tests write through
 * Preferences over an EncryptedFile in a temporary folder, then open the store afresh to see what
 * reached the disk. Disposing a store saves it, which SaveLevels uses to make one save per level,
 * so that the last level is in the file and the one before it in the backup. Two Disk subclasses
 * interfere with the writing: FaultyDisk fails at a named step, and HeldDisk blocks until
 * released.
 */
using System.Threading;

namespace Kobbler.Tests;

public sealed class StorageTests : EngineTest
{
    readonly TemporaryFolder folder = new();

    string Store => folder["store"];

    public override void Dispose()
    {
        folder.Dispose();
        base.Dispose();
    }

    [FreshFact]
    public void ValuesComeBackWithTheirTypesAndNoneCanBeReadFromTheFile()
    {
        using (Preferences store = Open())
        {
            store.Set("Level", 7);
            store.Set("Time", 12.346f);
            store.Set("Music", false);
            store.Set("Age", "Teen");
        }

        using Preferences again = Open();
        Assert.Equal((7, 12.346f, false, "Teen"), (again.Get("Level", 0), again.Get("Time", 0f), again.Get("Music", true), again.Get("Age", "")));
        // A value of another type counts as missing, so the fallback is returned.
        Assert.Equal(-1, again.Get("Age", -1));
        Assert.Equal(-1, File.ReadAllBytes(Store).AsSpan().IndexOf("Teen"u8));
    }

    [FreshFact]
    public void AFailureAtAnyStepOfASaveLeavesTheOldOrTheNewAndTheNextSaveMakesUp()
    {
        // These names must match those passed to FailAt in FaultyDisk; a name that matches none
        // would cause no failure.
        foreach (string step in new[] { "create", "write", "flush", "no backup", "between renames", "replaced" })
        {
            SaveLevels(1, 2);
            var disk = new FaultyDisk(step);
            using Preferences store = Open(disk);
            store.Set("Level", 3);
            store.Save();
            store.WaitForDisk();
            ExpectError($"Saving failed, and is tried again at each save: {step}");
            // Only the last step fails after the new file is in place. When the failure falls
            // between the renames, the store itself is gone and the 2 comes from the backup.
            Assert.Equal(step == "replaced" ? 3 : 2, StoredLevel());

            disk.FailingStep = null;
            // Nothing is set again, so this save has to remember by itself that the 3 never
            // reached the disk.
            store.Save();
            store.WaitForDisk();
            Assert.Equal(3, StoredLevel());
        }

        // Neither a half-written file nor one set aside may be left after all the failures.
        Assert.Equal(["store", "store.backup"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [FreshFact]
    public void AFileCutShortOrGarbledAnywhereIsSetAsideAndTheBackupLoads()
    {
        SaveLevels(1, 2);
        byte[] whole = File.ReadAllBytes(Store);
        for (int at = 0; at < whole.Length; at++)
        {
            // For each position, one file ends just before it and one has all the bits of that
            // byte flipped. Position 0 gives an empty file as the first case.
            foreach (byte[] damaged in new[] { whole[..at], [.. whole[..at], (byte)~whole[at], .. whole[(at + 1)..]] })
            {
                File.WriteAllBytes(Store, damaged);
                Logged.Clear();
                // The store held 2, so a 1 can only come from the backup.
                Assert.Equal(1, StoredLevel());
                Assert.Contains(Logged, line => line.Contains("Loaded the backup"));
                Assert.Equal(damaged, File.ReadAllBytes(Store + ".unreadable1"));
                // Frees the name, so that the next damaged file is set aside under the same
                // number.
                File.Delete(Store + ".unreadable1");
            }
        }
    }

    [FreshFact]
    public void AStoreUnderAnotherPassPhraseIsKeptHoweverOftenTheGameSaves()
    {
        SaveLevels(1, 2);
        using (var stranger = new Preferences(new EncryptedFile(Store, "another phrase")))
        {
            Assert.False(stranger.Has("Level"));
            stranger.Set("Level", 9);
        }

        // Three more saves are enough to push the first store out of both the file and the backup,
        // so only the copy set aside can still hold it.
        SaveLevels(4, 5, 6);
        File.Move(Store + ".unreadable1", Store, overwrite: true);
        // The copy set aside first is the original store, and under its own pass phrase it still
        // reads 2.
        Assert.Equal(2, StoredLevel());
    }

    [FreshFact]
    public void SavesDoNotWaitForTheDiskAndABurstEndsInTheLast()
    {
        var disk = new HeldDisk();
        using Preferences store = Open(disk);
        for (int level = 1; level <= 200; level++)
        {
            store.Set("Level", level);
            // The disk is held throughout this loop, so a save that waited for it would block here
            // until the timeout in Flush.
            store.Save();
        }

        disk.Released.Set();
        store.WaitForDisk();
        Assert.Equal(200, StoredLevel());
        // At most one save was under way and one more followed with the latest values; those in
        // between were never written.
        Assert.InRange(disk.Flushes, 1, 2);
    }

    Preferences Open(Disk? disk = null) => new(new EncryptedFile(Store, "a phrase", disk));

    int StoredLevel()
    {
        using Preferences store = Open();
        return store.Get("Level", 0);
    }

    void SaveLevels(params int[] levels)
    {
        foreach (int level in levels)
        {
            using Preferences store = Open();
            store.Set("Level", level);
        }
    }

    sealed class HeldDisk : Disk
    {
        public ManualResetEventSlim Released { get; } = new();

        public int Flushes { get; private set; }

        public override void Flush(FileStream file)
        {
            Assert.True(Released.Wait(TimeSpan.FromSeconds(10)), "A save waited for the disk.");
            Flushes++;
        }
    }

    /// <summary>Fails at one step, and leaves the files as a power cut there could.</summary>
    sealed class FaultyDisk(string failingStep) : Disk
    {
        public string? FailingStep { get; set; } = failingStep;

        public override FileStream Create(string path)
        {
            FailAt("create");
            return base.Create(path);
        }

        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            // Twenty bytes reach the file before the failure, which leaves it cut short. The
            // content must be at least that long.
            base.Write(file, bytes[..20]);
            FailAt("write");
            base.Write(file, bytes[20..]);
        }

        public override void Flush(FileStream file)
        {
            FailAt("flush");
            base.Flush(file);
        }

        public override void Replace(string source, string target, string? backup)
        {
            // Leaves the store without its old backup, as if the power went just after that was
            // removed.
            FailAt("no backup", () => File.Delete(backup!));
            // The old store has become the backup and the new one is not yet in place, so nothing
            // stands under the store's own name.
            FailAt("between renames", () => File.Move(target, backup!, overwrite: true));
            base.Replace(source, target, backup);
            FailAt("replaced");
        }

        void FailAt(string step, Action? harm = null)
        {
            if (step == FailingStep)
            {
                // The damage comes before the exception, so the files are already in the broken
                // state when the caller handles it.
                harm?.Invoke();
                throw new IOException(step);
            }
        }
    }
}
