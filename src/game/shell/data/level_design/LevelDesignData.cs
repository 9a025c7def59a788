/// <summary>The timings, depths, colours, templates and routine entries that battles and screens share.</summary>
public sealed class LevelDesignData
{
    public List<LevelData> levelData = [];

    // Seconds of a creature shrinking into its ball, of a melee strike, and of the jump out of the field after it.
    public required float GetIntoZbballDuration;
    public required float WildAttackDuration;
    public required float JumpOutOfGroundDur;

    /// <summary>Depths in battle: entry 3 is the game-over layout's and entry 5 a dropped gem's.</summary>
    public required float[] layerZ;

    /// <summary>A popup's depth by its priority.</summary>
    public required float[] popupUILayerZ;

    public required Color redHPColor;
    public required Color tierDColor;
    public required Color tierCColor;
    public required Color tierBColor;
    public required Color tierAColor;
    public required Color tierSColor;
    public required Color tierDBgColor;
    public required Color tierCBgColor;
    public required Color tierBBgColor;
    public required Color tierABgColor;
    public required Color tierSBgColor;
    public required Color outOfGemTextColor;
    public required Color lockedColor;
    public required Color hiddenColor;
    public required Color semiTransparencyColor;
    public required Color islandEventColor;

    // By element.
    public required Color[] elementBgColor;
    public required Color[] elementTextColor;

    public required Template layoutGameover;
    public required Template ClosedZorbball;
    public required Template OpenedZorbball;
    public required Template GemIcon1;
    public required Template healthbar;
    public required Template healthbarEffectLostHP;
    public required Template ZorbitSpriteTemplate;
    public required Template containerTemplate;
    public required Template SkillButtonClickedDefaultEffect;

    /// <summary>The general sparkle: a skill is ready, a gem lands, a star is won.</summary>
    public required Template SkillButtonRecoverEffect;
    public required Template NormalBehitEffect;
    public required Template FireBehitEffect;
    public required Template hpBlockDisappearEffect;
    public required Template interestingPointEffect;

    public required List<ElementProjectileParams> elementProjectileDatas;

    // By creature id; entry 0 belongs to no creature.
    public required List<SkillParams> skillDatas;
    public required List<SkillParams> bossSkillDatas;

    /// <summary>By item index.</summary>
    public required List<SkillParams> itemSkillDatas;
}
