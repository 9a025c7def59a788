/// <summary>The shop's item packs, followed by its heart packs.</summary>
public sealed class ItemConfig : Sheet<ItemConfigData>;
