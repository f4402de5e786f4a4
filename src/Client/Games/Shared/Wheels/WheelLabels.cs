namespace Quorvia.Client.Games;

/// <summary>Writes the labels around one wheel. A segment passes the bottom upside down, so a lone 6 or 9, and a label
/// that would then read as another of the wheel's, is underlined as real wheels mark theirs.</summary>
public sealed class WheelLabels(IEnumerable<string> labels)
{
    static readonly Dictionary<char, char> Turned = new() { ['0'] = '0', ['1'] = '1', ['6'] = '9', ['8'] = '8', ['9'] = '6' };

    readonly HashSet<string> labels = [.. labels];

    /// <summary>The labels of a ring that shows its values as numbers.</summary>
    public static WheelLabels Numbers(WheelTable ring) => new(ring.prize.Select(value => $"{value}"));

    public Text Add(Node cell, TextStyle style, Area area, string label) =>
        cell.AddText(style with { Underlined = ReadsAsAnother(label) }, area, label);

    bool ReadsAsAnother(string label) =>
        UpsideDown(label) is { } turned && turned != label && (label.Length == 1 || labels.Contains(turned));

    /// <summary>How a label reads turned half round, or null if one of its characters then reads as none.</summary>
    static string? UpsideDown(string label) =>
        label.All(Turned.ContainsKey) ? new([.. label.Reverse().Select(character => Turned[character])]) : null;
}
