namespace Quorvia.Client;

public static class ClientApp
{
    /// <summary>Puts the start-up scene on a new stage. The host then steps it, and draws it if it has a display.</summary>
    public static Stage Start(Host host, ClientSettings settings, IConnector connector, byte[] shellPackage)
    {
        var stage = new Stage(host);
        var art = new Package(shellPackage);
        art.ReleaseWith(stage.Root);
        stage.ShowScene(StartupLayout.Build(art, settings, () => ShellLayout.Build(art, settings, connector)));
        return stage;
    }
}
