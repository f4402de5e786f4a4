namespace Quorvia.ContentBuilder;

/// <summary>A source file that cannot be built. The message is one line, in the form that MSBuild and editors link to.</summary>
public sealed class BadSourceException(string path, string reason)
    : Exception($"{path}: error: {reason.ReplaceLineEndings(" ")}");
