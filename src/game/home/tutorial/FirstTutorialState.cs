/// <summary>The stages of a new player's first minutes: the guide's talk, and then the lessons of the first battle.</summary>
public enum FirstTutorialState
{
    speak_startAdventure,
    speak_needPartner,
    speak_choosePartner,
    speak_monsterApproach,
    guide_drawHorizontal,
    guide_drawVertical,
    guide_drawHorizontalAgain,
    guide_useSkill,
    guide_training,
    endofTutorial,
}
