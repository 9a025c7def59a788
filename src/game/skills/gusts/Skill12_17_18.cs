/// <summary>Gale: a gust at each of the nearest wild creatures, every period.</summary>
public sealed class Skill12_17_18 : GustSkill
{
    private const float HoldTime = 0.5f;
    private const float GustDepth = -0.1f;

    // Where across the top of the field the gusts go that have no creature to aim at.
    private const float LeftmostSpare = 0.2f;
    private const float RightmostSpare = 0.8f;
    private const float SpareMargin = 2;

    public Skill12_17_18(ActiveSkillData data) : base(data)
    {
        foreach (float start in Repetitions(periodCallback, mskillDuration))
            AddCallbackMethod(CallbackCreateGust, start + WindUp);
        Lengthen(FlightAllowance);
    }

    private float periodCallback => RowValue(0);
    private int numOfGust => RowCount(1);
    protected override float pushbackDis => RowValue(2);
    private float mskillDuration => RowValue(3);

    private static Vector3 SpareDirection()
    {
        float x = GameTools.GetScreenWidthProportion(Chance.Range(LeftmostSpare, RightmostSpare), SpareMargin);
        return new Vector3(x, GameTools.screenMaxY, 0).Normalized();
    }

    private void CallbackCreateGust()
    {
        List<Vector3> directions = GetTargets(numOfGust).ConvertAll(target => DirectionTo(target.Position()));
        while (directions.Count < numOfGust)
            directions.Add(SpareDirection());
        foreach (Vector3 direction in directions)
            Shoot(gustEffectSample, direction, GustDepth);
        ShowBlowing();
        HoldWildSide(HoldTime);
    }
}
