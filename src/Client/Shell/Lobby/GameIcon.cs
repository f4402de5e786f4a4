namespace Quorvia.Client.Shell;

/// <summary>A game's tile in the lobby; its node is named for the room too.</summary>
public sealed class GameIcon(string gameName) : ShellComponent
{
    /// <summary>The icon is hidden unless its game is assigned to the player.</summary>
    public bool isGameActive { get; init; } = true;

    protected override void OnCreated() => Node.Get<Button>()!.Clicked += () => Server.JoinRoom(gameName);
}

/// <summary>The icons that stand under one tab.</summary>
public sealed record GameBtnHolder(GameIcon[] gameButtons);
