namespace Quorvia.Protocol;

/// <summary>Where a session connects, and the zone that it means to log in to.</summary>
public sealed record SessionConfig(string Host, int Port, string Zone)
{
    public const int DefaultPort = 9938;
    public const string DefaultZone = "ZelmoraSSPHP";
}
