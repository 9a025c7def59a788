namespace Orvel.Utils.Json;

/// <summary>Marks a class as having a JSON form.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class JsonSerializableAttribute(MappingType type = MappingType.Properties) : Attribute
{
    public MappingType Type { get; } = type;
}
