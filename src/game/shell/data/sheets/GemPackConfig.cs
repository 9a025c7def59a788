/// <summary>The shop's gem packs, indexed by product.</summary>
public sealed class GemPackConfig : Sheet<GemPackConfigData>;
