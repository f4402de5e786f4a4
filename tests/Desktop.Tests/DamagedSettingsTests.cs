/*
 * Feeds 2000 generated settings files to AppSettings, each with one real setting's name and an odd
 * or random value, some of them with a damaged byte. A file passes if the settings load or a
 * StartException gives a message of one line.
 */
using System.Text.Json;
using CsCheck;

namespace Quorvia.Desktop.Tests;

public class DamagedSettingsTests
{
    static readonly string[] OddValues =
        ["\0", "a\nb", " ", "-1", "1e9", "99999999999", "[::1", "::1%", "-", "_", "é.é", "a..b", "x", "http://", "1x1"];

    [Fact]
    public void Whatever_the_settings_file_holds_it_is_read_or_refused_in_one_line()
    {
        using var data = new TempFolder();
        var files = Gen.Select(
            Gen.OneOf(Setting.All.Select(setting => setting.Name).ToArray()),
            Gen.OneOf(Gen.OneOf(OddValues), Gen.String[Gen.Char['\0', '\u0200'], 1, 8]),
            (name, value) => JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string> { [name] = value }));
        // Fixed numbers make each run try the same files. The damage below draws on the same
        // generator, so it repeats as well.
        var random = new PCG(stream: 1, seed: 2024);

        foreach (var file in files.Array[2000].Generate(random, null, out _))
        {
            // About one file in four has a random byte overwritten, which can break the JSON
            // itself and not just the value.
            if (random.Next(4) == 0)
                file[random.Next((uint)file.Length)] = (byte)random.Next();
            File.WriteAllBytes(data.PathOf("settings.json"), file);

            var failure = Record.Exception(() => new AppSettings(new(["--data-dir", data.Path], _ => null)));

            Assert.True(failure is null || (failure is StartException && !failure.Message.Contains('\n')), $"{failure}");
        }
    }
}
