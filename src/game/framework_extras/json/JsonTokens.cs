namespace Orvel.Utils.Json;

/// <summary>What the first character of a piece of JSON announces.</summary>
public enum JsonTokens
{
    None = 0,
    ObjectOpen = 1,
    ObjectClose = 2,
    ArrayOpen = 3,
    ArrayClose = 4,
    Colon = 5,
    Comma = 6,
    String = 7,
    Number = 8,

    /// <summary>Tokens from here on are whole words.</summary>
    WordFirst = 100,
    True = WordFirst,
    False = 101,
    Null = 102,
}
