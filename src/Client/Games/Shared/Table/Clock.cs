using System.Globalization;

namespace Quorvia.Client.Games;

/// <summary>Writes the local time into a text, in a .NET date format, whenever the second changes.</summary>
public sealed class Clock(Text text, string format) : Component, IFrameListener
{
    long shownSecond = -1;

    public void OnFrame()
    {
        var now = Host.LocalNow;
        var second = now.Ticks / TimeSpan.TicksPerSecond;
        if (second == shownSecond)
            return;

        shownSecond = second;
        text.Value = now.ToString(format, CultureInfo.InvariantCulture);
    }
}
