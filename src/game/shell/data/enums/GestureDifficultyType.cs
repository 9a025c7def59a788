/// <summary>The range of symbols that a creature's gesture list is drawn from.</summary>
public enum GestureDifficultyType
{
    easySet0,
    easySet1,
    easySet2,
    easySet3,
    easyMix,
    hardSet1,
    level1,
    level2,
    level3,
    level4,
    level5,
    level6,
    level7,
    level8,
}
