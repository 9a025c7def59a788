namespace game.main;

/// <summary>Takes the catching ball from the pool, just in front of a creature, and gives it back.</summary>
public static class Zorbball
{
    private static readonly Vector3 InFront = new(0, 0, -0.05f);

    public static SceneObject OpenAt(Entity creature) => GameTools.levelDesignData.OpenedZorbball.Spawn(PlaceFor(creature));

    public static SceneObject CloseAt(Entity creature) => GameTools.levelDesignData.ClosedZorbball.Spawn(PlaceFor(creature));

    public static void ShowEffect(string template, Entity creature) => ObjectPool.Spawn(template, PlaceFor(creature));

    /// <summary>Tweens run on frame time, so one may still be turning a ball that the battle's steps are done with.</summary>
    public static void GiveBack(SceneObject ball)
    {
        ball.KillTweens();
        ball.Recycle();
    }

    /// <summary>Credits the gems that a catch brings at once, and shows them flying to the bar.</summary>
    public static void PayGems(Vector3 place, int quantity, int flyingQuantity, float spread)
    {
        GameTools.levelDesignData.SkillButtonRecoverEffect.Spawn(place);
        GameTools.gemEarnedIngame += quantity;
        GoodsJournal.Earn("a caught creature's gems", [new RewardData(RewardType.Gem, quantity, -1)]);
        Service.Get<GemBarIncrementEffect>().AddGemIncrement(place, quantity, flyingQuantity, spread);
        GameTools.AddSmallNumOfGem(quantity);
        Audio.Play("sfx_drop_gem");
    }

    private static Vector3 PlaceFor(Entity creature) => creature.Position() + InFront;
}
