using System.Reflection;

namespace Quorvia.Client.Tests;

/// <summary>Takes the bound game's place, and notes each call that the shell makes through the contract.</summary>
public class GameSpy : DispatchProxy
{
    public int SecondsLeft { get; set; } = 30;

    /// <summary>Each call as its name and arguments, with blanks between.</summary>
    public List<string> Calls { get; } = [];

    public object?[] LastArguments { get; private set; } = [];

    public static GameSpy BindTo(App app)
    {
        var spy = Create<GameCentre, GameSpy>();
        typeof(GameForwarder).GetProperty(nameof(GameForwarder.iGame))!.SetValue(app.UI, spy);
        return (GameSpy)spy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod!.ReturnType == typeof(int))
            return SecondsLeft;

        LastArguments = args ?? [];
        Calls.Add(string.Join(' ', [targetMethod.Name, .. LastArguments]));
        return null;
    }
}
