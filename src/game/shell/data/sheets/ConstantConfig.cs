/// <summary>The constants sheet, of which only the first row is used.</summary>
public sealed class ConstantConfig : Sheet<ConstantConfigData>;
