namespace Quorvia.PracticeServer;

/// <summary>Checks who a player is: the login and the change of password.</summary>
sealed class Reception(GameServer server, Version? minimumVersion)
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
        var account = server.Accounts.Find(login.GetText("user"));
        if (Check(player, account, login) is { } refusal)
            player.Channel.Send(Messages.LoginError(refusal.Code, refusal.Message));
        else
            player.SignIn(account!);
    }

    public bool TryChangePassword(Account account, TypedObject request)
    {
        var (current, replacement) = (request.GetText("cur_password"), request.GetText("new_password"));
        if (string.IsNullOrWhiteSpace(replacement) || !server.Accounts.HasPassword(account, current))
            return false;

        server.Accounts.SetPassword(account, replacement);
        return true;
    }

    Refusal? Check(Player player, Account? account, TypedObject login)
    {
        var password = login.GetText("password");
        if (login.GetText("zone") != server.Options.Zone)
            return UnknownZone;
        if (string.IsNullOrWhiteSpace(login.GetText("user")) || string.IsNullOrWhiteSpace(password))
            return EmptyField;
        if (IsOutOfDate(login.GetObject("values")))
            return OldVersion;
        if (account is null)
            return UnknownUser;
        if (!server.Accounts.HasPassword(account, password))
            return WrongPassword;
        return server.PlayerOf(account) is { } other && other != player ? AlreadyLoggedIn : null;
    }

    bool IsOutOfDate(TypedObject values) => minimumVersion is not null
        && !(values.ContainsKey("game_version")
            && Version.TryParse(values.GetText("game_version"), out var app)
            && app >= minimumVersion);
}
