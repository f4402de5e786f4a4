/*
 * Sends ordinary lines to standard output and errors to standard error, so that each can be
 * redirected alone.
 */
namespace Quorvia.Desktop;

sealed class ConsoleLog : ILog
{
    public void Write(string line) => Console.Out.WriteLine(line);

    public void WriteError(string line) => Console.Error.WriteLine(line);
}
