/*
 * Builds the answers that WebSite and Reports return, each with its whole body in memory.
 */
using System.Net;
using System.Net.Mime;
using System.Text.Json;

namespace Quorvia.PracticeServer;

/// <summary>The answer to one HTTP GET.</summary>
public sealed record WebAnswer(int Status, string ContentType, byte[] Body)
{
    /// <summary>
    /// One instance answers every such request, so its Body must not be changed.
    /// </summary>
    internal static WebAnswer NotFound { get; } = new((int)HttpStatusCode.NotFound, MediaTypeNames.Text.Plain, [.. "Not found"u8]);
    internal static WebAnswer BadRequest { get; } =
        new((int)HttpStatusCode.BadRequest, MediaTypeNames.Text.Plain, [.. "Bad request"u8]);

    /// <summary>
    /// Property names go out as the caller spells them, so renaming one changes the JSON.
    /// </summary>
    internal static WebAnswer Json<T>(T value) => Ok(JsonSerializer.SerializeToUtf8Bytes(value), MediaTypeNames.Application.Json);

    internal static WebAnswer Ok(byte[] body, string contentType = MediaTypeNames.Application.Octet) =>
        new((int)HttpStatusCode.OK, contentType, body);
}
