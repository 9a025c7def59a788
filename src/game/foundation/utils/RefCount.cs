namespace Orvel.Utils;

/// <summary>A count of holders that a release never takes below 0.</summary>
public sealed class RefCount(int count = 0)
{
    public int Count { get; private set; } = count;

    public int AddRef() => ++Count;

    public int Release() => Count > 0 ? --Count : 0;
}
