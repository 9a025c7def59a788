/// <summary>What a reward icon shows.</summary>
public enum UniversalItemType
{
    Monster,
    Gem,
    Heart,
    Lock,
    None,
}
