/// <summary>One pick of the reward draw: a closed ball, then the creature it gave and what that is now ready for.</summary>
public sealed class MiniMonsterInfo : SceneComponent
{
    private const float SparkleLead = 0.1f;

    public required SceneObject ball;
    public required SpriteView monsterIcon;
    public required SceneObject newNoti;
    public required SceneObject levelUpNoti;
    public required SceneObject evolveNoti;

    private Vector3[] notiLocalPos = [];
    private bool inited;

    /// <summary>
    /// This order is also the order of the places recorded in Init, from top to bottom.
    /// </summary>
    private SceneObject[] Notices => [newNoti, levelUpNoti, evolveNoti];

    public void Init()
    {
        // Recorded only once, because OpenMonster moves notices into each other's places and a
        // later Init would otherwise record the moved ones.
        if (!inited)
            (notiLocalPos, inited) = ([.. Notices.Select(notice => notice.LocalPosition)], true);
        ball.SetActive(true);
        monsterIcon.SetActive(false);
        foreach (var notice in Notices)
            notice.SetActive(false);
    }

    public void OpenMonster(int id)
    {
        ball.SetActive(false);
        monsterIcon.SetActive(true);
        monsterIcon.SpriteName = $"creatures/{id}";
        ObjectPool.Spawn(
            GameTools.levelDesignData.SkillButtonRecoverEffect, monsterIcon.Object.Position - Vector3.UnitZ * SparkleLead);
        // Notices that apply are packed from the top, leaving no gaps. If only the evolve notice
        // applies, it takes the first place at y -0.55 instead of its own at -1.19. Without an
        // earlier Init there are no places, and Zip yields nothing.
        foreach (var (notice, place) in NoticesOf(id).Zip(notiLocalPos))
        {
            notice.SetActive(true);
            notice.LocalPosition = place;
        }
    }

    private IEnumerable<SceneObject> NoticesOf(int id)
    {
        var database = Service.Get<DatabaseCenter>();
        var creature = database.monsterDataDictionary[id];
        int level = GameTools.GetZorbitCurLevel(id);
        // Relies on the order of the enum: NewCaught and every state below it count as new.
        if (GameTools.GetZorbitStateInZorbroll(id) <= ZorbitStateInZbroll.NewCaught)
            yield return newNoti;
        // The level check comes first, so a creature at its highest level is never asked for the
        // candies of a next one.
        if (!GameTools.IsMaxLevel(GameTools.GetTierStar(creature.TIER), level)
            && GameTools.GetZorbitCurNumOfCandies(id) >= database.GetSkillData(id, level).Candytoup)
            yield return levelUpNoti;
        if (creature.Evoid > 0 && level >= creature.Evolv)
            yield return evolveNoti;
    }
}
