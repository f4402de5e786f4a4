using System.Text.Json;

namespace Quorvia.Client.Shell;

/// <summary>Keeps the user name and the remember-me choice in the settings, and the password in the protected store.</summary>
/// <remarks>Any use of that store can make the system ask to unlock it, so it is left alone unless a password is at stake.</remarks>
sealed class RememberedLogin(Host host)
{
    const string Key = AppInfo.PackageIdentifier;

    public UserLoginDetails Load()
    {
        host.Log.Write("loading user data");
        var stored = ReadOrStartAfresh() ?? UserLoginDetails.Empty;
        var password = HasProtectedPassword(stored) ? host.Credentials.Read(Key) ?? "" : stored.passWord;
        host.Log.Write("loading user data endded");
        return new(stored.userName, password, stored.rememberMe);
    }

    public void Save(UserLoginDetails details)
    {
        if (ReadOrStartAfresh() is not { } before)
            return;

        host.Log.Write("Saving Data : " + ToJson(before));
        host.Settings.Write(Key, ToJson(details));
        if (details.rememberMe)
            host.Credentials.Write(Key, details.passWord);
        else if (HasProtectedPassword(before))
            host.Credentials.Remove(Key);
    }

    static bool HasProtectedPassword(UserLoginDetails stored) => stored is { rememberMe: true, passWord: "" };

    /// <summary>Never with the password, which only the texts of earlier versions carry.</summary>
    static string ToJson(UserLoginDetails details) => JsonSerializer.Serialize(new { details.userName, details.rememberMe });

    UserLoginDetails? ReadOrStartAfresh()
    {
        if (host.Settings.Read(Key) is not { Length: > 0 } text)
        {
            host.Settings.Write(Key, ToJson(UserLoginDetails.Empty));
            return null;
        }

        try
        {
            var stored = JsonSerializer.Deserialize<Stored>(text);
            return new(stored.userName ?? "", stored.passWord ?? "", stored.rememberMe);
        }
        catch (JsonException)
        {
            return UserLoginDetails.Empty;
        }
    }

    readonly record struct Stored(string? userName, string? passWord, bool rememberMe);
}
