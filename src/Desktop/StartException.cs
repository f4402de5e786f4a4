namespace Quorvia.Desktop;

/// <summary>The app cannot start. The message is one line, fit to show to whoever started it.</summary>
public sealed class StartException(string message) : Exception(message.ReplaceLineEndings(" "));
