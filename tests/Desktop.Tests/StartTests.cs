using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Quorvia.Client.Corvane;

namespace Quorvia.Desktop.Tests;

public sealed class StartTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void The_command_line_holds_over_the_environment_and_that_over_the_file()
    {
        File.WriteAllText(data.PathOf("settings.json"), """{ "round-seconds": 20, "zone": "file", "server-host": "file" }""");
        Dictionary<string, string> environment = new() { ["QUORVIA_ZONE"] = "environment", ["QUORVIA_SERVER_HOST"] = "other" };

        var settings = new AppSettings(
            new(["--data-dir", data.Path, "--server-host=::1", "--input", "keyboard"], environment.GetValueOrDefault));

        Assert.Equal((20, "environment", true), (settings.Server.RoundSeconds, settings.Client.Zone, settings.NamesAServer));
        Assert.Equal(("http://[::1]:9939", InputType.KEYBOARD), (settings.Client.WebHost, settings.Client.InputType));
    }

    [Theory]
    [InlineData("--server-port 70000", "{}", "--server-port must be")]
    [InlineData("--input 1", "{}", "--input must be")]
    [InlineData("--window 10x10", "{}", "--window must be")]
    [InlineData("--web-host file:///etc", "{}", "--web-host must be")]
    [InlineData("--zone --input mouse", "{}", "--zone needs a value")]
    [InlineData("--rounds 5", "{}", "no setting \"rounds\"")]
    [InlineData("serve", "{}", "\"serve\" is not a setting")]
    [InlineData("--config nowhere.json", "{}", "--config must be")]
    [InlineData("--zone z", """{ "round-seconds": 2 }""", "--round-seconds must be")]
    [InlineData("--zone z", "{ \"zone\": ", "settings.json cannot be read")]
    [InlineData("--zone z", "{}", "no display")]
    public void A_start_that_cannot_work_ends_with_one_clear_line(string arguments, string file, string complaint)
    {
        File.WriteAllText(data.PathOf("settings.json"), file);

        ExpectRefusal(arguments, complaint);
    }

    [Theory]
    [InlineData("--server-port"), InlineData("--web-port")]
    public void A_port_in_use_ends_the_server_with_one_clear_line(string setting)
    {
        using TcpListener taken = new(IPAddress.Loopback, 0), free = new(IPAddress.Loopback, 0);
        taken.Start();
        free.Start();
        var (takenPort, freePort) = (((IPEndPoint)taken.LocalEndpoint).Port, ((IPEndPoint)free.LocalEndpoint).Port);
        free.Stop();

        ExpectRefusal($"server --server-port {freePort} --web-port {freePort} {setting} {takenPort}", $"{takenPort}");
    }

    [Fact]
    public void The_app_opens_with_its_practice_server_and_ends_in_good_order()
    {
        using var display = new VirtualDisplay();
        using var app = display.Open("Quorvia", "--data-dir", data.Path);

        Eventually.True(() => display.ColorAt(default) != SKColors.Black, () => $"Nothing was drawn. {app}");

        Assert.Equal(0, app.Terminate());
        Assert.DoesNotContain(app.Lines, line => line.Contains("Exception"));
    }

    /// <remarks>
    /// Root may write anywhere, so the server runs as a user who may not, where this test may start one and that user may start
    /// dotnet. That user runs a copy of the program, since the build may lie in a folder that only its owner can enter.
    /// </remarks>
    [Theory]
    [InlineData("practice", false), InlineData(".", true)]
    public void A_ledger_in_a_folder_that_the_user_cannot_write_is_told_as_such(string folder, bool andAllInIt)
    {
        const string Setpriv = "/usr/bin/setpriv";
        if (!Environment.IsPrivilegedProcess || !File.Exists(Setpriv))
            return;

        using var program = new TempFolder();
        CopyProgram(program.Path);
        using (var chown = new ChildProcess("chown", ["-R", "nobody", data.Path, program.Path]))
            Assert.Equal(0, chown.WaitForExit());
        using (var runtimes = AsNobody("--list-runtimes"))
        {
            if (runtimes.WaitForExit() != 0)
                return;
        }

        using (var first = Server())
        {
            first.WaitForLine(line => line.StartsWith("The practice server is running", StringComparison.Ordinal));
            first.Terminate();
        }

        string[] readOnly = andAllInIt ? ["-R", "a-w", data.PathOf(folder)] : ["a-w", data.PathOf(folder)];
        using (var chmod = new ChildProcess("chmod", readOnly))
            Assert.Equal(0, chmod.WaitForExit());
        using var again = Server();

        Assert.Equal(1, again.WaitForExit());
        Assert.Equal($"The practice server cannot start: {data.PathOf("practice")} cannot be written.", Assert.Single(again.Lines));

        ChildProcess Server()
        {
            var (server, web) = (FreePort(), FreePort());
            return AsNobody(
                Path.Combine(program.Path, "Quorvia.dll"),
                "server", "--data-dir", data.Path, "--server-port", $"{server}", "--web-port", $"{web}");
        }

        ChildProcess AsNobody(params string[] arguments) => new(Setpriv, [
            "--reuid=nobody", "--regid=nogroup", "--clear-groups",
            "env", $"--chdir={program.Path}", $"HOME={data.Path}", "dotnet", .. arguments]);
    }

    /// <summary>Copies the build's output, less the native libraries of other systems.</summary>
    static void CopyProgram(string to)
    {
        var from = AppContext.BaseDirectory;
        string[] folders = ["content", Path.Combine("runtimes", RuntimeInformation.RuntimeIdentifier)];
        var files = Directory.EnumerateFiles(from).Concat(
            folders.SelectMany(folder => Directory.EnumerateFiles(Path.Combine(from, folder), "*", SearchOption.AllDirectories)));
        foreach (var file in files)
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    static int FreePort()
    {
        using TcpListener free = new(IPAddress.Loopback, 0);
        free.Start();
        return ((IPEndPoint)free.LocalEndpoint).Port;
    }

    void ExpectRefusal(string arguments, string complaint)
    {
        using var app = ChildProcess.Dotnet("Quorvia", [.. arguments.Split(' '), "--data-dir", data.Path]);

        Assert.Equal(1, app.WaitForExit());
        Assert.Contains(complaint, Assert.Single(app.Lines));
    }
}
