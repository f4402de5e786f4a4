using Quorvia.Bench;

if (MemoryBench.RunAsChild(args))
    return;

// "./bench speed" and "./bench memory" run one half.
List<(string Name, double Value)> figures = [];
if (args is [] or ["speed"])
    figures.AddRange(SpeedBench.Run());
if (args is [] or ["memory"])
    figures.AddRange(await MemoryBench.Run());

foreach (var (name, value) in figures)
    Console.WriteLine($"{name} {value:0.##}");
