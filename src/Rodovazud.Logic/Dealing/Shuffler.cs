/*
 * Orders a deck by pseudo-random sort keys: the seed fills the generator's ring of 55 numbers,
 * each card draws one key, and the deck is read in ascending key order.
 */
namespace Rodovazud.Logic;

/// <summary>Shuffles a deck the same way on every machine for a given seed.</summary>
public static class Shuffler
{
    public static string[] ShuffledDeck(int seed, string[] deck)
    {
        var generator = new SubtractiveGenerator(seed);
        var keys = Array.ConvertAll(deck, _ => generator.Next());
        // OrderBy is stable, so cards with equal keys keep their deck order.
        return [.. deck.Index().OrderBy(card => keys[card.Index]).Select(card => card.Item)];
    }

    /// <summary>Knuth's subtractive generator: r(n) = r(n - 55) - r(n - 24) mod 10^9.</summary>
    public sealed class SubtractiveGenerator
    {
        public const int MAX = 1_000_000_000;
        private const int Lag = 55;

        private readonly int[] _state = new int[Lag];
        private int _position = Lag - 1;

        public SubtractiveGenerator(int seed)
        {
            var seeds = new int[Lag];
            (seeds[0], seeds[1]) = (Mod(seed), 1);
            for (var n = 2; n < Lag; n++)
                seeds[n] = Mod(seeds[n - 2] - seeds[n - 1]);
            // 34 and 55 share no factor, so each seed lands in exactly one slot.
            for (var i = 0; i < Lag; i++)
                _state[i] = seeds[34 * (i + 1) % Lag];
            for (var i = 0; i < 3 * Lag; i++)
                Next();
        }

        public int Next()
        {
            _position = (_position + 1) % Lag;
            // The slot holds r(n - 55) until it is overwritten; 31 slots ahead in a ring of 55 is
            // 24 back.
            return _state[_position] = Mod(_state[_position] - _state[(_position + 31) % Lag]);
        }

        /// <summary>
        /// The % operator keeps the sign, hence the added MAX: -1 becomes 999,999,999.
        /// </summary>
        private static int Mod(int n) => (n % MAX + MAX) % MAX;
    }
}
