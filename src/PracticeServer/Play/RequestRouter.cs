/*
 * Picks the handler for a message by its op and, for an extension message, by its cmd. A login
 * goes to Reception; logout and extension messages need a signed-in player and act on the Player
 * and its Table. Messages that match no case, such as a bet before login, get no answer. Joins and
 * bets run inside Attempt.Succeeds, so the failures it catches turn into a refusal.
 */
namespace Quorvia.PracticeServer;

/// <summary>Answers one message of one player.</summary>
sealed class RequestRouter(GameServer server, Reception reception)
{
    /// <summary>
    /// Sent for any refused join: a room the account does not list, a room without a table, or a
    /// request that Attempt.Succeeds turns down.
    /// </summary>
    const long RoomNotAssigned = 1;

    /// <summary>Sees every "bet" request before its table does, and may refuse it by returning false.</summary>
    public Func<Player, TypedObject, bool>? ScreenBet { get; set; }

    /// <summary>Throws <see cref="ProtocolException"/> when the message itself is malformed.</summary>
    public void Route(Player player, TypedObject message)
    {
        switch (Messages.OpOf(message))
        {
            case Messages.Op.Login:
                reception.LogIn(player, message);
                break;
            case Messages.Op.Logout when player.Account is not null:
                player.SignOut();
                player.Channel.Send(Messages.LoggedOut());
                break;
            case Messages.Op.Extension when player.Account is { } account:
                RouteExtension(player, account, message.GetShortString("cmd"), message.GetObject("params"));
                break;
        }
    }

    void RouteExtension(Player player, Account account, string cmd, TypedObject request)
    {
        switch (cmd)
        {
            case "join_room":
                if (!Attempt.Succeeds(() => TryJoin(player, account, request.GetText("room_name"))))
                    player.Respond(cmd, new TypedObject().PutLong("error_code", RoomNotAssigned));
                break;
            case "spawnMe":
                // Joining alone brings no round messages; this snapshot starts them. A repeated
                // join stops them until the next "spawnMe".
                player.SendSnapshot();
                break;
            case "bet":
                // The order matters: the screen reads the player's table, and stakes are placed
                // last, so a screened-out bet changes nothing. With no screen set, the call yields
                // null, which is not false, and the bet goes on.
                if (player.Table is { } table && ScreenBet?.Invoke(player, request) != false
                    && Attempt.Succeeds(() => table.TryPlace(account.Id, request)))
                    player.Respond(cmd, RoundMessages.Money(player.Balance, table.StakesOf(account.Id).Total));
                else
                    player.Respond("bet_not_saved");
                break;
            case "close_game":
                player.LeaveGame();
                break;
            case "password_change":
                reception.ChangePassword(player, account, request);
                break;
        }
    }

    bool TryJoin(Player player, Account account, string room)
    {
        if (!account.Rooms.Contains(room) || server.FindTable(room) is not { } table)
            return false;

        player.Join(table);
        return true;
    }
}
