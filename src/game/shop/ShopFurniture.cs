using static Ui;

/// <summary>The cabinets, cards and price tags that all sections of the shop are made of.</summary>
public static class ShopFurniture
{
    public const float CardWidth = 2.54f;
    public const float CardHeight = 3.42f;
    public const float CardStep = 2.64f;
    public const float RowHeight = 3.55f;
    public const float CabinetWidth = 8.6f;

    /// <summary>From a section's top to the top of its first row.</summary>
    public const float TitleHeight = 1.25f;

    /// <summary>From a section's top to its cabinet, whose upper edge is behind the title.</summary>
    public const float CabinetDrop = 0.5f;

    /// <summary>From the bottom of the last row to the bottom of the cabinet.</summary>
    public const float CabinetFoot = 0.3f;

    /// <summary>Three cards fit a popup's panel at this scale.</summary>
    public const float PopupScale = 0.9f;

    private const float TagHeight = 0.86f;

    /// <summary>Hangs below a section's top, and is tall enough for so much room under the title.</summary>
    public static SpriteView Cabinet(float room) => Image("shop_cabinet", CabinetWidth, CabinetHeight(room)).At(0, -CabinetDrop);

    public static float CabinetHeight(float room) => TitleHeight - CabinetDrop + room + CabinetFoot;

    public static SceneObject Title(string text, Tone tone) => Ribbon(Heading(text, 0.54f), 6.4f, tone).At(0, -0.65f);

    /// <summary>The coloured pane behind a card's goods.</summary>
    public static SceneObject Window(float width, float height, Color color, params ReadOnlySpan<SceneObject> goods) =>
        Image("shop_window", width, height).Colored(color)
            .With([Icon("glow", MathF.Min(width, height)).Colored(Color.Parse("#ffffffd0")), .. goods]);

    /// <summary>Looks like a button, though it is the whole card that is pressed.</summary>
    public static SpriteView PriceTag(TextView price, Tone tone, float width = CardWidth - 0.34f) =>
        Image(Toned("button", tone), width / 0.8f, TagHeight / 0.8f).Scaled(0.8f)
            .With(price.Within(width - 0.35f, TagHeight * 0.7f).Scaled(1 / 0.8f).At(0, 0.07f));

    /// <summary>A card with its price tag along the bottom.</summary>
    public static ButtonView SaleCard(float height, SpriteView priceTag, params ReadOnlySpan<SceneObject> content) =>
        Pressable(Card(CardWidth, height, [.. content, priceTag.At(0, 0.68f - height / 2)]));

    /// <summary>Puts cards in centred rows, the first row where the first card is.</summary>
    public static void Arrange(IReadOnlyList<SceneComponent> cards, int perRow, float step, float rowHeight)
    {
        Vector3 first = cards[0].Object.LocalPosition;
        for (int i = 0; i < cards.Count; i++)
            cards[i].At(step * (i % perRow - (perRow - 1) / 2f), first.Y - rowHeight * (i / perRow), first.Z);
    }

    /// <summary>Two rows of cards that hang from their section's origin, as one piece of a popup's panel.</summary>
    public static SceneObject InPanel(SceneObject section) =>
        Group(section.Scaled(PopupScale).At(0, RowHeight * PopupScale)).Sized(7, 2 * RowHeight * PopupScale);
}
