public static partial class GameTools
{
    /// <summary>
    /// Index 2 turns 1 into 5 when on, and 5 back into 1 when off.
    /// </summary>
    public static void SetBit(ref int number, int bitIndex, bool isOn) =>
        number = isOn ? number | (1 << bitIndex) : number & ~(1 << bitIndex);

    public static bool IsBitOn(int number, int bitIndex) => (number & (1 << bitIndex)) > 0;
}
