namespace Zorbit.Playtest;

/// <summary>Ways to have a member of the team cast its skill.</summary>
public static class SkillRoutes
{
    /// <summary>Readies the member's button and taps it.</summary>
    public static void Cast(this GameDriver game, Entity member)
    {
        game.ReadySkills();
        game.Tap(member.MemberObject()!.skillIcon);
    }

    /// <summary>Has so many wild creatures caught at once, which is what the passive skills wait for.</summary>
    public static void CatchGemCarriers(this GameDriver game, int count)
    {
        const int SmallCreature = 10;
        PlaySceneInit scene = Service.Get<PlaySceneInit>();
        int goal = scene.GetScore() + count;
        for (int i = 0; i < count; i++)
            game.PlaceWild(SmallCreature, 3.5f, 6, hasGem: true).Hit();
        game.WaitUntil(() => scene.GetScore() >= goal);
    }
}
