namespace Orvel.Utils.Json;

/// <summary>Marks a member that is left out of the JSON form.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class JsonIgnoreAttribute : Attribute;
