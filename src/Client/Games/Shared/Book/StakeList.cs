/*
 * Keeps increments per seat for BetBook, each entry storing its index in places, which Raise
 * claims for a new seat and Lower vacates with the last increment.
 */
namespace Quorvia.Client.Games;

/// <summary>The staked seats in the book's order, each with the increments that add up to its stake.</summary>
sealed class StakeList(BetRules rules)
{
    readonly Dictionary<string, (int Place, List<Increment> Increments)> entries = [];
    readonly List<string?> places = [];
    readonly Stack<int> vacated = [];

    public int Count => entries.Count;

    /// <summary>
    /// Vacated places are null and drop out. The sort is stable with false first, so ComesLast
    /// seats go to the end and both halves keep place order.
    /// </summary>
    public Stake[] InOrder() => [.. places.OfType<string>().OrderBy(rules.ComesLast).Select(seat => new Stake(seat, AmountOn(seat)))];

    public IReadOnlyList<Increment> IncrementsOn(string seat) => entries.TryGetValue(seat, out var entry) ? entry.Increments : [];

    public int AmountOn(string seat) => entries.TryGetValue(seat, out var entry) ? entry.Increments.Sum(rise => rise.Amount) : 0;

    public void Raise(string seat, Increment increment)
    {
        if (!entries.TryGetValue(seat, out var entry))
            entries[seat] = entry = (TakePlace(seat), []);

        entry.Increments.Add(increment);
    }

    /// <summary>Takes some or all of one increment off; a seat with nothing left leaves the list.</summary>
    public void Lower(string seat, int index, int amount)
    {
        var (place, increments) = entries[seat];
        increments[index] = increments[index] with { Amount = increments[index].Amount - amount };
        if (increments[index].Amount == 0)
            increments.RemoveAt(index);
        if (increments.Count > 0)
            return;

        entries.Remove(seat);
        // Nulled, not removed, since removal would shift later seats away from their stored
        // indices.
        places[place] = null;
        vacated.Push(place);
    }

    public void Clear()
    {
        entries.Clear();
        places.Clear();
        // An index left here would point past the emptied places when reused.
        vacated.Clear();
    }

    int TakePlace(string seat)
    {
        // If seats at 0 and then 2 leave, the next newcomer gets 2, the one after it 0.
        if (rules.ReusesPlaces && vacated.TryPop(out var place))
        {
            places[place] = seat;
            return place;
        }

        places.Add(seat);
        return places.Count - 1;
    }
}
