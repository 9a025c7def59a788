/// <summary>What the gem bar counts.</summary>
public enum GemBarDisplayMode
{
    normal,
    earnedOnly,
    oldPlusEarned,
}
