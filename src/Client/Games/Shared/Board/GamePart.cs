namespace Quorvia.Client.Games;

/// <summary>A component somewhere under a game's root, which finds its game up the parent chain.</summary>
public abstract class GamePart<TGame> : Component where TGame : Game
{
    protected TGame game => field ??= InParents<TGame>();

    /// <summary>The button on this component's own node.</summary>
    protected Button OwnButton => Node.Get<Button>() ?? throw new InvalidOperationException($"{Node} has no button.");
}
