/*
 * Extends Random: probability 0 never happens, 1 always does, and repeated choices weigh more.
 */
namespace Quorvia.Client.Tests.Simulation;

static class Chance
{
    public static bool Happens(this Random random, double probability) => random.NextDouble() < probability;

    public static T OneOf<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
