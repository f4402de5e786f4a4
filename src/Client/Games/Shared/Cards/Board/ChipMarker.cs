namespace Quorvia.Client.Games;

/// <summary>The chip and the amount that lie on a seat or a group, or else a prompt to play there.</summary>
public sealed class ChipMarker
{
    public const string PlayPrompt = "Play";

    const float PlateMargin = 6;

    readonly Box plate;

    public ChipMarker(Node parent, Area area, float textSize)
    {
        Chip = parent.AddImage(null, area).Named("Chip marker");
        var plateHeight = textSize * 1.3f;
        plate = Chip.Node.AddChild("Plate", Area.Square(plateHeight))
            .Add(new Box(Palette.Ivory) { Radius = plateHeight / 2, EdgeColor = Palette.Ink, EdgeWidth = 1.5f, Enabled = false });
        AmountTxt = Chip.Node.AddText(Palette.Dark(textSize), Area.Centred(textSize * 3.4f, plateHeight));
        PromptTxt = Chip.Node.AddText(Palette.Dark(textSize * 1.1f), Area.Centred(textSize * 3.4f, plateHeight));
    }

    public Image Chip { get; }
    public Text AmountTxt { get; }
    public Text PromptTxt { get; }

    /// <summary>Where it gives no picture, the chip keeps the one it had.</summary>
    public Func<int, Sprite?> PictureFor { get; init; } = _ => null;

    public string Prompt { get; init; } = "";

    public void Show(int amount)
    {
        var staked = Chip.Enabled = plate.Enabled = amount > 0;
        Chip.Sprite = PictureFor(amount) ?? Chip.Sprite;
        (AmountTxt.Value, PromptTxt.Value) = staked ? ($"{amount}", "") : ("", Prompt);

        // A long amount outgrows the chip's inlay, so the plate beneath it grows too.
        var width = Math.Min(AmountTxt.PreferredWidth, AmountTxt.Node.Size.X) + PlateMargin;
        plate.Node.Size = plate.Node.Size with { X = Math.Max(width + PlateMargin / 2, plate.Node.Size.Y) };
    }

    /// <summary>The prompt stays away until the marker next shows no amount.</summary>
    public void ClearPlay() => PromptTxt.Value = "";
}
