/*
 * Checks who gets a session, a seat and a password change, mostly by comparing the exact text that
 * Guest.Heard returns. Each test has a rig of its own, with 0.9.0 as the minimum version, and lets
 * guests act through it. Since the text lists events in order, an extra, missing or misplaced
 * message fails the test as well.
 */
namespace Quorvia.PracticeServer.Tests;

public sealed class LoginTests : IDisposable
{
    const string Welcome = "logged in, balance 10000, joined Lobby";

    readonly Rig rig = new(Rig.Defaults with { MinimumVersion = "0.9.0" });

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Versions are compared by number, since 0.10.0 passes a minimum of 0.9.0 that it would fail
    /// as text. User names ignore case but passwords do not, and a version that cannot be read is
    /// refused like one that is too old.
    /// </summary>
    [Theory]
    [InlineData("demo", "play-money", "0.10.0", Welcome)]
    [InlineData("DEMO", "play-money", "0.9.0", Welcome)]
    [InlineData("", "play-money", "1.0.0", "error 200")]
    [InlineData("demo", "", "1.0.0", "error 200")]
    [InlineData("demo", "PLAY-MONEY", "1.0.0", "error 201")]
    [InlineData("' OR 1=1 --", "play-money", "1.0.0", "error 202")]
    [InlineData("demo", "play-money", "0.8.9", "error 204")]
    [InlineData("demo", "play-money", "new", "error 204")]
    public void A_login_is_answered_by_the_lobby_or_by_its_code(string user, string password, string version, string answer) =>
        Assert.Equal(answer, rig.Connect().LogIn(user, password, version).Heard());

    [Fact]
    public void An_account_has_one_connection_and_is_free_as_soon_as_that_drops()
    {
        var (first, second) = (rig.LogIn(), rig.LogIn());
        Assert.Equal("error 203", second.Heard());

        // No exchange runs between the cut and the next login, so the account has to be free by
        // the time that login is handled.
        first.Link.Cut();
        Assert.Equal(Welcome, second.LogIn("demo", "play-money").Heard());

        second.Client.Logout();
        Assert.Equal("logged out", second.Heard());
        Assert.Equal(Welcome, rig.LogIn().Heard());
    }

    [Fact]
    public void A_new_login_replaces_the_old_one_and_its_seat()
    {
        var guest = rig.LogIn().Join("QZ1");

        Assert.Equal(Welcome, guest.LogIn("demo", "play-money").Heard());
        // A QZ1 round lasts 103 seconds, so 200 would bring its messages if the old seat were
        // still held.
        rig.Run(200);
        Assert.Equal("", guest.Heard());
    }

    [Fact]
    public void Nothing_is_served_before_login_and_only_assigned_rooms_after()
    {
        rig.Control.AddAccount("ann", "pw", 5, ["KVN1", "XX1"]);
        var guest = rig.Connect();
        // Before login the answer is silence, not an error.
        Assert.All(["join_room", "spawnMe", "bet", "password_change"], cmd => Assert.Equal("", guest.Send(cmd).Heard()));
        Assert.Equal("error 1", guest.LogIn("ann", "pw", zone: "Other").Heard());

        guest.LogIn("ann", "pw");
        // QZ1 is a room but not assigned to ann, while XX1 is assigned and still refused. The
        // indexer keeps the later answer, so the code checked next is the one for XX1.
        Assert.All(["QZ1", "XX1"], room => Assert.Equal("join_room", guest.AskFor(room).Heard()));
        Assert.Equal(1, guest["join_room"].GetLong("error_code"));
        Assert.Equal("left Lobby, joined KVN1", guest.AskFor("KVN1").Heard());
    }

    [Fact]
    public void Closing_a_game_leads_to_the_lobby_once()
    {
        var guest = rig.ReadyToBet("KVN1").Bet("1=10");

        Assert.Equal("left KVN1, balance 9990, joined Lobby", guest.Send("close_game").Heard());
        Assert.Equal("", guest.Send("close_game").Heard());
    }

    [Theory]
    [InlineData("play-money", "secret", "password_change_success", "secret")]
    [InlineData("wrong", "secret", "password_change_invalid", "play-money")]
    [InlineData("play-money", " ", "password_change_invalid", "play-money")]
    public void A_password_changes_only_on_proof_of_the_current_one(string current, string wanted, string answer, string valid)
    {
        var guest = rig.LogIn();
        guest.Send("password_change", new TypedObject().PutText("new_password", wanted).PutText("cur_password", current));

        Assert.Equal(answer, guest.Heard());
        // A fresh login shows which password holds now, whatever the answer claimed.
        Assert.Equal(Welcome, guest.LogIn("demo", valid).Heard());
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_files_that_hold_password_hashes_are_closed_to_other_users(bool leftOpenEarlier)
    {
        if (OperatingSystem.IsWindows())
            return;

        using var folder = new ScratchFolder();
        string[] files = ["practice.db", "practice.db-wal", "practice.db-shm"];
        if (leftOpenEarlier)
        {
            // The earlier server is still running when its files are copied, because SQLite
            // removes the -wal and -shm files on a clean close. The copies are created with
            // default permissions, which the new server has to narrow.
            using var earlier = new ScratchFolder();
            using var killed = new Rig(Rig.Defaults with { DataFolder = earlier.Path });
            foreach (var file in files)
                File.WriteAllBytes(Path.Combine(folder.Path, file), File.ReadAllBytes(Path.Combine(earlier.Path, file)));
        }

        using var onDisk = new Rig(Rig.Defaults with { DataFolder = folder.Path });

        foreach (var file in files)
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder.Path, file)));
    }

    [Theory]
    [InlineData("FFFFFFFF")]
    [InlineData("0000000101")]
    [InlineData("0000000DA1626F70D9E679656C6F67696E")]
    public void Damage_closes_that_connection_alone(string hex)
    {
        var (player, vandal) = (rig.LogIn(), rig.Connect());

        vandal.Link.Peer.Inject(Convert.FromHexString(hex));

        Assert.Equal("lost", vandal.Heard());
        Assert.Equal("init", player.Join("QZ1").Heard());
    }
}
