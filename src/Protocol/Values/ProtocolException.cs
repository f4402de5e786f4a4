namespace Quorvia.Protocol;

/// <summary>A frame or a typed object is not what its reader expects. The message never quotes a value.</summary>
public sealed class ProtocolException(string message, Exception? cause = null) : Exception(message, cause);
