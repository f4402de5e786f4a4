namespace Quorvia.PracticeServer;

sealed record PlayPeriod(string User, long FromDay, long ToDay);

/// <summary>The game history and the player report, read from the ledger's settled rounds.</summary>
sealed class Reports(Ledger ledger)
{
    public WebAnswer History(PlayPeriod period, string room)
    {
        // VQ's prizes are written with a fraction (45.0), the others without. A decimal keeps its places in JSON.
        var prizeUnit = room == "VQ1" ? 1.0m : 1m;
        var rounds = ledger.History(period.User, room, period.FromDay, period.ToDay)
            .GroupBy(stake => (stake.Round, stake.Draw)).ToList();

        return WebAnswer.Json(new
        {
            totalCount = rounds.Count,
            data = rounds.Select(round => new
            {
                playedChips = round.Sum(stake => stake.Chips),
                winChips = round.Sum(stake => stake.Prize),
                gameId = round.Key.Round,
                bonusSpinVal = round.Key.Draw.Multiplier,
                luckyNo = round.Key.Draw.Result,
                bets = round.Where(stake => stake.Group == "")
                    .Select(stake => new { seatNo = stake.Seat, chips = stake.Chips, prize = stake.Prize * prizeUnit }),
                groupBets = round.Where(stake => stake.Group != "")
                    .Select(stake => new { group = stake.Group, seatNo = stake.Seat, chips = stake.Chips, prize = stake.Prize }),
            }),
        });
    }

    /// <summary>Wins are paid at once and there is no commission, so nothing is unclaimed and "ntp" is played less won.</summary>
    public WebAnswer Totals(PlayPeriod period)
    {
        var (played, won) = ledger.Totals(period.User, period.FromDay, period.ToDay);
        return WebAnswer.Json(new
        {
            playedChips = int.CreateSaturating(played),
            winChips = int.CreateSaturating(won),
            claimedChips = int.CreateSaturating(won),
            unClaimedChips = 0,
            brimelPoints = 0,
            ntp = int.CreateSaturating(played - won),
        });
    }
}
