/// <summary>The skill sheet: each creature's rows together, in ascending level.</summary>
public sealed class SkillConfig : Sheet<SkillConfigData>;
