namespace Orvel.Utils.Json;

/// <summary>An object that writes itself as JSON and fills itself from what <see cref="JsonParser"/> returns.</summary>
public interface ISerializable
{
    string ToJson();

    ISerializable FromObject(object obj);
}
