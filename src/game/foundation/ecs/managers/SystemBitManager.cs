/*
 * Hands out one bit of an int per system instance, in the order of first request, and repeats the
 * same bit on later requests.
 */
namespace Ostrel.Manager;

/// <summary>Gives each system of a world the bit that marks its entities.</summary>
public sealed class SystemBitManager
{
    private const int MaxSystems = 32;

    private readonly Dictionary<EntitySystem, int> systemBits = [];
    private int position;

    public int GetBitFor(EntitySystem entitySystem)
    {
        if (systemBits.TryGetValue(entitySystem, out int bit))
            return bit;

        if (position == MaxSystems)
        {
            throw new InvalidOperationException(
                "EntitySystem instances limit reached: " +
                "number of EntitySystem instances is restricted to 32 in the current Ostrel build.");
        }

        // The first three systems get 1, 2 and 4; the thirty-second gets the sign bit, so test a
        // mask with != 0.
        return systemBits[entitySystem] = 1 << position++;
    }
}
