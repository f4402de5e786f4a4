using Quorvia.Client;
using Quorvia.PracticeServer;

namespace Quorvia.Rig;

/// <summary>A player who has signed in and sat down in one room, at the start of a round.</summary>
public sealed class Table : App
{
    Table(string room, ServerOptions server, ClientSettings settings, int seed) : base(server, settings, seed) =>
        (Guide, Server) = (RoomGuide.Of(room), new(this));

    public RoomGuide Guide { get; }
    public Dealer Server { get; }

    public Game Game => (Game)UI.iGame!;
    public SeatButton FirstSeat => Seat(Guide.FirstSeat);
    public SeatButton SecondSeat => Seat(Guide.SecondSeat);
    public int FirstChip => Game.table.Template.chips[0].chipValue;
    public string Status => Game.table.statusMsgTxt.Value;

    /// <summary>The header's points, BALANCE and PLAY as they are written, with blanks between.</summary>
    public string Figures => $"{UI.header.balChipTxt.Value} {Game.table.balanceTxt.Value} {Game.table.inplayTxt.Value}";

    /// <summary>The book in its order, as "seat=stake" with blanks between.</summary>
    public string Stakes => string.Join(' ', Game.Book.seatBetDict.Select(stake => $"{stake.Seat}={stake.Amount}"));

    /// <summary>Betting is open and nothing covers the board.</summary>
    public bool IsOpen => Game.gameState == GameState.COUNTDOWN && !Game.table.buttonBlocker.Shown && !Game.Book.WasSent;

    public static Table Join(
        string room, int balance = 10_000, InputType input = InputType.MOUSE, ServerOptions? server = null, int seed = 1)
    {
        var table = new Table(
            room, (server ?? new() { RoundSeconds = 40 }) with { Balance = balance }, new() { InputType = input }, seed);
        table.SignIn();
        table.Enter(room);
        table.OpenBoard();
        return table;
    }

    public SeatButton Seat(string id) => Game.betButtons[id];

    /// <summary>Waits for what slides at the start of a round, and brings the guide's seats into view.</summary>
    public void OpenBoard()
    {
        Run(1.1);
        if (Guide.BoardOpener is null || FirstSeat.Node.IsVisible)
            return;

        Click(Guide.BoardOpener);
        Run(0.6);
    }

    public void PickChip(int value) => Click($"Chip {value}");

    /// <summary>Picks a chip and puts it on each of the seats.</summary>
    public void Bet(int chip, params string[] seats)
    {
        PickChip(chip);
        foreach (var seat in seats)
            Click(Seat(seat));
    }

    /// <summary>Presses an action button, if the game has it and shows it.</summary>
    public void Press(ButtonType type)
    {
        if (Game.table.Buttons.GetValueOrDefault(type) is { Node.IsVisible: true } button)
            Click(button);
    }

    /// <summary>Takes a seat's last chip back in the way that this game offers.</summary>
    public void Undo(SeatButton seat)
    {
        if (!Game.table.Buttons.ContainsKey(ButtonType.REMOVE))
        {
            RightClick(seat);
            return;
        }

        Press(ButtonType.REMOVE);
        Click(seat);
    }

    /// <summary>Plays the round out to a result and on until the next one's board is open.</summary>
    public void PlayRound(string result, int multiplier = 1)
    {
        Server.Draw(result, multiplier);
        Server.OpenNextRound();
    }

    /// <summary>The symbols that stand under the pointer, from the outer ring in, as the wheel is drawn.</summary>
    public int[] ValuesUnderPointer() => [.. ((WheelGame)Game).wheelController.Rings.Select(ring =>
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(ring.Node.Rotation));
        var symbols = ring.Node.Get<Disc>()!.Content.Children.Select(segment => segment.Children[0]);
        var top = symbols.Single(symbol => Vector2.Transform(symbol.WorldPosition, turn) is { Y: > 0, X: > -1 and < 1 });
        return int.Parse(top.Name["Symbol ".Length..]);
    })];
}
