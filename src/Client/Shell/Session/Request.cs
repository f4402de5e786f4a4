namespace Quorvia.Client.Shell;

public static class Request
{
    /// <summary>Repeats the command's name inside its object, as the server expects of most requests.</summary>
    public static TypedObject WithCommand(this TypedObject request, string cmd) => request.PutShortString("cmd", cmd);

    /// <summary>Sends a request whose object holds nothing but its own name.</summary>
    public static void SendCommand(this ServerConnect server, string cmd) =>
        server.SendExtensionRequest(cmd, new TypedObject().WithCommand(cmd));
}
