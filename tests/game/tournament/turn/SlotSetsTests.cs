/*
 * Checks the sets of active slots, held as six bits, and how symbols are spread over them.
 */
namespace Zorbit.Tests;

public sealed class SlotSetsTests : GameTest
{
    [Fact]
    public void ChoosesAsManySlotsAsAskedFromBothHalvesAndNoneOutsideTwoToSix()
    {
        for (int count = 0; count <= 7; count++)
        {
            // The choice is random, so fifty draws for each count test the rule and not one lucky
            // result.
            int[] sets = [.. Enumerable.Range(0, 50).Select(_ => SlotSets.Choose(count))];
            bool isAllowed = count is >= 2 and <= 6;
            Assert.All(sets, set => Assert.Equal(isAllowed ? count : 0, SlotSets.Count(set)));
            Assert.All(sets, set => Assert.Equal(isAllowed, (set & 0b000111) != 0 && (set & 0b111000) != 0));
        }
    }

    /// <summary>
    /// Bit 0 is the first slot: 0b101010 fills places 1, 3 and 5 counted from zero, and an empty
    /// set gives six zeros.
    /// </summary>
    [Theory]
    [InlineData(7, 0b101010, new[] { 0, 2, 0, 2, 0, 4 })]
    [InlineData(13, 0b001001, new[] { 5, 0, 0, 5, 0, 0 })]
    [InlineData(8, 0b111111, new[] { 1, 1, 1, 1, 2, 3 })]
    [InlineData(5, 0, new[] { 0, 0, 0, 0, 0, 0 })]
    public void SharesSymbolsOut(int symbols, int set, int[] expected) => Assert.Equal(expected, SlotSets.ShareOut(symbols, set));
}
