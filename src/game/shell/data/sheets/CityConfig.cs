/// <summary>The zone sheet, indexed by zone.</summary>
public sealed class CityConfig : Sheet<CityConfigData>;
