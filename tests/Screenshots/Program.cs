using Quorvia.Rig;

// Plays a round of each game without a display, and saves the README's pictures into the folder that is given.
var folder = args[0];

using (var app = new App())
{
    app.SignIn();
    app.Do(new InputEvent.PointerLeft());
    app.Run(9);
    app.SaveScreenshot(Path.Combine(folder, "lobby.jpg"));
}

foreach (var guide in RoomGuide.All.DistinctBy(guide => GameCatalog.All.Single(game => game.Room == guide.Room).Package))
{
    using var table = Table.Join(guide.Room);
    table.Bet(50, guide.FirstSeat);
    table.PlayRound(guide.Winning);

    var random = new Random(1);
    var seats = table.Game.betButtons.Values.Where(seat => seat.Node.IsVisible).Select(seat => seat.seat).ToArray();
    random.Shuffle(seats);
    foreach (var seat in seats.Take(Math.Min(12, seats.Length / 3)))
        table.Bet(random.GetItems(table.Game.table.Template.chips[..^2], 1)[0].chipValue, seat);

    table.Do(new InputEvent.PointerLeft());
    table.SaveScreenshot(Path.Combine(folder, $"{guide.Room}.jpg"));
}
