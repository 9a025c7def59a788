/// <summary>The element chart, indexed by the attacking element.</summary>
public sealed class MonsterTypeChart : Sheet<MonsterTypeChartData>;
