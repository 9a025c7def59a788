/// <summary>What a reward grants.</summary>
public enum RewardType
{
    Monster,
    GemPack,
    Gem,
    RandomMonster,
    Item,
    Heart,
}
