namespace Orvel.Utils.Json;

/// <summary>Which members of a serialisable class make up its JSON form.</summary>
public enum MappingType
{
    Fields = 0,
    Properties = 1,
}
