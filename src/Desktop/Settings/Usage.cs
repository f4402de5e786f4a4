/*
 * Prints the command-line help: a fixed introduction, then a heading for each group in
 * Setting.Groups with its settings beneath, so the list follows whatever that table holds.
 */
namespace Quorvia.Desktop;

static class Usage
{
    const string Introduction = """
        Usage: ./run [settings]           play
               ./run server [settings]    run the practice server alone

        A setting is read from the settings file ({ "round-seconds": 20 }), then from the environment
        (QUORVIA_ROUND_SECONDS=20), then from the command line (--round-seconds 20). The last one holds.
        """;

    public static void Print()
    {
        Console.WriteLine(Introduction);
        foreach (var (title, settings) in Setting.Groups)
        {
            Console.WriteLine($"\n{title}:");
            foreach (var setting in settings)
                Console.WriteLine($"  {$"--{setting.Name} {setting.Form}",-30}{setting.Help}");
        }
    }
}
