/// <summary>A creature: its rank, evolution chain, elements, and how its skill's figures are shown.</summary>
public sealed class MonsterDataData
{
    public int Monsterid { get; set; }
    public string Displayname { get; set; } = "";
    public Tier TIER { get; set; }

    /// <summary>The level at which it can evolve.</summary>
    public int Evolv { get; set; }

    public int Evoprice { get; set; }

    /// <summary>The creature it evolves into; 0 or less for none.</summary>
    public int Evoid { get; set; }

    // The ends of its evolution chain.
    public int Minevoid { get; set; }
    public int Maxevoid { get; set; }

    /// <summary>1 puts the creature in the game; any other value hides it everywhere.</summary>
    public int Enablestate { get; set; }

    public EleType ELETYPE { get; set; }
    public EleType2 ELETYPE2 { get; set; }

    /// <summary>The zone from which it is found, or -1 to follow the stage below it.</summary>
    public int Befoundat { get; set; }

    /// <summary>The share of its cooldown with which it starts a battle.</summary>
    public int Initcooldownpercent { get; set; }

    public string Skilldesckey { get; set; } = "";

    /// <summary>The recipe of the total damage: damage, damage x count, or damage, duration, period and maybe a count.</summary>
    public int[] Stotaldam { get; set; } = [];

    // Indexes into the skill row's values of the figures shown to the player; -1 hides a figure.
    public int Sdps { get; set; }
    public int Sradius { get; set; }
    public int Sduration { get; set; }
    public int Scc { get; set; }
    public int Sccduration { get; set; }
    public int Sscpecial { get; set; }

    /// <summary>The kind of crowd control, or -1 for none.</summary>
    public int Scctype { get; set; }

    public int Scasttime { get; set; }

    /// <summary>The special figure's text: {0} is a line break and {1} the value.</summary>
    public string Sspecialformat { get; set; } = "";
}
