/// <summary>The creature sheet, one row per creature.</summary>
public sealed class MonsterData : Sheet<MonsterDataData>;
