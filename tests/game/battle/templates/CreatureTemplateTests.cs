/*
 * Checks what the templates build for a battle: a wild creature's size and bar height by type, its
 * symbol set by score, and the members made from the team's slots.
 */
using static GestureDifficultyType;

namespace Zorbit.Tests;

public sealed class CreatureTemplateTests : BattleTest
{
    /// <summary>
    /// Boss grows by a tenth, from 1.5 to 1.65. SubBossHard counts as a boss too but keeps its
    /// size, and the bar's height is 1.7 in all three cases.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.WeakMon, 1.5f, false)]
    [InlineData(MonsterType.SubBossHard, 1.5f, true)]
    [InlineData(MonsterType.Boss, 1.65f, true)]
    public void OnlyTheGreatBossesGrowAndTheirBarStaysPut(MonsterType type, float halfWidth, bool isBoss)
    {
        StartBattle();
        Entity wild = WildZorbitTemplate.Spawn(
            new WildZorbitTemplateArgs(Shrimp, type, Vector3.Zero, -Vector3.UnitY, new LevelConfigData { Healths = 5 }, false));

        TransformComponent trans = wild.GetComponent<TransformComponent>();
        Assert.Equal(halfWidth, trans.halfWidth, tolerance: 1e-5f);
        Assert.Equal(trans.halfWidth, Assert.IsType<CircleCollider>(trans.Collider).radius);
        Assert.Equal(isBoss, wild.GetComponent<WildComponent>().isBoss);
        Assert.Equal(1.7f, ViewOf(wild).healthbarManager!.Object.Position.Y, tolerance: 1e-5f);
    }

    /// <summary>
    /// At 230 an easySet1 request turns into easyMix, while hardSet1 stays as asked.
    /// </summary>
    [Theory]
    [InlineData(229, easySet1, easySet1)]
    [InlineData(230, easySet1, easyMix)]
    [InlineData(230, hardSet1, hardSet1)]
    public void AHighScoreBringsOutAllSymbols(int score, GestureDifficultyType asked, GestureDifficultyType given)
    {
        StartBattle();
        Scene.SetScore(score);

        Assert.Equal(given, HealthOf(Game.PlaceWild(Lamb, 0, 2, symbols: asked)).gestureDifficulty);
    }

    [Fact]
    public void OnlyFilledSlotsThatTakePartGetAMember()
    {
        StartBattle(1, 0, 4, 7);
        // The members made at the start are removed, so those found later come from the signal
        // alone.
        Game.Members().ForEach(GameTools.RemoveZorbit);

        // The second slot is flagged but empty and the third is filled but not flagged, so only 1
        // and 7 appear.
        Signals.createMyZorbitSignal.Dispatch(new PlayScenePackageData(Scene.memberObjectList, [true, true, false, true]));

        Assert.Equal([1, 7], Game.Members().Select(member => member.MemberObject()!.zbtId));
        Assert.Equal([true, false, false, true], Scene.memberObjectList.Select(member => member.Object.IsActive));
        Assert.Equal([true, false, true, true], Scene.emptySlotObject.Select(slot => slot.IsActive));
    }
}
