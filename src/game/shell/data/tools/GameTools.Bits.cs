public static partial class GameTools
{
    public static void SetBit(ref int number, int bitIndex, bool isOn) =>
        number = isOn ? number | (1 << bitIndex) : number & ~(1 << bitIndex);

    /// <summary>A count after a change, which stops at its bounds rather than wrapping round past them.</summary>
    private static int CountAfter(int count, int change, int least = 0, int most = int.MaxValue) =>
        (int)Math.Clamp((long)count + change, least, most);

    public static bool IsBitOn(int number, int bitIndex) => (number & (1 << bitIndex)) > 0;
}
