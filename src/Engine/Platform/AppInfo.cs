namespace Quorvia.Engine;

/// <summary>What the app is called, and which device it runs on.</summary>
public sealed record AppInfo(string DeviceId)
{
    public const string ProductName = "Quorvia";
    public const string PackageIdentifier = "com.quorvia.client";

    public static string BuiltVersion { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);

    public string Version { get; init; } = BuiltVersion;
}
