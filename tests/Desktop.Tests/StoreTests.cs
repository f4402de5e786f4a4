/*
 * Runs KeyValueStore over PlainFile and EncryptedFile in a temporary folder that is made anew for
 * each test. A test writes through one store and reads through a second one on the same path, so
 * what comes back has passed through the files. The stores of a test share one log, whose errors
 * are counted at the end.
 */
using System.Text.RegularExpressions;

namespace Quorvia.Desktop.Tests;

public sealed class StoreTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly RecordedLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_damaged_file_counts_as_empty_and_what_is_written_next_outlasts_the_run()
    {
        // The JSON breaks off after a name, so it cannot be parsed. The read gives null, and the
        // damage accounts for the one error in the log.
        File.WriteAllText(folder.PathOf("store"), "{ \"kept\": ");
        var store = Plain("store");

        Assert.Null(store.Read("kept"));
        // A letter outside ASCII, a line break and a quote come back whole only if encoding and
        // escaping match on both ways.
        store.Write("kept", "ü\n\"");
        store.Write("dropped", "1");
        store.Remove("dropped");

        Assert.Equal(("ü\n\"", null), (Plain("store").Read("kept"), Plain("store").Read("dropped")));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_leaves_the_old_file_whole()
    {
        var store = Plain("store");
        store.Write("key", "old");
        // A folder named "store.new" makes the second write fail. The running store still answers
        // "new", while the file keeps "old".
        Directory.CreateDirectory(folder.PathOf("store.new"));

        store.Write("key", "new");

        Assert.Equal(("new", "old"), (store.Read("key"), Plain("store").Read("key")));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_remembered_password_is_in_no_file_in_the_clear_and_closed_to_other_users()
    {
        var vault = folder.PathOf("vault");
        new KeyValueStore(new EncryptedFile(vault), log).Write("password", "play-money");

        Assert.Equal("play-money", new KeyValueStore(new EncryptedFile(vault), log).Read("password"));
        Assert.All(Directory.GetFiles(vault), file => Assert.DoesNotContain("play-money", File.ReadAllText(file)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(vault));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_remembered_password_is_read_from_a_folder_that_cannot_be_written(bool keyHasExpired)
    {
        if (OperatingSystem.IsWindows())
            return;

        var vault = folder.PathOf("vault");
        new KeyValueStore(new EncryptedFile(vault), log).Write("password", "play-money");
        // The lookbehind leaves the tag alone and replaces only the date, so the key has expired
        // before the store reads.
        if (keyHasExpired)
            foreach (var key in Directory.GetFiles(vault, "key-*.xml"))
                File.WriteAllText(key, Regex.Replace(File.ReadAllText(key), "(?<=<expirationDate>)[^<]+", "2001-01-01T00:00:00Z"));

        using (new ReadOnlyFolder(vault))
        {
            Assert.Equal("play-money", new KeyValueStore(new EncryptedFile(vault), log).Read("password"));
            // Reading must not have given the write right back to the folder.
            Assert.Equal(ReadOnlyFolder.Mode, File.GetUnixFileMode(vault));
        }

        Assert.Empty(log.Errors);
    }

    KeyValueStore Plain(string name) => new(new PlainFile(folder.PathOf(name)), log);
}
