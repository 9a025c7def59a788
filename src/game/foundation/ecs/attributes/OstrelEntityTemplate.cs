namespace Ostrel.Attributes;

/// <summary>Marks an entity template that a scanning world registers under the given name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OstrelEntityTemplate(string name) : Attribute
{
    public string Name { get; } = name;
}
