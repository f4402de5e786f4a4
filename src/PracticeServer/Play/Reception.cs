/*
 * Answers logins and password changes, and keeps the slow hashing off the calling thread when a
 * scheduler is given. LogIn refuses at once what needs no hash and queues the password check for
 * the rest; ChangePassword queues its whole work. Both hand the task to Player.WaitFor, so the
 * reply goes out from a later TryReceive, once the task is done. Without a scheduler the work runs
 * inline, and the task is complete when handed over.
 */
namespace Quorvia.PracticeServer;

/// <summary>Checks who a player is: the login and the change of password.</summary>
/// <remarks>A hash is slow on purpose. Each connection has at most one under way, and they take their turns.</remarks>
sealed class Reception(GameServer server, Version? minimumVersion, TaskScheduler? hashing)
{
    sealed record Refusal(int Code, string Message);

    static readonly Refusal UnknownZone = new(1, "Unknown zone");
    static readonly Refusal EmptyField = new(200, "The user name or the password is empty");
    static readonly Refusal WrongPassword = new(201, "Wrong password");
    static readonly Refusal UnknownUser = new(202, "Unknown user");
    static readonly Refusal AlreadyLoggedIn = new(203, "The user is logged in elsewhere");
    static readonly Refusal OldVersion = new(204, "The app is out of date");

    public void LogIn(Player player, TypedObject login)
    {
        var (user, password) = (login.GetText("user"), login.GetText("password"));
        // The hash comes after the cheap checks, so it is spent only on a known user with an
        // accepted app version.
        if (login.GetText("zone") != server.Options.Zone)
            Refuse(player, UnknownZone);
        else if (string.IsNullOrWhiteSpace(user) || string.IsNullOrWhiteSpace(password))
            Refuse(player, EmptyField);
        else if (IsOutOfDate(login.GetObject("values")))
            Refuse(player, OldVersion);
        else if (server.Accounts.Find(user) is not { } account)
            Refuse(player, UnknownUser);
        else
            player.WaitFor(Hash(() => server.Accounts.HasPassword(account, password)), matches => Admit(player, account, matches));
    }

    /// <summary>
    /// Succeeds wraps the work inside the task, so a malformed request or a database failure
    /// becomes a false verdict instead of an exception thrown later in TryReceive.
    /// </summary>
    public void ChangePassword(Player player, Account account, TypedObject request) => player.WaitFor(
        Hash(() => Attempt.Succeeds(() => TryChangePassword(account, request))),
        changed => player.Respond(changed ? "password_change_success" : "password_change_invalid"));

    static void Refuse(Player player, Refusal refusal) => player.Channel.Send(Messages.LoginError(refusal.Code, refusal.Message));

    /// <summary>Queues work that hashes a password. It may run on another thread, and must touch only the accounts.</summary>
    Task<bool> Hash(Func<bool> work) => hashing is null ? Task.FromResult(work()) : new TaskFactory(hashing).StartNew(work);

    /// <summary>
    /// Whether the account is in use is checked here and not in LogIn, because another connection
    /// may have signed in while the hash ran. The same connection may log in again.
    /// </summary>
    void Admit(Player player, Account account, bool passwordMatches)
    {
        if (!passwordMatches)
            Refuse(player, WrongPassword);
        else if (server.PlayerOf(account) is { } other && other != player)
            Refuse(player, AlreadyLoggedIn);
        else
            player.SignIn(account);
    }

    bool TryChangePassword(Account account, TypedObject request)
    {
        var (current, replacement) = (request.GetText("cur_password"), request.GetText("new_password"));
        // A blank replacement is refused before the current password costs a hash.
        if (string.IsNullOrWhiteSpace(replacement) || !server.Accounts.HasPassword(account, current))
            return false;

        server.Accounts.SetPassword(account, replacement);
        return true;
    }

    /// <summary>
    /// Without a minimum, no app is out of date; with one, a missing or unreadable version is.
    /// Parts compare as numbers, so 1.10 passes a minimum of 1.2, but a plain 1.2 falls below
    /// 1.2.0, because Version ranks an absent part lowest.
    /// </summary>
    bool IsOutOfDate(TypedObject values) => minimumVersion is not null
        && !(values.ContainsKey("game_version")
            && Version.TryParse(values.GetText("game_version"), out var app)
            && app >= minimumVersion);
}
