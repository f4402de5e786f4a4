namespace Quorvia.Bench;

/// <summary>This program run again in a role of its own, so that what it measures of itself is that role's alone.</summary>
static class MeasuredProcess
{
    const string FiguresMark = "figures:";

    /// <exception cref="InvalidOperationException">The child ended without its figures; the message is its own last word.</exception>
    public static double[] Run(string role)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(MeasuredProcess).Assembly.Location, role])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var child = Process.Start(start)!;
        var errors = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (output.Split(FiguresMark) is not [_, var figures])
        {
            var why = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            throw new InvalidOperationException($"the {role}'s process ended with code {child.ExitCode}: {why.LastOrDefault()}");
        }

        return [.. figures.Split('\n')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(double.Parse)];
    }

    /// <summary>What a child ends with, for <see cref="Run"/> to read.</summary>
    public static void Report(params double[] figures) => Console.WriteLine($"{FiguresMark} {string.Join(' ', figures)}");
}
