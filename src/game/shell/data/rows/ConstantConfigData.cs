/// <summary>The economy's and the progression's tuning numbers.</summary>
public sealed class ConstantConfigData
{
    public int[] Candyequivalent { get; set; } = [];

    /// <summary>The base price of a creature, by star - 1.</summary>
    public float[] Monsterpricemultiplier { get; set; } = [];

    /// <summary>By unlocked zones, the percent chance that the shop's first creature has one star, not two.</summary>
    public int[] Chancetierdbyarea { get; set; } = [];

    /// <summary>By unlocked zones, the percent chance that the shop's third creature has five stars, not four.</summary>
    public int[] Chancetiersbyarea { get; set; } = [];

    public int[] Gemadrewardrange { get; set; } = [];
    public int Gemadrewardroundup { get; set; }
    public int Areaunlockbundle { get; set; }
    public int Bundlehourduration { get; set; }
    public int[] Delaydaybetweenbundle { get; set; } = [];

    /// <summary>The gem price of each team slot; a slot that costs nothing is never locked.</summary>
    public int[] Teamposunlock { get; set; } = [];

    /// <summary>By zone, or by chapter - 1 in the challenge.</summary>
    public int[] Fullreviveprice { get; set; } = [];

    /// <summary>Each score reached earns one reward pick.</summary>
    public int[] Rewardthreshold { get; set; } = [];

    /// <summary>The gem price of each further pick.</summary>
    public int[] Onemorepickpricemul { get; set; } = [];

    public int Maxpick { get; set; }

    /// <summary>The level cap by star; entry 0 is unused.</summary>
    public int[] Maxlvbytier { get; set; } = [];

    // By zone, the bounds of the number of spawns between two gem carriers.
    public int[] Mindelaydropgem { get; set; } = [];
    public int[] Maxdelaydropgem { get; set; } = [];

    /// <summary>Each arena rank's share of a season's gems, from rank 10 to rank 1.</summary>
    public int[] Arenarankrewardratio { get; set; } = [];

    public int[] Zoneunlockbyarena { get; set; } = [];

    /// <summary>The price of each stroke-trail look.</summary>
    public int[] Lineprice { get; set; } = [];

    public string Goldquantity { get; set; } = "";
    public int Nocooldownmaxprice { get; set; }

    /// <summary>Rewarded videos allowed per day.</summary>
    public int Adslimit { get; set; }

    /// <summary>The base speed of the challenge's creatures.</summary>
    public float Spdbasesurvival { get; set; }
}
