/// <summary>The three numbers packed into the id of a spawn line.</summary>
/// <param name="ZoneBound">The turn is played only in zones whose index is below this.</param>
public readonly record struct SpawnLineId(int ZoneBound, int Wave, int Turn)
{
    public const int ZoneBoundMask = (1 << ZoneBoundBits) - 1;

    private const int ZoneBoundBits = 4;
    private const int WaveBits = 9;
    private const int WaveMask = (1 << WaveBits) - 1;

    public static SpawnLineId Unpack(int id) =>
        new(id & ZoneBoundMask, (id >> ZoneBoundBits) & WaveMask, id >> (ZoneBoundBits + WaveBits));
}
