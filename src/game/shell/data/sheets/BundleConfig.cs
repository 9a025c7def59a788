/// <summary>The shop's bundle offers.</summary>
public sealed class BundleConfig : Sheet<BundleConfigData>;
