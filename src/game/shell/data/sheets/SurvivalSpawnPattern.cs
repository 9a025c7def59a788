/// <summary>The daily challenge's spawn patterns.</summary>
public sealed class SurvivalSpawnPattern : Sheet<SurvivalSpawnPatternData>;
