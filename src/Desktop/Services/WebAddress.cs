namespace Quorvia.Desktop;

static class WebAddress
{
    /// <returns>Null for anything but an absolute http or https address.</returns>
    public static Uri? Parse(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
