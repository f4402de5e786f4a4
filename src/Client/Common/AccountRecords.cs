namespace Quorvia.Client.GameUtil;

/// <summary>One played round; its seat bets are listed by the length of their seat id.</summary>
public sealed record GameHistory(
    int playedChips,
    int winChips,
    string gameId,
    int bonusSpinVal,
    string luckyNo,
    List<Bets> BetS,
    List<Bets> BetD,
    List<Bets> BetT,
    List<GroupBets> GroupBs)
{
    public int ticketId { get; }
}

public sealed record Bets(string seatNo, int chips, double prize);

public sealed record GroupBets(string groupID, string seatNo, int chips, double prize);

public sealed record ReportObject(
    string date, double playChips, double wonChips, double claimedChips, double unclaimedChips, double brimmelPoint, double ntpPoint);

/// <summary>The remembered login. It is no record, so that it never prints its password.</summary>
public sealed class UserLoginDetails(string userN, string password, bool remember)
{
    public static UserLoginDetails Empty { get; } = new("", "", false);

    public string userName => userN;
    public string passWord => password;
    public bool rememberMe => remember;
}
