/*
 * Asks the web site for paths directly, without a listener in between, and compares status and
 * body. The database, the update and the content share one scratch folder, so files that must not
 * be served do exist close to those that are. History and reports read what the same server has
 * settled, so the test plays rounds first and then fetches the pages.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quorvia.PracticeServer.Tests;

public sealed class WebSiteTests : IDisposable
{
    const string Assets = "/QO/GameAssets/Mobile/Android/";
    /// <summary>
    /// Midnight UTC, in milliseconds since the Unix epoch, of the day on which the rig's clock
    /// starts.
    /// </summary>
    const long Today = 1_709_596_800_000;
    const long Tomorrow = Today + TimeSpan.MillisecondsPerDay;

    readonly ScratchFolder folder = new();
    readonly Rig rig;
    readonly WebSite site;

    public WebSiteTests()
    {
        // The content folder lies one level below practice.db, so the paths with .. point at a
        // file that exists.
        rig = new Rig(Rig.Defaults with
        {
            DataFolder = folder.Path,
            ContentFolder = Path.GetDirectoryName(folder.Write("content/qz1", "package")),
            UpdateFile = folder.Write("build.bin", "update"),
            AppName = "Quorvia 2.zip",
            AppVersion = "2.0.0",
            Bulletin = "Hello",
        });
        site = new WebSite(rig.Server);
    }

    public void Dispose()
    {
        // The server goes first, as it keeps its database in the folder.
        rig.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// An empty fragment is found in any body, so in those cases the status alone decides.
    /// </summary>
    [Theory]
    [InlineData("/QO/QO_API/index.php?api=game_details", 200, "\"M\":\"2.0.0\"")]
    [InlineData("/QO/QO_API/api/message/index?p=12", 200, """{"message":"Hello","active":true}""")]
    [InlineData(Assets + "qz1", 200, "package")]
    [InlineData(Assets + "kvn1", 404, "")]
    [InlineData(Assets + "../practice.db", 404, "")]
    [InlineData(Assets + "..%2Fpractice.db", 404, "")]
    [InlineData(Assets + "*", 404, "")]
    [InlineData("/QO/Builds/practice.db", 404, "")]
    [InlineData("/QO/QO_API/api/playerGames.php?username=demo&fromDate=x&toDate=1", 400, "")]
    public void Each_path_serves_its_own_answer_and_nothing_else(string path, int status, string fragment)
    {
        Assert.Equal(status, site.Get(path).Status);
        Assert.Contains(fragment, Text(path));
    }

    [Fact]
    public void The_update_is_signed_with_a_lasting_key_that_only_its_owner_can_read()
    {
        var (package, signature) = (site.Get("/QO/Builds/Quorvia%202.zip").Body, site.Get("/QO/Builds/Quorvia%202.zip.sig").Body);
        using var key = ECDsa.Create();
        // The public key comes from a second WebSite and the signature from the first, so a key
        // made anew for each instance would fail.
        key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(new WebSite(rig.Server).UpdatePublicKey), out _);

        Assert.Equal("update"u8, package);
        Assert.True(key.VerifyData(package, signature, HashAlgorithmName.SHA256));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(folder.Path, "update-key.pem")));
    }

    [Fact]
    public void History_and_report_come_from_the_players_settled_rounds()
    {
        rig.Control.AddAccount("a &b", "pw", 100);
        // Another player's 500, which must not show up in the pages for a &b.
        rig.LogIn().Join("RT1").Bet("1=500");
        var guest = rig.LogIn("a &b", "pw").Join("RT1").Bet("1=2 R_GRP2:2,1=3");
        rig.EndPhase("RT1");
        // The group on seats 1 and 2 wins 3 × 18, doubled by the multiplier to 108.
        rig.Draw("RT1", "2", multiplier: 2);
        rig.EndPhase("RT1");
        // Still open when the pages are read, so the 7 is left out: played is 5 + 1, won is 108 +
        // 45, and ntp is the difference, 6 - 153.
        guest.Bet("1=7").Join("VQ1");
        rig.EndPhase("VQ1");
        guest.Bet("312=1");
        rig.Draw("VQ1", "312");

        Assert.Equal(
            """{"totalCount":1,"data":[{"playedChips":5,"winChips":108,"gameId":10011,"bonusSpinVal":2,"luckyNo":"2","bets":"""
            + """[{"seatNo":"1","chips":2,"prize":0}],"groupBets":[{"group":"R_GRP2","seatNo":"1,2","chips":3,"prize":108}]}]}""",
            Report("gameHistory.php?gameName=RT1&", Today));
        Assert.Contains("\"prize\":45.0}", Report("gameHistory.php?gameName=VQ1&", Today));
        Assert.Equal("""{"totalCount":0,"data":[]}""", Report("gameHistory.php?gameName=RT1&", Tomorrow));
        Assert.Equal(
            """{"playedChips":6,"winChips":153,"claimedChips":153,"unClaimedChips":0,"brimelPoints":0,"ntp":-147}""",
            Report("playerGames.php?", Today));
    }

    /// <summary>
    /// The name is escaped because a bare &amp; would end the parameter. The same midnight at both
    /// ends still takes in the rounds of that afternoon.
    /// </summary>
    string Report(string page, long day) => Text($"/QO/QO_API/api/{page}username=a%20%26b&fromDate={day}&toDate={day}");

    string Text(string path) => Encoding.UTF8.GetString(site.Get(path).Body);
}
