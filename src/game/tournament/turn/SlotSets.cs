/// <summary>Draws sets of projectile slots, one bit a slot, and shares a phase's symbols out among them.</summary>
public static class SlotSets
{
    public const int Slots = GameTools.maxMiningProjectile;
    public const int All = (1 << Slots) - 1;

    private const int Half = Slots / 2;

    /// <summary>Two to six slots, spread over both halves of the ring; any other count gives none.</summary>
    public static int Choose(int count)
    {
        int oneOfEachHalf = (1 << Chance.Range(0, Half)) | (1 << Chance.Range(Half, Slots));
        return count switch
        {
            2 => oneOfEachHalf,
            3 => oneOfEachHalf | (1 << PickFrom(All & ~oneOfEachHalf)),
            4 => All & ~oneOfEachHalf,
            5 => All & ~(1 << Chance.Range(0, Slots)),
            6 => All,
            _ => 0,
        };
    }

    /// <summary>The first slot of a set that is not empty, going round from a random one.</summary>
    public static int PickFrom(int set)
    {
        int slot = Chance.Range(0, Slots);
        while (!GameTools.IsBitOn(set, slot))
            slot = (slot + 1) % Slots;
        return slot;
    }

    public static int Count(int set) => int.PopCount(set);

    public static IEnumerable<int> Members(int set) => Enumerable.Range(0, Slots).Where(slot => GameTools.IsBitOn(set, slot));

    /// <summary>The symbols of each slot: even shares, the remainder on the later ones, and one extra on the last.</summary>
    public static List<int> ShareOut(int symbols, int set)
    {
        List<int> counts = [.. new int[Slots]];
        int chosen = Count(set);
        foreach ((int i, int slot) in Members(set).Index())
        {
            int fromEnd = chosen - i;
            int share = symbols / chosen + (fromEnd <= symbols % chosen ? 1 : 0) + (fromEnd == 1 ? 1 : 0);
            counts[slot] = Math.Min(share, GameTools.maxHealth);
        }

        return counts;
    }
}
