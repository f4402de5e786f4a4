namespace Quorvia.Client.Games.RT1;

/// <summary>The keys of the package's template that are roulette's own.</summary>
/// <param name="numbers">The pockets of both wheels, clockwise.</param>
/// <param name="gameItemNumber">For each number, the whole-degree segments by which the result wheel turns to show it.</param>
public sealed record Template_RT(
    string gameIDMark,
    int[] redButtonID,
    int[] blackButtonID,
    int[] numbers,
    int[] gameItemNumber,
    string[] numberClips,
    BonusSlot.Reel bonusSlot)
{
    public void Check()
    {
        if (!numbers.Order().SequenceEqual(Pocket.All) || gameItemNumber.Length != Pocket.Count || numberClips.Length != Pocket.Count)
            throw new InvalidDataException("Each of the 38 numbers needs one pocket, one segment and one voice.");
    }

    /// <summary>Picks one of three things by a number's colour.</summary>
    public T ByColour<T>(int number, T red, T black, T green) =>
        redButtonID.Contains(number) ? red : blackButtonID.Contains(number) ? black : green;

    /// <summary>Results stand on a dark ground, so the black ones are written in yellow.</summary>
    public SKColor ResultColour(int number) => ByColour(number, SKColors.Red, SKColors.Yellow, SKColors.Lime);
}
