/*
 * Checks the lobby: the header, the icons of the assigned games, the category tabs over the
 * scrolling row, and the bulletin. Tests sign in with an account whose rooms and balance they
 * choose, or with the default one, and then click, scroll or let time pass. Highlighted reads the
 * single tab with its underline shown, so it fails if none or several are marked.
 */
namespace Quorvia.Client.Tests.Shell;

public sealed class LobbyTests : IDisposable
{
    const string BulletinUrl = "message/index";

    readonly App app = new();

    Node Bulletin => app.UI.bulletinBoard.Node;
    Text BulletinText => Bulletin.FindAll<Text>().Single();
    ScrollView Row => app.UI.lobbyPanel.Node.FindAll<ScrollView>().Single();
    IEnumerable<GameTab> Tabs => app.Stage.Root.FindAll<GameTab>();
    string Highlighted => Tabs.Single(tab => tab.underline.Shown).Node.Name;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_lobby_shows_the_name_the_balance_and_the_assigned_games_only()
    {
        app.Control.AddAccount("ann", "secret", 1500, ["AB1", "QZ1"]);
        app.SignIn();
        Assert.Equal(8, Icons().Count());

        app.DropConnection();
        app.SignIn("ann", "secret");

        // The icons keep the lobby's own order, not the order of the account's rooms. Signing in
        // on the same app also shows that the earlier player's icons are hidden again.
        Assert.Equal(["QZ1", "AB1"], Icons());
        Assert.Equal(("Welcome, ANN", "1500.00"), (app.UI.header.usernameTxt.Value, app.UI.header.balChipTxt.Value));

        IEnumerable<string> Icons() =>
            app.Stage.Root.FindAll<GameIcon>().Where(icon => icon.Node.IsVisible).Select(icon => icon.Node.Name);
    }

    /// <summary>
    /// The last text is a whole number but exceeds what an int can hold, so it is refused like the
    /// others.
    /// </summary>
    [Theory]
    [InlineData("", 0), InlineData("-7", -7)]
    [InlineData("12.5", null), InlineData("abc", null), InlineData("99999999999", null)]
    public void An_empty_balance_is_zero_and_an_unreadable_one_is_logged_and_changes_nothing(string text, int? balance)
    {
        app.SignIn();
        var before = app.Balance;

        app.Tell(Messages.UserVariables(1, App.User, new TypedObject().PutText("name", App.User).PutText("balance", text)));

        var shown = balance ?? before;
        string[] errors = balance is null ? ["User variables passed over from \"balance\" on: it is not a whole number"] : [];
        Assert.Equal((shown, $"{shown}.00"), (app.Balance, app.UI.header.balChipTxt.Value));
        Assert.Equal(errors, app.Host.Log.Errors);
    }

    [Fact]
    public void A_tab_brings_its_games_into_view_and_scrolling_moves_the_highlight()
    {
        app.SignIn();

        // Ends with NUMBERS, so the row must also scroll back.
        foreach (var (tab, lastGame) in new[] { ("ROULETTE", "RT1"), ("CARDS", "VQ1"), ("NUMBERS", "AB1") })
        {
            app.Click(tab);
            Assert.Equal(tab, Highlighted);
            // Half the width is taken off because the position is the icon's middle; its right
            // edge must be on the screen.
            Assert.InRange(app.Find(lastGame).WorldPosition.X, 0, Area.Screen.Right - app.Find(lastGame).Size.X / 2);
        }

        // The position where the first tab's range ends already belongs to the next tab.
        Row.Position = Tabs.First().sliderIndexEnd;
        Assert.Equal("CARDS", Highlighted);
    }

    /// <summary>
    /// Without card games the highlight goes straight from NUMBERS to ROULETTE. With just WK1 and
    /// RT1 it stays on CARDS throughout, although RT1 is a roulette game.
    /// </summary>
    [Theory]
    [InlineData("QZ1,QZ2,KVN1,AB1,WK1,HN1,VQ1", "NUMBERS", "CARDS")]
    [InlineData("QZ1,QZ2,KVN1,AB1,RT1", "NUMBERS", "ROULETTE")]
    [InlineData("WK1,RT1", "CARDS", "CARDS")]
    public void A_tab_without_games_is_never_highlighted(string rooms, string atStart, string atEnd)
    {
        app.Control.AddAccount("ann", "secret", 0, rooms.Split(','));
        app.SignIn("ann", "secret");
        Assert.Equal(atStart, Highlighted);

        for (var percent = 0; percent <= 100; percent++)
        {
            Row.Position = percent / 100f;
            Assert.Contains(Highlighted, new[] { atStart, atEnd });
        }

        Assert.Equal(atEnd, Highlighted);
    }

    [Fact]
    public void The_bulletin_crosses_the_screen_every_twenty_seconds()
    {
        app.SignIn();
        var start = BulletinText.Node.X;
        Assert.Equal(1, Bulletin.Alpha);
        Assert.True(start > Area.Screen.Right);

        app.Run(19.5);
        // X is the middle of the text, so half its width is added to find the right edge, which
        // must have left the screen.
        Assert.True(BulletinText.Node.X + BulletinText.PreferredWidth / 2 < Area.Screen.Left);

        app.Run(0.5);
        Assert.Equal(start, BulletinText.Node.X, tolerance: 5);
    }

    /// <summary>
    /// Colour tags in a message are shown as plain text. An inactive message is still taken over
    /// but made invisible, and a null answer leaves the first one showing.
    /// </summary>
    [Theory]
    [InlineData("""{"message":"<color=red>News</color>","active":true}""", "<color=red>News</color>", 1)]
    [InlineData("""{"message":"Over","active":false}""", "Over", 0)]
    [InlineData(null, "First", 1)]
    public void Each_visit_fetches_the_bulletin_afresh_and_a_failure_keeps_the_last(string? answer, string text, float alpha)
    {
        app.Serve(BulletinUrl, """{"message":"First","active":true}""");
        app.SignIn();
        app.Serve(BulletinUrl, answer);

        app.DropConnection();
        app.SignIn();

        Assert.Equal((text, alpha, false), (BulletinText.Value, Bulletin.Alpha, BulletinText.Style.ColorTags));
        // Distinct leaves two only if the visits ask for different addresses, so the second cannot
        // be answered from a cached copy of the first.
        Assert.Equal(2, app.Host.RequestedUrls.Where(url => url.Contains(BulletinUrl)).Distinct().Count());
    }
}
