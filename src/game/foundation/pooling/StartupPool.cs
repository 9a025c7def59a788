/// <summary>A number of copies of a template to make before they are needed.</summary>
public sealed record StartupPool(IBlueprint template, int size);
