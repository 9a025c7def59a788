/// <summary>A creature's skill and arena strength at one level.</summary>
public sealed class SkillConfigData
{
    public int Id { get; set; }
    public int Monsterid { get; set; }
    public int Lv { get; set; }

    /// <summary>The candies needed to leave this level.</summary>
    public int Candytoup { get; set; }

    public int Lvupprice { get; set; }
    public float Cooldown { get; set; }

    /// <summary>Tuning values; the creature's skill class decides what each one means.</summary>
    public float[] Values { get; set; } = [];

    /// <summary>The indexes of the values that stay whole numbers between two listed levels.</summary>
    public int[] Isint { get; set; } = [];

    public int ATK { get; set; }
    public int HP { get; set; }
    public int DEF { get; set; }
}
