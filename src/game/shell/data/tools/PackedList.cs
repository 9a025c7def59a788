/// <summary>A saved list of small numbers, packed several to a key under a common prefix.</summary>
internal readonly record struct PackedList(string KeyPrefix, int BitsPerEntry, int EntriesPerKey)
{
    private int Mask => (1 << BitsPerEntry) - 1;

    public int GroupOf(int index) => index / EntriesPerKey;

    public int GetGroup(int group) => Store.GetInt(KeyPrefix + group, 0);

    public int Get(int index) => (GetGroup(GroupOf(index)) >> ShiftOf(index)) & Mask;

    public void Set(int index, int value)
    {
        int group = GroupOf(index);
        int shift = ShiftOf(index);
        Store.SetInt(KeyPrefix + group, (GetGroup(group) & ~(Mask << shift)) | (value << shift));
    }

    private int ShiftOf(int index) => index % EntriesPerKey * BitsPerEntry;
}
