/*
 * Checks that saved progress survives damaged files, refused moves and failed writes. Most of it
 * runs on the host's in-memory files, which outlive a relaunch as a disk would, so a test can
 * spoil them and start the engine again. A plain relaunch quits first and writes what is still
 * unsaved. The last test uses a real temporary folder, for the rules that only a file system can
 * show.
 */
namespace Cellwatch.Tests.Engine;

public class PreferencesTests
{
    [Theory]
    [InlineData("truncated")]
    [InlineData("zero-filled")]
    [InlineData("missing")]
    public void A_damaged_file_comes_back_from_the_last_good_copy_and_is_kept_aside(string damage)
    {
        using var host = new HeadlessHost();
        Preferences.SetInt("day", 7);
        // NaN and the quoted, accented name are values that a careless text format would lose. The
        // tuple comparison below uses float.Equals, for which NaN equals NaN.
        Preferences.SetFloat("odd", float.NaN);
        Preferences.SetString("name", "Ünal \"the spoon\"");
        Preferences.Save();
        Dictionary<string, byte[]> files = host.Machine.Files.Contents;
        files.Remove(Preferences.FILE_NAME, out byte[]? whole);
        byte[]? damaged = damage switch { "truncated" => whole![..20], "zero-filled" => new byte[whole!.Length], _ => null };
        if (damaged is not null)
            files[Preferences.FILE_NAME] = damaged;

        // Killing rather than quitting leaves no save at quit between the damage and the next
        // start.
        host.KillAndRelaunch();

        Assert.Equal(
            (7, float.NaN, "Ünal \"the spoon\""),
            (Preferences.GetInt("day"), Preferences.GetFloat("odd"), Preferences.GetString("name")));
        Preferences.Save();
        // The restored state must write the same bytes as before the damage.
        Assert.Equal(whole, files[Preferences.FILE_NAME]);
        // When the file was missing there is nothing to set aside: both sides are null.
        Assert.Equal(damaged, files.GetValueOrDefault(Preferences.FILE_NAME + ".damaged-1"));
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_never_overwritten_and_the_copy_keeps_the_progress()
    {
        using var host = new HeadlessHost();
        MemoryFiles files = host.Machine.Files;
        files.Contents[Preferences.FILE_NAME] = [1, 2, 3];
        files.RefusesMoves = true;
        Preferences.SetInt("day", 7);

        // The save at quit cannot move the damaged file away, so it must leave it alone and put
        // the 7 into the copy, from which the next start reads.
        host.Relaunch();
        Assert.Equal([1, 2, 3], files.Contents[Preferences.FILE_NAME]);
        Assert.Equal(7, Preferences.GetInt("day"));

        files.RefusesMoves = false;
        // Once moves work again, a save sets the damaged bytes aside first and then brings file
        // and copy to the same content.
        Preferences.Save();
        Assert.Equal([1, 2, 3], files.Contents[Preferences.FILE_NAME + ".damaged-1"]);
        Assert.Equal(files.Contents[Preferences.FILE_NAME + ".bak"], files.Contents[Preferences.FILE_NAME]);
    }

    [Fact]
    public void A_secret_that_could_not_be_written_is_written_at_quit()
    {
        using var host = new HeadlessHost();
        host.Machine.Files.IsReadOnly = true;
        // The failed write must not throw here; the value stays in memory until the quit inside
        // Relaunch writes it.
        Secrets.Set("key", "hush");

        host.Machine.Files.IsReadOnly = false;
        host.Relaunch();

        Assert.Equal("hush", Secrets.Get("key"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_made_good_by_the_next()
    {
        using var host = new HeadlessHost();
        host.Machine.Files.IsReadOnly = true;
        Preferences.SetInt("day", 7);
        Preferences.Save();
        // One failure gives exactly one log line, and it names the file.
        Assert.Contains(Preferences.FILE_NAME, Assert.Single(host.Machine.LogLines));

        host.Machine.Files.IsReadOnly = false;
        host.Relaunch();

        Assert.Equal(7, Preferences.GetInt("day"));
    }

    [Fact]
    public void Real_files_are_private_cannot_leave_their_folder_and_a_failed_write_leaves_nothing_behind()
    {
        DirectoryInfo parent = Directory.CreateTempSubdirectory();
        var store = new FolderStore(Path.Combine(parent.FullName, "data"));

        store.Write("inner/secret", [1, 2]);

        Assert.Equal(["secret"], store.List("inner"));
        // The path climbs two folders from inner and so ends beside the data folder, not in it.
        Assert.Throws<IOException>(() => store.Write("inner/../../escaped", [1]));
        // A folder that is not empty stands where the file should go, so the write has to fail at
        // its end.
        Directory.CreateDirectory(Path.Combine(parent.FullName, "data/in the way/below"));
        Assert.Throws<IOException>(() => store.Write("in the way", [1]));
        // An empty listing of the top folder shows that the failed write left no partial file.
        Assert.Equal(["secret"], store.List("inner").Concat(store.List("")));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(parent.FullName, "data/inner/secret")));
        parent.Delete(recursive: true);
    }
}
