/*
 * Gives tests of the creature pages short ways to read the player's team, progress and prices, and
 * to find what is on screen. Skill data and prices are looked up at the creature's current level,
 * so they change after a level-up.
 */
namespace Zorbit.Tests;

/// <summary>A test of what players do with their creatures, played with the fire starter's chain.</summary>
public abstract class CreatureTest : UiTest
{
    protected const int Kilnip = 4;
    protected const int Stokiln = 5;
    protected const int Furnadon = 6;

    /// <summary>With 0 for every empty slot.</summary>
    protected static int[] Team => [.. GameTools.GetMyTeamMember().Select(id => Math.Max(id, 0))];

    /// <summary>
    /// Fails unless exactly one such component is active; inactive ones are ignored.
    /// </summary>
    protected static T Live<T>() where T : SceneComponent => Scenes.FindAll<T>().Single(piece => piece.Object.IsActiveInScene);

    protected static bool IsUp<T>() where T : PopupBase => Scenes.FindAll<T>().Any(popup => popup.IsOpen);

    protected static (int Level, int Candies) ProgressOf(int id) =>
        (GameTools.GetZorbitCurLevel(id), GameTools.GetZorbitCurNumOfCandies(id));

    protected static SkillConfigData SkillOf(int id) => Database.GetSkillData(id, GameTools.GetZorbitCurLevel(id));

    protected static int LevelUpPrice(int id) => Database.GetLevelupPrice(SkillOf(id));

    protected GameDriver OpenTeamPage() => Game.ReachHome().GoToTab(SceneTabToId.TeamTab);
}
