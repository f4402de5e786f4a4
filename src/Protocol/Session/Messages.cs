/*
 * Builds session messages as a TypedObject whose "op" field names the kind, which decides what
 * other fields to expect. Each builder starts with Of and chains on its own fields, with PutUser
 * and PutRoom adding those that several kinds share. MessageChannel uses OpOf to spot a ping and
 * answers it with Pong.
 */
namespace Quorvia.Protocol;

/// <summary>Every message of the session layer: the names found under "op", and how each is built.</summary>
public static class Messages
{
    /// <summary>
    /// These texts travel in the messages themselves, so both ends of a session must agree on them.
    /// </summary>
    public static class Op
    {
        public const string Ping = "ping";
        public const string Pong = "pong";
        public const string Login = "login";
        public const string Logout = "logout";
        public const string Extension = "extension";
        public const string LoggedIn = "logged_in";
        public const string LoginError = "login_error";
        public const string LoggedOut = "logged_out";
        public const string RoomJoined = "room_joined";
        public const string RoomJoinError = "room_join_error";
        public const string UserExitedRoom = "user_exited_room";
        public const string UserVariables = "user_variables";
    }

    /// <summary>
    /// Reads "op" as a short string because Of writes it as one; the two must change together.
    /// </summary>
    public static string OpOf(TypedObject message) => message.GetShortString("op");

    public static TypedObject Ping(long stamp) => Of(Op.Ping).PutLong("stamp", stamp);

    /// <summary>
    /// Carries back the stamp of the ping it answers, so a probe sent with -1 is answered with -1.
    /// </summary>
    public static TypedObject Pong(long stamp) => Of(Op.Pong).PutLong("stamp", stamp);

    public static TypedObject Login(string user, string password, string zone, TypedObject values) =>
        Of(Op.Login).PutText("user", user).PutText("password", password).PutText("zone", zone).PutObject("values", values);

    public static TypedObject Logout() => Of(Op.Logout);

    /// <summary>
    /// Without a room the message has neither "room" nor "is_game", so RoomOf fits only one that
    /// was built with a room.
    /// </summary>
    public static TypedObject Extension(string cmd, TypedObject parameters, Room? room = null)
    {
        var message = Of(Op.Extension).PutShortString("cmd", cmd).PutObject("params", parameters);
        return room is null ? message : message.PutRoom(room);
    }

    public static TypedObject LoggedIn(int id, string name) => Of(Op.LoggedIn).PutUser(id, name);

    public static TypedObject LoginError(int code, string message) =>
        Of(Op.LoginError).PutInt("code", code).PutText("message", message);

    public static TypedObject LoggedOut() => Of(Op.LoggedOut);

    public static TypedObject RoomJoined(Room room) => Of(Op.RoomJoined).PutRoom(room);

    public static TypedObject RoomJoinError(string message) => Of(Op.RoomJoinError).PutText("message", message);

    public static TypedObject UserExitedRoom(int id, string name, Room room) =>
        Of(Op.UserExitedRoom).PutUser(id, name).PutRoom(room);

    public static TypedObject UserVariables(int id, string name, TypedObject variables) =>
        Of(Op.UserVariables).PutUser(id, name).PutObject("variables", variables);

    /// <summary>
    /// The reverse of PutRoom: field names and types must stay the same in both.
    /// </summary>
    internal static Room RoomOf(TypedObject message) => new(message.GetText("room"), message.GetBool("is_game"));

    static TypedObject Of(string op) => new TypedObject().PutShortString("op", op);

    static TypedObject PutUser(this TypedObject message, int id, string name) => message.PutInt("id", id).PutText("name", name);

    /// <summary>
    /// The room's name goes under "room", not "name", which PutUser fills; UserExitedRoom carries
    /// both.
    /// </summary>
    static TypedObject PutRoom(this TypedObject message, Room room) =>
        message.PutText("room", room.Name).PutBool("is_game", room.IsGame);
}
