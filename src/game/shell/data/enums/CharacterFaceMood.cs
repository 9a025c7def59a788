/// <summary>The face shown in the message dialog.</summary>
public enum CharacterFaceMood
{
    Graceful,
    Telling,
    Offer,
}
