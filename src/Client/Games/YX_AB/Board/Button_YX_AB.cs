namespace Quorvia.Client.Games.YX_AB;

/// <summary>A seat, which shows its number, then its stake as well, and after a draw its win in place of both.</summary>
public sealed class Button_YX_AB(string seat, Button_YX_AB.Look look) : SeatButton(seat)
{
    public enum ButtonSection { ANDAR, BAHAR, DOUBLE }

    public required ButtonSection buttonSection { get; init; }
    public required Image Background { get; init; }
    public required Text NumberLabel { get; init; }
    public required Text BetLabel { get; init; }

    /// <summary>Stands on <see cref="WinPlate"/>, which is shown with it.</summary>
    public required Text WinLabel { get; init; }
    public required Node WinPlate { get; init; }

    public static string AndarSeat(char digit) => $"A{digit}";

    public static string BaharSeat(char digit) => $"B{digit}";

    /// <summary>The look of a new board. A double loses the outline when it is first cleared.</summary>
    public void OutlineNumber() => NumberLabel.Style = look.PlainLabel with { Outline = Palette.Ivory };

    public void ShowWin(int win) => (NumberLabel.Value, BetLabel.Value, WinLabel.Value, WinPlate.Shown) = ("", "", $"{win}", true);

    protected override void UpdateState(int amount)
    {
        var staked = amount > 0;
        Background.Sprite = staked ? look.Staked : look.Plain;
        NumberLabel.Style = staked ? look.StakedLabel : look.PlainLabel;
        NumberLabel.Value = buttonSection == ButtonSection.DOUBLE ? seat : seat[1..];
        BetLabel.Value = staked ? $"{amount}" : "";
        (WinLabel.Value, WinPlate.Shown) = ("", false);
    }

    public sealed record Look(Sprite Plain, Sprite Staked, TextStyle PlainLabel, TextStyle StakedLabel);
}
