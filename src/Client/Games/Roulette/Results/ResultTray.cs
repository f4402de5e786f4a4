namespace Quorvia.Client.Games.RT1;

/// <summary>The tray that rises under the board with the last result, and the marker that goes on its number.</summary>
public sealed class ResultTray : GamePart<GameR>
{
    public const float RaisedHeight = -35;
    public const float LoweredHeight = -250;

    const double SlideSeconds = 1;
    const double GrowSeconds = 0.3;
    static readonly Vector2 MarkerOffset = new(0, 18);

    public required SpinWheelRoulette spinScriptCS { get; init; }
    public required Text Result { get; init; }
    public required Image powerspinImage { get; init; }
    public required Sprite[] powerSpinImages { get; init; }
    public required Node winMarker { get; init; }

    /// <summary>Sets a result up while the tray is out of sight.</summary>
    public void Prepare(int number)
    {
        spinScriptCS.startRotationImmediate(number);
        (Result.Node.Shown, Result.Value, Result.Color) = (false, Pocket.Label(number), game.template.ResultColour(number));
        powerspinImage.Node.Shown = false;
    }

    public void Raise(int number) => SlideTo(RaisedHeight).Then(() =>
    {
        winMarker.WorldPosition = game.BetButtons[number].Node.WorldPosition + MarkerOffset;
        winMarker.Shown = game.presentation.IsRunning;
    });

    /// <param name="multiplier">Null for a draw that is no power spin.</param>
    public void Reveal(int? multiplier)
    {
        powerspinImage.Node.Shown = multiplier is not null;
        powerspinImage.Sprite = powerSpinImages.ElementAtOrDefault((multiplier ?? 1) - 1);
        Result.Node.CancelTweens();
        (Result.Node.Shown, Result.Node.Scale) = (true, 0);
        Result.Node.ScaleTo(1, GrowSeconds);
    }

    public void Lower()
    {
        SlideTo(LoweredHeight);
        (Result.Value, powerspinImage.Node.Shown) = ("", false);
    }

    Tween SlideTo(float height)
    {
        Node.CancelTweens();
        return Node.MoveTo(new(Node.X, height), SlideSeconds).Eased(Easing.OutCubic);
    }
}
