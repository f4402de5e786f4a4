/*
 * Drives a SessionClient over an in-memory link to the rig's server and notes what comes back.
 * Client events append short texts to one list, while the latest payload of each command is kept
 * for the indexer. Requests pass through Do, which empties the list, sends and runs one exchange,
 * so Heard then returns what followed the last request. Requests return the guest itself and can
 * be chained.
 */
namespace Quorvia.PracticeServer.Tests;

/// <summary>A session that writes down what it hears.</summary>
sealed class Guest
{
    readonly Rig rig;
    readonly MemoryConnector connector;
    /// <summary>
    /// Not emptied along with heard, so a payload can still be read after later requests; a command
    /// that has not arrived makes the indexer throw.
    /// </summary>
    readonly Dictionary<string, TypedObject> latest = [];
    readonly List<string> heard = [];

    public Guest(Rig rig)
    {
        this.rig = rig;
        connector = new MemoryConnector(() => rig.Now, rig.Server.Accept);
        Client = new SessionClient(connector, () => rig.Now);
        Client.ConnectionLost += _ => heard.Add("lost");
        Client.LoggedIn += () => heard.Add("logged in");
        Client.LoggedOut += () => heard.Add("logged out");
        Client.LoginError += (_, code) => heard.Add($"error {code}");
        Client.RoomJoined += room => heard.Add($"joined {room.Name}");
        Client.UserExitedRoom += (_, room) => heard.Add($"left {room.Name}");
        Client.UserVariablesUpdated += user => heard.Add($"balance {user.Variables["balance"]}");
        Client.ExtensionResponse += (cmd, parameters) =>
        {
            heard.Add(cmd);
            latest[cmd] = parameters;
        };
        Client.Connect(new SessionConfig("memory", 0, SessionConfig.DefaultZone));
    }

    public SessionClient Client { get; }
    public MemoryLink Link => connector.Latest!;

    public TypedObject this[string cmd] => latest[cmd];

    /// <summary>What has arrived since the guest last sent something or was last asked.</summary>
    public string Heard()
    {
        rig.Exchange();
        var text = string.Join(", ", heard);
        heard.Clear();
        return text;
    }

    public Guest LogIn(string user, string password, string version = "1.0.0", string zone = SessionConfig.DefaultZone) =>
        Do(() => Client.Login(user, password, zone, new TypedObject().PutText("game_version", version)));

    public Guest Send(string cmd, TypedObject? request = null) =>
        Do(() => Client.SendExtension(cmd, request ?? new(), Client.LastJoinedRoom));

    public Guest AskFor(string room) => Send("join_room", new TypedObject().PutText("room_name", room));

    /// <summary>
    /// The second request clears what the first one brought, so Heard then reports the answer to
    /// spawnMe but not the room change.
    /// </summary>
    public Guest Join(string room) => AskFor(room).Send("spawnMe");

    /// <summary>Sends a book such as "7=10 R_GRP2:1,2=5" in the form that the guest's room uses.</summary>
    public Guest Bet(string book, long? round = null)
    {
        // A room must have been joined before. In RT1 the example becomes seat 7 in R_GRP1 for 10,
        // and seats 1 and 2 in R_GRP2 for 5.
        var room = Client.LastJoinedRoom!.Name;
        var bets = book.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(bet => bet.Split('='));
        var request = new TypedObject()
            .PutArray("bets", new(bets.Select(bet => Spot(room, bet[0]).PutInt("bet", int.Parse(bet[1])))));
        return Send("bet", room == "RT1" ? request.PutLong("game_id", round ?? rig.Control.RoundNumber(room)) : request);
    }

    /// <summary>
    /// A name without a colon falls back to the room's usual group; a room that has none gets a
    /// bare seat instead of a group with a list.
    /// </summary>
    static TypedObject Spot(string room, string name)
    {
        var usualGroup = room switch { "WK1" => "GRP1", "HN1" => "HN_GRP1", "VQ1" => "VQ_GRP1", "RT1" => "R_GRP1", _ => null };
        var (group, seats) = name.Split(':') is [var named, var listed] ? (named, listed) : (usualGroup, name);
        var seat = (string id) => new TypedObject().PutText("seat", id);
        return group is null
            ? seat(seats)
            : new TypedObject().PutText("group_id", group).PutArray("seats", new(seats.Split(',').Select(seat)));
    }

    Guest Do(Action send)
    {
        heard.Clear();
        send();
        rig.Exchange();
        return this;
    }
}
