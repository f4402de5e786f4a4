using Quorvia.Bench;

// A failure is told in one line: the measured processes leave it to the one that reads them, and a part ends with it.
try
{
    if (MemoryBench.RunAsChild(args) || IdleBench.RunAsChild(args))
        return 0;
}
catch (Exception failure)
{
    Console.Error.WriteLine(FirstLine(failure));
    return 1;
}

// "./bench speed", "./bench memory" and "./bench idle" run one part.
var failed = false;
List<(string Name, double Value)> figures = [];
if (args is [] or ["speed"])
    RunPart("speed", SpeedBench.Run);
if (args is [] or ["memory"])
    RunPart("memory", MemoryBench.Run);
if (args is [] or ["idle"])
    RunPart("idle", IdleBench.Run);

foreach (var (name, value) in figures)
    Console.WriteLine($"{name} {value:0.##}");

return failed ? 1 : 0;

void RunPart(string name, Func<(string, double)[]> run)
{
    try
    {
        figures.AddRange(run());
    }
    catch (Exception failure)
    {
        Console.Error.WriteLine($"The {name} part failed: {FirstLine(failure)}");
        failed = true;
    }
}

static string FirstLine(Exception failure) => failure.Message.Split('\n')[0];
