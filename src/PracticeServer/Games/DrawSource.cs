using System.Security.Cryptography;

namespace Quorvia.PracticeServer;

/// <summary>A round's outcome. The multiplier is 1 unless the round is a power spin.</summary>
public readonly record struct Draw(string Result, int Multiplier = 1)
{
    public bool IsPowerSpin => Multiplier > 1;
}

/// <summary>Draws results, uniformly and without sight of the bets.</summary>
public sealed class DrawSource
{
    const int RoundsPerPowerSpin = 20;
    const int LowestPower = 2;
    const int HighestPower = 4;

    readonly Func<int, int, int> between;

    DrawSource(Func<int, int, int> between) => this.between = between;

    public static DrawSource Secure { get; } = new(RandomNumberGenerator.GetInt32);

    /// <summary>Predictable draws, for tests that must replay.</summary>
    public static DrawSource Seeded(int seed) => new(new Random(seed).Next);

    internal Draw Next(Game game)
    {
        var result = game.Results[between(0, game.Results.Count)];
        var isPowerSpin = game.HasPowerSpins && between(0, RoundsPerPowerSpin) == 0;
        return isPowerSpin ? new Draw(result, between(LowestPower, HighestPower + 1)) : new Draw(result);
    }
}
