namespace Zorbit.Platform;

/// <summary>Marks a method to be run once the injected properties are filled.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostConstructAttribute : Attribute;
