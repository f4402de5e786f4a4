namespace Quorvia.Client.Games.RT1;

/// <summary>Escape closes the exit popup or the info panel, or else leaves the table: one of the three for each press.</summary>
public sealed class EscapeKey : ShellComponent, IKeyListener
{
    public bool HearsWhenCovered => true;

    GameR game => InParents<GameR>();

    public void OnKeyDown(Key key)
    {
        // The shell closes its popup when the key is released.
        if (key != Key.Escape || UI.exitPopup.Node.Shown)
            return;

        Stage.Input.SwallowRelease(key);
        if (game.infoPanel.Node.Shown)
            game.infoPanel.EnablePanel(false);
        else
            StartRoutine(QuitWhileHeld());
    }

    Routine QuitWhileHeld()
    {
        while (Stage.Input.IsHeld(Key.Escape))
        {
            game.Quit();
            yield return Wait.Frame;
        }
    }
}
