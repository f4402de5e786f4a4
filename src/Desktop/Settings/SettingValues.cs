/*
 * Gathers settings from three sources into one dictionary of texts, then checks and converts them
 * when asked. The file is read last, because the other two sources can say where it is, and so it
 * only fills gaps. Empty values are kept out, so a stored setting has text. Number, Choice, Url
 * and ExistingFile go through the checking overload of Text, which lets an absent setting pass as
 * null.
 */
using Microsoft.Extensions.Configuration;

namespace Quorvia.Desktop;

/// <summary>The settings as they were given: the command line over the environment over the settings file.</summary>
/// <remarks>A setting that was not given reads as null, and a bad one raises <see cref="StartException"/>.</remarks>
public sealed class SettingValues
{
    readonly Dictionary<Setting, string> values = [];

    public SettingValues(IEnumerable<string> arguments, Func<string, string?> environment)
    {
        // An empty variable counts as not given, while an empty value on the command line is an
        // error.
        foreach (var setting in Setting.All)
            if (environment(setting.Variable) is { Length: > 0 } value)
                values[setting] = value;

        ReadArguments(new(arguments));
        // A file named by --config has to exist, but the usual one may be missing. A data-dir
        // inside the file moves DataFolder only after this, not the file being read.
        ReadFile(ExistingFile(Setting.Config) ?? Path.Combine(DataFolder, "settings.json"));
    }

    /// <summary>
    /// Worked out at each call, because the constructor needs it while the values are still coming
    /// in. DoNotVerify returns the system's path even if that folder does not exist yet, where the
    /// default would return an empty string.
    /// </summary>
    public string DataFolder => Path.GetFullPath(Text(Setting.DataDir) ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        AppInfo.ProductName));

    public string? Text(Setting setting) => values.GetValueOrDefault(setting);

    /// <summary>
    /// The pattern { } does not match null, so the check is skipped for a setting that was not
    /// given.
    /// </summary>
    public string? Text(Setting setting, string expected, Func<string, bool> isValid) => Text(setting) switch
    {
        { } text when !isValid(text) => throw new StartException($"--{setting.Name} must be {expected}, not \"{text}\"."),
        var text => text,
    };

    /// <summary>
    /// The same text has passed IsNumber, so Parse cannot fail. From 1 to 65535, "0" and "70000"
    /// are both refused.
    /// </summary>
    public int? Number(Setting setting, int least, int most) =>
        Text(setting, $"a whole number from {least} to {most}", text => IsNumber(text, least, most)) is { } number
            ? int.Parse(number)
            : null;

    /// <summary>
    /// Compared with the names first, because Enum.Parse alone would also accept a number such as
    /// "1".
    /// </summary>
    public T? Choice<T>(Setting setting) where T : struct, Enum =>
        Text(setting, setting.Form, text => Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase)) is { } name
            ? Enum.Parse<T>(name, ignoreCase: true)
            : null;

    public string? Url(Setting setting) => Text(setting, "an http or https address", text => WebAddress.Parse(text) is not null);

    /// <summary>
    /// A relative path counts from the working folder, even when it stands in the settings file.
    /// </summary>
    public string? ExistingFile(Setting setting) =>
        Text(setting, "a file that exists", File.Exists) is { } file ? Path.GetFullPath(file) : null;

    /// <summary>
    /// Both ends are in range. A number too big for an int fails TryParse, and so is refused like
    /// any other bad text.
    /// </summary>
    internal static bool IsNumber(string text, int least, int most) =>
        int.TryParse(text, out var number) && number >= least && number <= most;

    static Setting Find(string name, string source) =>
        Setting.All.FirstOrDefault(setting => setting.Name == name)
        ?? throw new StartException($"There is no setting \"{name}\" ({source}). --help lists them.");

    void ReadArguments(Queue<string> arguments)
    {
        while (arguments.TryDequeue(out var argument))
        {
            if (argument is not ['-', '-', .. var option])
                throw new StartException($"\"{argument}\" is not a setting. --help lists them.");

            // Split at the first equals sign only, so a base64 key keeps its padding:
            // "update-key=QUI=" gives "QUI=".
            var parts = option.Split('=', 2);
            var setting = Find(parts[0], "on the command line");
            // The next argument is the value unless it begins with two dashes. A value that does
            // so has to be joined on with an equals sign.
            var hasValue = arguments.TryPeek(out var next) && next is not ['-', '-', ..];
            var value = parts.Length > 1 ? parts[1] : hasValue ? arguments.Dequeue() : "";
            // Overwrites the environment's value, and an earlier one of the same setting on the
            // command line.
            values[setting] = value.Length > 0
                ? value
                : throw new StartException($"--{setting.Name} needs a value: {setting.Form}.");
        }
    }

    void ReadFile(string file)
    {
        if (!File.Exists(file))
            return;

        try
        {
            using var json = File.OpenRead(file);
            // Nested objects are flattened into names like "a:b", which Find refuses. TryAdd
            // leaves alone what the command line or the environment has set.
            foreach (var (name, value) in new ConfigurationBuilder().AddJsonStream(json).Build().AsEnumerable())
                if (!string.IsNullOrEmpty(value))
                    values.TryAdd(Find(name, $"in {file}"), value);
        }
        catch (Exception failure) when (failure is not StartException)
        {
            // Bad JSON and read errors end here. The filter lets Find's own exception through,
            // whose message already names the setting and the file.
            throw new StartException($"The settings file {file} cannot be read: {failure.Message}");
        }
    }
}
