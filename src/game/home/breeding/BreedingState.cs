/// <summary>Where the nest's egg is in its life.</summary>
public enum BreedingState
{
    respawnEgg,
    Hatching,
    Open,
}
