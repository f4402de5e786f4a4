/*
 * Checks the road from launch to login: the version record, the manifest and game packages, and
 * the signed update that is offered when the version is out of date. Tests replace single web
 * answers with Serve or Intercept, chosen by a part of the URL, before the step that requests
 * them. The update fixture belongs to one test and outlives its App, since the App is disposed
 * when the method ends and the fixture afterwards.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quorvia.Client.Tests.Shell;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// The two titles of the update panel, of which a test expects one and rules out the other.
    /// </summary>
    const string Ready = "A NEW VERSION IS READY";
    const string Failed = "THE UPDATE FAILED";

    readonly UpdateFile update = new();

    public void Dispose() => update.Dispose();

    [Fact]
    public void The_current_version_fetches_four_games_and_goes_on_to_the_login()
    {
        using var app = new App();

        app.RunToLogin();

        // The comparison includes the order: the manifest comes first, then one package for each
        // game.
        Assert.Equal(
            ["manifest.json", "kvn1", "qz1", "yx_ab1", "wk1"],
            app.Host.RequestedUrls.Where(url => url.Contains("Android/")).Select(Path.GetFileName));
        Assert.Equal("Login", app.Screen);
        Assert.Empty(app.Host.Log.Errors);
    }

    [Fact]
    public void Every_json_answer_may_start_with_a_byte_order_mark()
    {
        using var app = new App(new() { Bulletin = "News" });
        // Puts the three bytes of the UTF-8 mark in front of the usual answer, so only the start
        // of the text differs.
        foreach (var json in new[] { "QO_API", "manifest.json" })
            app.Intercept(json, request => request.Complete([.. Encoding.UTF8.Preamble, .. app.AnswerTo(request)]));

        app.SignIn();
        Assert.Contains("News", app.ShownTexts);

        app.Enter("QZ1");
        var info = ((Game)app.UI.iGame!).infoPanel;
        info.EnablePanel(true);
        app.Settle();
        app.Click(info.Parts.Tabs[InfoPanel.PanelState.REPORT].Button);
        app.Settle();

        Assert.Single(info.Parts.reportCont.Rows);
        Assert.Empty(app.Host.Log.Errors);
    }

    [Theory]
    [InlineData(null, "Start-up alert", "QUIT"), InlineData("<html>", "Start-up alert", "QUIT")]
    [InlineData("{}", "Update panel", "CLOSE"), InlineData("""{"M":"1.0"}""", "Update panel", "CLOSE")]
    public void Without_the_current_version_the_start_goes_no_further(string? record, string panel, string button)
    {
        using var app = new App();
        app.Serve("game_details", record);
        app.Run(5);
        // A missing or unreadable record ends in the alert, a readable one without the right
        // version in the update panel. Zero attempts shows that no connection was tried in either
        // case.
        Assert.Equal((true, 0), (app.Find(panel).IsVisible, app.Link.Attempts));

        app.Click(button);

        Assert.Equal(button == "QUIT", app.Stage.HasQuit);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_signed_update_is_saved_in_the_data_folder_and_opened(bool atLogin)
    {
        using var app = new App(atLogin ? update.AtLogin : update.AtStart);
        if (atLogin)
            app.SignIn();

        // The client quits once it has handed the saved file over to be opened, so quitting marks
        // the end of the update.
        app.RunUntil(() => app.Stage.HasQuit, seconds: 2);

        Assert.Equal([UpdateFile.SavedPath(app)], app.Host.Opened);
        Assert.Equal(update.Bytes, File.ReadAllBytes(UpdateFile.SavedPath(app)));
    }

    [Theory]
    [InlineData("no key", "No update key is set"), InlineData("broken key", "not a valid key")]
    [InlineData("other key", "Its signature is wrong"), InlineData("no signature", "It has no signature")]
    [InlineData("no package", "could not be downloaded")]
    public void An_update_that_cannot_be_verified_is_refused(string fault, string notice)
    {
        using var stranger = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // The first three faults lie in the key: empty, Base64 that holds no key, and a
        // well-formed key of someone who did not sign. Null leaves the key alone, and the fault is
        // then put into the web answers.
        var key = fault switch
        {
            "no key" => "",
            "broken key" => "AAAA",
            "other key" => Convert.ToBase64String(stranger.ExportSubjectPublicKeyInfo()),
            _ => null,
        };
        using var app = new App(update.AtStart, new() { UpdatePublicKey = key });
        if (key is null)
            app.Serve(fault == "no signature" ? ".sig" : "Builds", null);

        app.Run(2);

        Assert.Contains(app.ShownTexts, text => text.Contains(notice));
        // A refused update must not also claim to be ready.
        Assert.Equal((true, false), (app.ShownTexts.Contains(Failed), app.ShownTexts.Contains(Ready)));
        UpdateFile.ExpectNotInstalled(app);
    }

    [Fact]
    public void A_new_try_after_a_failed_download_is_titled_ready_again()
    {
        using var app = new App(update.AtLogin);
        app.Serve("Builds", null);
        app.SignIn();
        Assert.Contains(Failed, app.ShownTexts);

        app.Click("CLOSE");
        // Progress is set but the request never completes, so the second try stays in mid-download
        // while its title is read.
        app.Intercept("Builds", request => request.Progress = 0.5f);
        app.SignIn();

        Assert.Equal((false, true), (app.ShownTexts.Contains(Failed), app.ShownTexts.Contains(Ready)));
    }

    [Fact]
    public void Return_does_not_restart_a_download_and_closing_the_panel_stops_it()
    {
        using var app = new App(update.AtLogin);
        app.Intercept("Builds", request => request.Progress = 0.5f);
        app.SignIn();
        app.Press(Key.Return);
        app.Settle();
        Assert.Contains("Downloading...\n50.00 %", app.ShownTexts);

        app.Click("CLOSE");
        // The web answers normally again, so a download that had survived the closing, or started
        // anew, could finish and would be caught below.
        app.Host.Web = app.AnswerFromWebSite;
        app.Run(2);

        Assert.Single(app.Host.RequestedUrls, url => url.Contains("Builds"));
        Assert.Equal("Login", app.Screen);
        UpdateFile.ExpectNotInstalled(app);
    }
}
