namespace Ostrel.Attributes;

/// <summary>Marks a class that creates pooled components.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OstrelComponentCreate : Attribute;
