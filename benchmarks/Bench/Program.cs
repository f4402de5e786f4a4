using Quorvia.Bench;

// A failure is told in one line: the measured processes leave it to the one that reads them, and a half ends with it.
try
{
    if (MemoryBench.RunAsChild(args))
        return 0;
}
catch (Exception failure)
{
    Console.Error.WriteLine(FirstLine(failure));
    return 1;
}

// "./bench speed" and "./bench memory" run one half.
var failed = false;
List<(string Name, double Value)> figures = [];
if (args is [] or ["speed"])
    RunHalf("speed", SpeedBench.Run);
if (args is [] or ["memory"])
    RunHalf("memory", MemoryBench.Run);

foreach (var (name, value) in figures)
    Console.WriteLine($"{name} {value:0.##}");

return failed ? 1 : 0;

void RunHalf(string name, Func<(string, double)[]> run)
{
    try
    {
        figures.AddRange(run());
    }
    catch (Exception failure)
    {
        Console.Error.WriteLine($"The {name} half failed: {FirstLine(failure)}");
        failed = true;
    }
}

static string FirstLine(Exception failure) => failure.Message.Split('\n')[0];
