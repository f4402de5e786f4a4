/*
 * Turns a request path into a WebAnswer. Get splits and decodes the path, tries the fixed API
 * addresses first, and then the two prefixes, whose remainder names a file for Update or Content.
 * Missing or malformed report parameters give a 400, and a path or file that is not found gives a
 * 404.
 */
using System.Net.Mime;
using Microsoft.AspNetCore.WebUtilities;
using Query = System.Collections.Generic.Dictionary<string, Microsoft.Extensions.Primitives.StringValues>;

namespace Quorvia.PracticeServer;

/// <summary>Everything that the web host serves, without the HTTP. Safe on any thread.</summary>
public sealed class WebSite(GameServer server)
{
    const string Api = "/QO/QO_API/api/";
    const string Builds = "/QO/Builds/";
    const string Assets = "/QO/GameAssets/Mobile/Android/";

    readonly ServerOptions options = server.Options;
    readonly Reports reports = new(server.Ledger);
    /// <summary>
    /// Made on first use, and Lazy lets only one thread make it, so requests that arrive together
    /// share one key pair. Without a data folder the pair lasts only as long as this object.
    /// </summary>
    readonly Lazy<UpdateKey> updateKey = new(() => new UpdateKey(server.Options.DataFolder));

    /// <summary>Verifies the update's signature: a SubjectPublicKeyInfo in base64.</summary>
    public string UpdatePublicKey => updateKey.Value.PublicKey;

    /// <param name="pathAndQuery">As in the request line, still percent-encoded.</param>
    public WebAnswer Get(string pathAndQuery)
    {
        // Splits at the first question mark only, and before decoding, so an encoded %3F in a file
        // name does not start a query.
        var parts = pathAndQuery.Split('?', 2);
        var path = Uri.UnescapeDataString(parts[0]);
        // Without a question mark there is no second part, and parsing null gives an empty query.
        var query = QueryHelpers.ParseQuery(parts.ElementAtOrDefault(1));

        // An index.php request with another "api" value matches no later arm and ends as not
        // found.
        return path switch
        {
            "/QO/QO_API/index.php" when query.GetValueOrDefault("api") == "game_details" =>
                WebAnswer.Json(new { P = options.AppVersion, D = options.AppVersion, M = options.AppVersion }),
            Api + "message/index" => WebAnswer.Json(new { message = options.Bulletin, active = options.Bulletin != "" }),
            Api + "gameHistory.php" => Period(query) is { } period && query.GetValueOrDefault("gameName") is [{ } room]
                ? reports.History(period, room)
                : WebAnswer.BadRequest,
            Api + "playerGames.php" => Period(query) is { } period ? reports.Totals(period) : WebAnswer.BadRequest,
            _ when path.StartsWith(Builds, StringComparison.Ordinal) => Update(path[Builds.Length..]),
            _ when path.StartsWith(Assets, StringComparison.Ordinal) => Content(path[Assets.Length..]),
            _ => WebAnswer.NotFound,
        };
    }

    /// <summary>
    /// The list pattern wants exactly one username, so a missing or repeated one gives null. A
    /// repeated date is joined as "1,2", which does not parse as a number and gives null too.
    /// </summary>
    static PlayPeriod? Period(Query query) =>
        query.GetValueOrDefault("username") is [{ } user]
        && long.TryParse(query.GetValueOrDefault("fromDate"), out var fromDay)
        && long.TryParse(query.GetValueOrDefault("toDate"), out var toDay)
            ? new PlayPeriod(user, fromDay, toDay)
            : null;

    WebAnswer Update(string name)
    {
        // File.Exists is false for null, so this also covers a server without an update file.
        if (!File.Exists(options.UpdateFile))
            return WebAnswer.NotFound;

        var appName = options.AppName ?? Path.GetFileName(options.UpdateFile);
        if (name == appName)
            return WebAnswer.Ok(File.ReadAllBytes(options.UpdateFile));
        // The signature has the package's name with ".sig" added: app.bin goes with app.bin.sig.
        // It is made on each request from the file as it is then, so replacing the package between
        // the two downloads leaves them unmatched.
        return name == appName + ".sig"
            ? WebAnswer.Ok(updateKey.Value.Sign(File.ReadAllBytes(options.UpdateFile)))
            : WebAnswer.NotFound;
    }

    // The name is looked up among the folder's files and never joined to a path, so it cannot lead out of the folder.
    WebAnswer Content(string name)
    {
        var files = Directory.Exists(options.ContentFolder) ? Directory.EnumerateFiles(options.ContentFolder) : [];
        if (files.FirstOrDefault(file => Path.GetFileName(file) == name) is not { } found)
            return WebAnswer.NotFound;

        var contentType = Path.GetExtension(name) == ".json" ? MediaTypeNames.Application.Json : MediaTypeNames.Application.Octet;
        return WebAnswer.Ok(File.ReadAllBytes(found), contentType);
    }
}
