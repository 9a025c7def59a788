/// <summary>The adventure's spawn script, sorted by wave and then by turn.</summary>
public sealed class LevelConfig : Sheet<LevelConfigData>;
