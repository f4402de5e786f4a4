using System.Text;

namespace Quorvia.Client.Tests;

static class AppExtensions
{
    extension(App app)
    {
        /// <summary>The shell's panels that are in view, with blanks between.</summary>
        public string Screen => string.Join(' ', new (string Name, Node Node)[]
        {
            ("Header", app.UI.header.Node),
            ("Login", app.UI.loginPanel.Node),
            ("Lobby", app.UI.lobbyPanel.Node),
            ("Game", app.UI.gameContainer),
            ("Retry", app.UI.retryConnectionPanel),
            ("NetworkError", app.UI.networkErrorPanel),
            ("Password", app.UI.passwordChangePanel),
            ("Loader", app.UI.loaderPanel.Node),
            ("Update", app.UI.updatePanel.Node),
            ("Exit", app.UI.exitPopup.Node),
        }.Where(panel => panel.Node.IsVisible).Select(panel => panel.Name));

        /// <summary>The failures that nobody handled, which the stage logs with their type in front.</summary>
        public IEnumerable<string> Unhandled =>
            app.Host.Log.Errors.Where(line => line.Split(':')[0].EndsWith("Exception", StringComparison.Ordinal));

        public void Respond(string cmd, TypedObject? values = null) => app.Tell(Messages.Extension(cmd, values ?? new()));

        /// <summary>Makes a message arrive at the client, signed in or not.</summary>
        public void Tell(TypedObject message)
        {
            app.Link.Latest!.Inject(Frame.Encode(message));
            app.Settle();
        }

        public void DropConnection()
        {
            app.Link.Latest!.Cut();
            app.Settle();
        }

        /// <summary>Takes over the web requests whose address holds a text; the others are answered as before.</summary>
        public void Intercept(string urlPart, Action<HttpRequest> answer)
        {
            var others = app.Host.Web;
            app.Host.Web = request => (request.Url.Contains(urlPart) ? answer : others)(request);
        }

        /// <param name="text">Null fails the request.</param>
        public void Serve(string urlPart, string? text) => app.Intercept(urlPart, request =>
        {
            if (text is null)
                request.Fail("The host is down.");
            else
                request.Complete(Encoding.UTF8.GetBytes(text));
        });

        public byte[] AnswerTo(HttpRequest request) => app.Web.Get(new Uri(request.Url).PathAndQuery).Body;
    }
}
