/// <summary>Hum: the wild creatures within earshot fall asleep.</summary>
public sealed class Skill23 : SleepSkill
{
    public Skill23(ActiveSkillData data) : base(data) => Sing(songEffectSample, WindUp);

    private float sleepRange => RowValue(0);
    protected override float sleepDuration => RowValue(1);
    private float sqSleepRange => sleepRange * sleepRange;
    private Template songEffectSample => Effect(0);

    /// <summary>
    /// Asked when the sleep falls, not when the song starts, so a creature may walk in or out
    /// meanwhile. The edge counts as within.
    /// </summary>
    protected override bool Reaches(Entity target) => Tools.SquareDistance(OwnPosition, target.Position()) <= sqSleepRange;
}
