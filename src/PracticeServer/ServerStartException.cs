namespace Quorvia.PracticeServer;

/// <summary>The practice server cannot start. The message is one line, fit to show to whoever started it.</summary>
public sealed class ServerStartException(string reason, Exception? cause = null)
    : Exception($"The practice server cannot start: {reason.ReplaceLineEndings(" ")}", cause);
