using System.Diagnostics.CodeAnalysis;

namespace Quorvia.PracticeServer;

/// <summary>One connection, and where its player is.</summary>
sealed class Player(MessageChannel channel, Ledger ledger)
{
    static readonly Room Lobby = new("Lobby", IsGame: false);

    (Task<bool> Verdict, Action<bool> Answer)? waiting;

    public MessageChannel Channel => channel;
    public Account? Account { get; private set; }
    public Table? Table { get; private set; }

    /// <summary>The game is on the player's screen and has its snapshot, so it can follow the round's messages.</summary>
    public bool IsWatching { get; private set; }

    public int Id => Account!.Id;
    public int Balance => ledger.Balance(Id);

    public void Respond(string cmd, TypedObject? parameters = null) => channel.Send(Messages.Extension(cmd, parameters ?? new()));

    /// <summary>Puts off an answer until its verdict is in. The player's later messages wait behind it.</summary>
    public void WaitFor(Task<bool> verdict, Action<bool> answer) => waiting = (verdict, answer);

    /// <summary>Gives an answer that was put off, if it is ready, and takes the next message once none is owed.</summary>
    public bool TryReceive([NotNullWhen(true)] out TypedObject? message)
    {
        if (waiting is ({ IsCompleted: true } verdict, var answer))
        {
            waiting = null;
            answer(verdict.GetAwaiter().GetResult());
        }

        message = null;
        return waiting is null && channel.TryReceive(out message);
    }

    public void SignIn(Account account)
    {
        SignOut();
        Account = account;
        channel.Send(Messages.LoggedIn(Id, account.Name));
        EnterLobby();
    }

    public void SignOut() => (Account, Table, IsWatching) = (null, null, false);

    public void Join(Table table)
    {
        if (Table != table)
            Exit();
        (Table, IsWatching) = (table, false);
        channel.Send(Messages.RoomJoined(table.Game.Room));
    }

    public void LeaveGame()
    {
        if (Table is null)
            return;

        Exit();
        (Table, IsWatching) = (null, false);
        EnterLobby();
    }

    public void SendSnapshot()
    {
        if (Table is null)
            return;

        IsWatching = true;
        Respond(Table.StakesOf(Id).Total > 0 ? "reconnect" : "init", RoundMessages.Snapshot(Table, Id, Balance));
    }

    /// <summary>Tells of chips that came or went outside the round being watched.</summary>
    /// <remarks>A game gets the difference, because its own figure has stakes taken off that the ledger has not seen.</remarks>
    public void AnnounceChange(int chips)
    {
        var cmd = chips < 0 ? "adjust_points" : "transfer_points";
        if (IsWatching)
            Respond(cmd, new TypedObject().PutInt(cmd, Math.Abs(chips)));
        else
            SendVariables();
    }

    void Exit() => channel.Send(Messages.UserExitedRoom(Id, Account!.Name, Table?.Game.Room ?? Lobby));

    void EnterLobby()
    {
        SendVariables();
        channel.Send(Messages.RoomJoined(Lobby));
    }

    void SendVariables() => channel.Send(Messages.UserVariables(Id, Account!.Name, new TypedObject()
        .PutText("name", Account.Name)
        .PutText("rooms", string.Join(',', Account.Rooms))
        .PutText("balance", $"{Balance}")));
}
