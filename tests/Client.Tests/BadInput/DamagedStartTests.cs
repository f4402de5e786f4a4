/*
 * Spoils what the app reads before a game: web answers, the remembered login, the update download
 * and the data folder. Intercept replaces the answer to a matching url, here by passing the
 * genuine answer from AnswerTo through the damage object. The tests then check which screen or
 * text is shown, that nothing went unhandled, or that no update was installed.
 */
using System.Text;

namespace Quorvia.Client.Tests.BadInput;

/// <summary>What the app reads on its way to the lobby: web answers, the update, and its own data folder.</summary>
public sealed class DamagedStartTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class per test, so each test has its own update, shared by
    /// that test's cases.
    /// </summary>
    readonly UpdateFile update = new();

    public void Dispose() => update.Dispose();

    [Fact]
    public void A_damaged_version_record_leads_to_the_login_the_update_or_the_alert() => Damage.Try(cases: 25, damage =>
    {
        using var app = new App { FrameSeconds = 0.1 };
        app.Intercept("game_details", request => request.Complete(damage.ToJson(app.AnswerTo(request))));

        app.Run(4);

        // Exactly one of the three may be visible, so both an empty screen and two at once fail.
        Assert.Single(
            app.Stage.Root.Subtree(),
            node => node is { IsVisible: true, Name: "Login panel" or "Update panel" or "Start-up alert" });
        Assert.Empty(app.Unhandled);
    });

    [Fact]
    public void A_damaged_manifest_bulletin_and_remembered_login_keep_nobody_from_playing() => Damage.Try(cases: 15, damage =>
    {
        using var app = new App { FrameSeconds = 0.1 };
        var record = damage.ToJson("""{"userName":"demo","passWord":"play-money","rememberMe":true}"""u8.ToArray());
        app.Host.Settings.Write(AppInfo.PackageIdentifier, Encoding.UTF8.GetString(record));
        foreach (var url in new[] { "manifest.json", "message/index" })
            app.Intercept(url, request =>
            {
                // Counts on the host listing a url before it calls this handler: the first request
                // then sees 1 and is damaged, a second sees 2 and gets the sound answer.
                var isFirst = app.Host.RequestedUrls.Count(asked => asked.Contains(url)) == 1;
                request.Complete(isFirst ? damage.ToJson(app.AnswerTo(request)) : app.AnswerTo(request));
            });

        app.SignIn();
        app.Enter("QZ1");

        Assert.Empty(app.Unhandled);
        Assert.DoesNotContain(app.Host.Log.Lines.Concat(app.Host.Settings.Values.Values), text => text.Contains(App.Password));
    });

    [Fact]
    public void A_damaged_update_or_signature_is_never_saved() => Damage.Try(cases: 20, damage =>
    {
        using var app = new App(update.AtStart) { FrameSeconds = 0.1 };
        // Only one of the pair is spoilt per case, so a sound signature cannot excuse a bad
        // archive, nor the reverse.
        var victim = damage.Among([".zip", ".sig"]);
        app.Intercept("Builds", request => request.Complete(
            request.Url.EndsWith(victim, StringComparison.Ordinal) ? damage.ToBytes(app.AnswerTo(request)) : app.AnswerTo(request)));

        app.Run(2);

        Assert.Contains("The update was not installed.\nIts signature is wrong.", app.ShownTexts);
        UpdateFile.ExpectNotInstalled(app);
    });

    [Fact]
    public void An_unwritable_data_folder_stops_the_update_but_no_game()
    {
        using App playing = new(), updating = new(update.AtStart);
        string[] folders = [playing.Host.DataFolder, updating.Host.DataFolder];

        // A file in the folder's place stops even a user who may write anywhere.
        Array.ForEach(folders, folder => File.WriteAllText(folder, ""));
        try
        {
            playing.SignIn();
            playing.Enter("QZ1");
            updating.Run(2);
        }
        finally
        {
            // Runs even when a step above throws, so that the planted files do not outlive the
            // test.
            Array.ForEach(folders, File.Delete);
        }

        Assert.Empty(playing.Unhandled);
        Assert.Contains(updating.ShownTexts, text => text.Contains("could not be saved"));
        UpdateFile.ExpectNotInstalled(updating);
    }

    [Fact]
    public void A_start_that_the_web_host_never_answers_can_be_left()
    {
        using var app = new App();
        app.Host.Web = _ => { };
        app.Run(5);

        app.Click("icon-close");

        Assert.True(app.Stage.HasQuit);
    }
}
