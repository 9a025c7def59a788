namespace Orvel.Utils.Json;

/// <summary>Marks a member with the name it has in JSON.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonPropertyAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
