/*
 * Checks what a save file holds after runs that end well, find damage or cannot write. Play is one
 * whole run: it opens the store, reads the money, perhaps sets it, commits and closes, so the next
 * Play sees only what reached the disk. Tests that need a store to stay open make their own
 * StoreFile and poll, since failures are reported some time after Commit. What the store tells its
 * user gathers in _told across the runs of a test.
 */
using System.Collections.Concurrent;
using SweetShift.Desktop.Storage;

namespace SweetShift.Tests.Desktop.Storage;

public sealed class StoreFileTests : IDisposable
{
    private readonly ScratchFolder _folder = new();
    /// <summary>
    /// Concurrent, because a store that is still open may add a line while the test is polling.
    /// </summary>
    private readonly ConcurrentQueue<string> _told = new();

    private string Save => _folder["save.json"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_last_commit_and_unknown_keys_are_kept_and_the_file_before_is_the_backup()
    {
        File.WriteAllText(Save, "\uFEFF" + """{ "money": 1, "unknown": [2] }""");

        Assert.Equal(1, Play(money: 2));

        Assert.Equal(2, Play());
        Assert.Contains("unknown", File.ReadAllText(Save));
        // The Play just above committed without a change, and the backup still holds 1: only a
        // commit that changes something may move the save to the backup.
        Assert.Contains("\"money\": 1", File.ReadAllText(Save + ".bak"));
        Assert.Empty(_told);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"money\": 9")]
    [InlineData("\0\0\0\0")]
    [InlineData("[9]")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string damaged)
    {
        Play(money: 1);
        // Leaves 2 in the save and 1 in the backup, so the 1 found after the damage can only come
        // from the backup.
        Play(money: 2);
        File.WriteAllText(Save, damaged);

        Assert.Equal(1, Play(money: 3));

        Assert.Contains("its backup is used", Assert.Single(_told));
        Assert.Equal(damaged, File.ReadAllText(Save + ".damaged-1"));
        Assert.Equal(3, Play());
    }

    [Fact]
    public void Without_a_good_backup_it_starts_afresh_and_overwrites_nothing()
    {
        // This name is taken already, and neither the save nor the backup is JSON, so both must be
        // set aside under names still free.
        File.WriteAllText(Save + ".damaged-1", "long ago");
        File.WriteAllText(Save + ".bak", "before");
        File.WriteAllText(Save, "now");

        Assert.Equal(0, Play(money: 1));
        Play(money: 2);

        Assert.Contains("afresh", Assert.Single(_told));
        Assert.Equal(["before", "long ago", "now"], Directory.GetFiles(_folder.Path, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [FullDeviceTheory]
    [InlineData(false, StoreTrouble.ReadOnly)]
    [InlineData(true, StoreTrouble.DiskFull)]
    public void While_the_disk_refuses_the_old_save_stays_whole_the_store_says_why_and_afterwards_saving_resumes(
        bool isFull, StoreTrouble trouble)
    {
        Play(money: 1);
        // Either thing put at the temporary path makes writing there fail: a link to the full
        // device for lack of room, a folder because it cannot be opened as a file. Deleting the
        // link leaves the device alone.
        Action clear = isFull
            ? File.CreateSymbolicLink(Save + ".tmp", FullDevice.Path).Delete
            : Directory.CreateDirectory(Save + ".tmp").Delete;
        using var file = new StoreFile(Save, _told.Enqueue);

        file.Store.Set("money", 2);
        file.Store.Commit();
        Eventually.Holds("the failure is reported", () => !_told.IsEmpty);
        Assert.Equal(trouble, file.Store.Trouble);
        // This second store changes nothing and so must not try to write: its own failure would
        // add a line to _told, where only two are allowed at the end.
        Assert.Equal(1, Play());

        clear();
        // Nothing is set or committed after the obstacle goes, so the open store has to try again
        // by itself.
        Eventually.Holds("saving resumes", () => _told.Count > 1);
        Assert.Equal(StoreTrouble.None, file.Store.Trouble);
        Assert.Equal(2, Play());
        Assert.Collection(_told, line => Assert.Contains("cannot be saved", line), line => Assert.Contains("saved again", line));
    }

    [Fact]
    public void A_file_in_place_of_the_folder_is_told_apart()
    {
        File.WriteAllText(_folder["data"], "");
        using var file = new StoreFile(Path.Combine(_folder["data"], "save.json"), _told.Enqueue);

        file.Store.Set("money", 2);
        file.Store.Commit();
        Eventually.Holds("the failure is reported", () => !_told.IsEmpty);

        Assert.Equal(StoreTrouble.NotAFolder, file.Store.Trouble);
    }

    [Fact]
    public void A_data_folder_is_held_by_one_game_at_a_time_but_one_that_cannot_be_made_stops_nobody()
    {
        using (var held = DataFolder.Claim(_folder.Path))
        {
            Assert.NotNull(held);
            Assert.Null(DataFolder.Claim(_folder.Path));
        }

        using var again = DataFolder.Claim(_folder.Path);
        using var impossible = DataFolder.Claim(Path.Combine(_folder["lock"], "below a file"));
        // Null means only that another holder has the folder. Closing the first claim frees it,
        // and a folder that cannot be made still gives a claim.
        Assert.NotNull(again);
        Assert.NotNull(impossible);
    }

    /// <summary>Opens the save, perhaps changes it, and quits. Returns the money that it held.</summary>
    private int Play(int? money = null)
    {
        using var file = new StoreFile(Save, _told.Enqueue);
        // Read before the change, so the result is what the last run left: Play(3) on a save of 1
        // returns 1. A save without the key gives 0.
        var found = file.Store.GetInt("money");
        if (money is { } amount)
        {
            file.Store.Set("money", amount);
        }

        file.Store.Commit();
        return found;
    }
}
