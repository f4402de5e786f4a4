using System.Text.Json;

namespace Quorvia.Client.Shell;

/// <summary>Fetches the operator's message each time the lobby is shown, and scrolls it across the screen.</summary>
public sealed class BulletinController(Text text) : ShellComponent
{
    const double PassSeconds = 20;

    bool active;

    public void Enable(bool enable)
    {
        if (!enable || active)
            Node.Alpha = enable ? 1 : 0;
    }

    protected override void OnEnabled()
    {
        Scroll();
        StartRoutine(Download());
    }

    protected override void OnDisabled() => text.Node.CancelTweens();

    void Scroll()
    {
        var (line, width) = (text.Node, MathF.Ceiling(text.PreferredWidth) + 1);
        line.CancelTweens();
        line.Size = line.Size with { X = width };
        line.X = Area.Screen.Right + width / 2;
        line.MoveTo(new(Area.Screen.Left - width, line.Y), PassSeconds).Looping();
    }

    Routine Download()
    {
        // A fresh query every time keeps caches from answering.
        var request = Host.Get($"{Controller.baseURL}message/index?p={SevenDigits()}{SevenDigits()}");
        yield return request.Done;

        try
        {
            var answer = ContentJson.Read<Message>(request);
            (active, text.Value) = (answer.active, answer.message?.ReplaceLineEndings("   ") ?? "");
            Scroll();
            Enable(active);
        }
        catch (JsonException failure)
        {
            Log("ERROR: " + failure.Message);
        }

        int SevenDigits() => Host.Random.Next(1_000_000, 8_000_000);
    }

    sealed record Message(string? message = null, bool active = false);
}
