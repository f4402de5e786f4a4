namespace Quorvia.Client.Tests.Simulation;

/// <summary>A request or response as it crosses the wire.</summary>
sealed record Extension(string Cmd, TypedObject Values)
{
    /// <summary>Null for a frame of the session layer itself.</summary>
    public static Extension? In(byte[] frame) =>
        Frame.Decode(frame) is var message && Messages.OpOf(message) == Messages.Op.Extension
            ? new(message.GetShortString("cmd"), message.GetObject("params"))
            : null;

    /// <summary>Leaves out the lists, which are long.</summary>
    public override string ToString() => string.Join(' ', Values.Keys
        .Where(key => key is "balance" or "inplay" or "sec" or "win" || key == Cmd)
        .Select(key => $"{key}={Values.GetInt(key)}"));
}
