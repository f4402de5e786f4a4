namespace Quorvia.Client;

public sealed record ClientSettings
{
    public string ServerHost { get; init; } = "127.0.0.1";
    public int ServerPort { get; init; } = SessionConfig.DefaultPort;
    public string Zone { get; init; } = SessionConfig.DefaultZone;
    public string WebHost { get; init; } = "http://127.0.0.1:9939";
    public InputType InputType { get; init; }

    /// <summary>The file name of the update package on the web host.</summary>
    public string AppName { get; init; } = "Quorvia.zip";

    /// <summary>The key that updates must be signed for, as base64 SubjectPublicKeyInfo. Without one none is installed.</summary>
    public string? UpdatePublicKey { get; init; }

    /// <summary>The operator's web site, or empty for none.</summary>
    public string WebsiteUrl { get; init; } = "";

    public string OnWebHost(string path) => WebHost.TrimEnd('/') + path;
}
