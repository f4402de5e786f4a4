namespace Quorvia.Client.Games.WK;

/// <summary>A seat of the board, which shows its stake on its twin on the wheel panel too.</summary>
public sealed class Button_WK(string seat, BtnSpriteChange_WK face, ChipMarker marker) : CardSeat(seat, face, marker)
{
    public required Twin wheelButton { get; init; }

    public override void Undo()
    {
        if (betHistory.Count > 0)
            Log("Undo on seat " + seat);
        base.Undo();
    }

    public void ClearPlay()
    {
        valueChipG.ClearPlay();
        wheelButton.Marker.ClearPlay();
    }

    /// <summary>A stake lights the seat's glow at once, but the twin's only after a win pulse.</summary>
    protected override void UpdateState(int amount)
    {
        base.UpdateState(amount);
        ((BtnSpriteChange_WK)Face).ShowBetGlow();
        wheelButton.Face.ShowStaked(amount > 0);
        wheelButton.Marker.Show(amount);
    }

    public sealed record Twin(BtnSpriteChange_WK Face, ChipMarker Marker);
}
