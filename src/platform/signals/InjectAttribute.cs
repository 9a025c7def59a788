namespace Zorbit.Platform;

/// <summary>Marks a property to be filled with the signal's payload of its type, or else the instance bound to it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute;
