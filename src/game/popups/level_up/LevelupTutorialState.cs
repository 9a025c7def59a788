/// <summary>The stages of the lesson on levelling up.</summary>
public enum LevelupTutorialState
{
    FindLevelupableMonster,
    GiveGem,
    LetsLevelup,
    CongratsOnLvup,
    SuggestEvolve,
    ShortOfGems,
}
