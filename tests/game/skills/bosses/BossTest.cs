namespace Zorbit.Tests;

/// <summary>A battle in which a boss is met by members that never use a skill.</summary>
public abstract class BossTest : BattleTest
{
    protected const int General = 33;
    protected const int DustBoss = 12;
    protected const int WaveBoss = 15;
    protected const int DivingBoss = 18;
    protected const int ThunderBoss = 19;
    protected const int GemBoss = 30;
    protected const int ExplodingBoss = 40;

    /// <summary>A score at which the common and the exploding boss get no extra health.</summary>
    protected const int NoBonusScore = 450;

    protected Entity Meet(int id, int health = 20, int score = 0, float x = 0, float y = 5, float speed = 2)
    {
        StartUnarmedBattle(1, 4, 7, 10);
        Scene.SetScore(score);
        return Game.PlaceBoss(id, x, y, health, speed);
    }

    /// <summary>Takes the boss's helpers off the field, and says which they were, from left to right.</summary>
    protected List<int> DismissHelpers(Entity boss)
    {
        List<Entity> helpers = [.. Game.WildCreatures().Where(wild => wild != boss).OrderBy(wild => wild.Position().X)];
        List<int> ids = [.. helpers.Select(helper => helper.GetComponent<TransformComponent>().zbtId)];
        helpers.ForEach(GameTools.RemoveZorbit);
        Step();
        return ids;
    }

    protected int BlockedButtons() => Game.Members().Count(member => member.MemberObject()!.IsButtonBlocked);
}
