/// <summary>The shop's sections, from top to bottom.</summary>
public enum ShopSectionType
{
    MonsterSection,
    SpecialOfferSection,
    ItemSection,
    GemSection,
    LineSection,
}
