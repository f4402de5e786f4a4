using System.Diagnostics.CodeAnalysis;

namespace Quorvia.Protocol;

/// <summary>What both ends of a session share: messages over a link, answered pings, and the time-out.</summary>
public sealed class MessageChannel(ILink link, Func<double> clockSeconds)
{
    public const double QuietSecondsBeforeProbe = 10;
    public const double ProbeTimeoutSeconds = 25;

    /// <summary>The stamp of a ping that only asks whether the peer is still there.</summary>
    public const long ProbeStamp = -1;

    double deadline = clockSeconds() + QuietSecondsBeforeProbe;
    bool probing;

    /// <summary>Null until the channel has closed.</summary>
    public string? CloseReason { get; private set; }

    public void Send(TypedObject message)
    {
        if (CloseReason is null)
            link.Send(Frame.Encode(message));
    }

    /// <summary>Asks whether the peer is there, and closes the channel if it stays silent.</summary>
    public void Probe()
    {
        probing = true;
        deadline = clockSeconds() + ProbeTimeoutSeconds;
        Send(Messages.Ping(ProbeStamp));
    }

    public void Close(string reason)
    {
        if (CloseReason is not null)
            return;

        CloseReason = reason;
        link.Close();
    }

    /// <summary>Takes the next message. Call it regularly: it also runs the time-out.</summary>
    public bool TryReceive([NotNullWhen(true)] out TypedObject? message)
    {
        message = null;
        if (CloseReason is not null)
            return false;

        if (!link.TryPoll(out var linkEvent))
        {
            if (clockSeconds() >= deadline)
                OnDeadline();
            return false;
        }

        probing = false;
        deadline = clockSeconds() + QuietSecondsBeforeProbe;
        if (linkEvent.Kind == LinkEventKind.Closed)
            Close(linkEvent.Reason);
        else
            message = Read(linkEvent.Frame);
        return message is not null;
    }

    TypedObject? Read(ReadOnlyMemory<byte> frame)
    {
        try
        {
            var message = Frame.Decode(frame);
            if (Messages.OpOf(message) == Messages.Op.Ping)
                Send(Messages.Pong(message.GetLong("stamp")));
            return message;
        }
        catch (ProtocolException damage)
        {
            Close(damage.Message);
            return null;
        }
    }

    // Silence is counted from an unanswered probe, so a pause on this side is never blamed on the peer.
    void OnDeadline()
    {
        if (probing)
            Close("the peer went silent");
        else
            Probe();
    }
}
