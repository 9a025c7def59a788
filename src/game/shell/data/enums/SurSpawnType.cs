/// <summary>How the creatures of a challenge wave arrive.</summary>
public enum SurSpawnType
{
    Normal,
    Surround,
    Close,
    HighLow,
}
