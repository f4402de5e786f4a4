/*
 * Tests how the program starts, and how it refuses to. One test reads AppSettings directly; the
 * others run the program as a child process and judge its exit code and printed lines. Refused
 * starts must exit with 1 and print a single line, which ExpectRefusal checks for the settings and
 * port tests. The ledger test also needs a user bound by folder rights, which AsUserWhoMayNotWrite
 * arranges when the tests run as root. All share one temporary data folder per test.
 */
using System.Net;
using System.Net.Sockets;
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

        // Each value shows one step of the order: the rounds are set only in the file, and the
        // zone in the file and the environment, which wins.
        Assert.Equal((20, "environment", true), (settings.Server.RoundSeconds, settings.Client.Zone, settings.NamesAServer));
        // No web host is given, so it follows the server host from the command line, with brackets
        // around the IPv6 address.
        Assert.Equal(("http://[::1]:9939", InputType.KEYBOARD), (settings.Client.WebHost, settings.Client.InputType));
    }

    /// <summary>
    /// Complaints name the setting as a command-line option even when the value came from the file,
    /// as with "round-seconds". The last row has nothing wrong in its settings, so it gets as far
    /// as the missing display.
    /// </summary>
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
        // Both listeners are open at once, so the system must give them different ports. Only the
        // taken one stays open while the program starts.
        free.Start();
        var (takenPort, freePort) = (((IPEndPoint)taken.LocalEndpoint).Port, ((IPEndPoint)free.LocalEndpoint).Port);
        free.Stop();

        // The tested setting is given twice and its later value, the taken port, must hold. The
        // free port is then left to the other setting alone.
        ExpectRefusal($"server --server-port {freePort} --web-port {freePort} {setting} {takenPort}", $"{takenPort}");
    }

    [Fact]
    public void The_app_opens_with_its_practice_server_and_ends_in_good_order()
    {
        using var display = new VirtualDisplay();
        using var app = display.Open("Quorvia", "--data-dir", data.Path);

        // The window takes a moment to draw, so the pixel is polled until it is no longer black.
        Eventually.True(() => display.ColorAt(default) != SKColors.Black, () => $"Nothing was drawn. {app}");

        Assert.Equal(0, app.Terminate());
        Assert.DoesNotContain(app.Lines, line => line.Contains("Exception"));
    }

    [Theory]
    [InlineData("practice", false), InlineData(".", true)]
    public void A_ledger_in_a_folder_that_the_user_cannot_write_is_told_as_such(string folder, bool andAllInIt)
    {
        using var program = new TempFolder();
        // Where no suitable user can run the program, the test ends here and passes without a
        // check.
        if (AsUserWhoMayNotWrite(program.Path) is not { } quorvia)
            return;

        // The first run makes the ledger with rights intact, and has to end before they are taken
        // away.
        using (var first = Server())
        {
            first.WaitForLine(line => line.StartsWith("The practice server is running", StringComparison.Ordinal));
            first.Terminate();
        }

        Run("chmod", andAllInIt ? ["-R", "a-w", data.PathOf(folder)] : ["a-w", data.PathOf(folder)]);
        try
        {
            using var again = Server();

            Assert.Equal(1, again.WaitForExit());
            var complaint = $"The practice server cannot start: {data.PathOf("practice")} cannot be written.";
            Assert.Equal(complaint, Assert.Single(again.Lines));
        }
        finally
        {
            // Restores the rights even after a failure, since the folder's contents could not be
            // deleted without them.
            Run("chmod", "-R", "u+w", data.Path);
        }

        ChildProcess Server()
        {
            var (server, web) = (FreePort(), FreePort());
            return quorvia(["server", "--data-dir", data.Path, "--server-port", $"{server}", "--web-port", $"{web}"]);
        }
    }

    /// <summary>Starts Quorvia as a user whom a folder's missing write right keeps out; null where no such user may run it.</summary>
    /// <remarks>
    /// Root may write anywhere, so for root that user is "nobody", who may be unable to start dotnet and who runs a copy of the
    /// program, since the build may lie in a folder that only its owner can enter.
    /// </remarks>
    Func<string[], ChildProcess>? AsUserWhoMayNotWrite(string copy)
    {
        // An ordinary user is already bound by the folder's rights and can run the build where it
        // lies.
        if (!Environment.IsPrivilegedProcess)
            return arguments => ChildProcess.Dotnet("Quorvia", arguments);

        const string Setpriv = "/usr/bin/setpriv";
        if (!File.Exists(Setpriv))
            return null;
        CopyProgram(copy);
        // The data folder changes hands too, because the first server run must be able to write in
        // it.
        Run("chown", "-R", "nobody", data.Path, copy);
        // A harmless dotnet command shows first whether "nobody" can start it at all; if not, the
        // caller skips the test.
        using (var runtimes = AsNobody(["--list-runtimes"]))
        {
            if (runtimes.WaitForExit() != 0)
                return null;
        }
        return arguments => AsNobody([Path.Combine(copy, "Quorvia.dll"), .. arguments]);

        // The working folder and HOME are set to folders that "nobody" owns, as those inherited
        // from root may be closed to it.
        ChildProcess AsNobody(string[] arguments) => new(Setpriv, [
            "--reuid=nobody", "--regid=nogroup", "--clear-groups",
            "env", $"--chdir={copy}", $"HOME={data.Path}", "dotnet", .. arguments]);
    }

    /// <summary>Copies the build's output, less the native libraries that this system does not load.</summary>
    static void CopyProgram(string to)
    {
        var from = AppContext.BaseDirectory;
        // The folders that the host chose for this system's native libraries, whatever name the runtime goes by.
        var native = ((string)AppContext.GetData("NATIVE_DLL_SEARCH_DIRECTORIES")!)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.GetRelativePath(from, folder))
            .Where(folder => folder != "." && !folder.StartsWith("..", StringComparison.Ordinal));
        // The build folder's own files are taken without its subfolders; only "content" and the
        // native folders are copied in depth.
        var files = Directory.EnumerateFiles(from).Concat(native.Prepend("content").SelectMany(folder =>
            Directory.EnumerateFiles(Path.Combine(from, folder), "*", SearchOption.AllDirectories)));
        foreach (var file in files)
        {
            // The relative path is kept, so that the program finds its files in the copy as it did
            // in the build. File.Copy refuses an existing target, so the folders must not overlap.
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    static void Run(string program, params string[] arguments)
    {
        using var process = new ChildProcess(program, arguments);
        Assert.Equal(0, process.WaitForExit());
    }

    /// <summary>
    /// The listener closes on return, which leaves the port for the caller to take.
    /// </summary>
    static int FreePort()
    {
        using TcpListener free = new(IPAddress.Loopback, 0);
        free.Start();
        return ((IPEndPoint)free.LocalEndpoint).Port;
    }

    /// <summary>
    /// Arguments are split at each blank, so no value may contain one. The data folder goes last,
    /// which keeps a command such as "server" in front.
    /// </summary>
    void ExpectRefusal(string arguments, string complaint)
    {
        using var app = ChildProcess.Dotnet("Quorvia", [.. arguments.Split(' '), "--data-dir", data.Path]);

        Assert.Equal(1, app.WaitForExit());
        Assert.Contains(complaint, Assert.Single(app.Lines));
    }
}
