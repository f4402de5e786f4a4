namespace Quorvia.Client.Games;

/// <summary>The two wheels as they are laid out, with the hidden frame under the pointer and the card in the hub.</summary>
public sealed record CardWheel(Node Node, Wheel[] Rings, WheelHub Hub, Node Frame, Deck Deck, CardFace ResultCard);

/// <summary>Marks the result under the pointer.</summary>
public abstract class CardHighlight(Node frame)
{
    public Node highlightFrame => frame;

    public void ResetResult() => frame.Shown = false;

    public void ShowResult() => frame.Shown = true;

    /// <summary>Makes a frame blink a few times whenever it appears.</summary>
    protected static Node Blinking(Node frame, string state) =>
        frame.Playing(new(state, 3, t => frame.Alpha = 1 - 0.8f * Animation.Swell(t * 5 % 1))).Node;
}

/// <summary>Turns the outer wheel to a card's value and the inner wheel to its suit.</summary>
public abstract class CardWheelController(CardWheel wheel, CardHighlight highlight) : WheelController(wheel.Rings, wheel.Hub)
{
    const int ValueRing = 0;

    public CardFace ResultCard => wheel.ResultCard;

    protected override string ValueOnRing(string result, int ring)
    {
        var card = wheel.Deck.CardOf(result);
        return $"{(ring == ValueRing ? card.Value : card.Suit)}";
    }

    protected override void UpdateWinNumber(string result) => ResultCard.Show(result);

    protected override void ResetHighlight() => highlight.ResetResult();

    protected override void OnRingStopped(int ring, string value)
    {
        if (ring != ValueRing)
            highlight.ShowResult();
    }
}
