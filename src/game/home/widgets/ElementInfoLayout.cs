using static Ui;

/// <summary>Two element badges side by side; the first is at the left.</summary>
public static class ElementInfoLayout
{
    public const float LongWidth = 2 * LongBadge + Gap;

    private const float LongBadge = 1.92f;
    private const float ShortBadge = 1.3f;
    private const float BadgeHeight = 0.52f;
    private const float Gap = 0.11f;

    /// <summary>For three-letter names. The badges take no taps.</summary>
    public static ElementInfoManager Short() => Pair(ShortBadge);

    /// <summary>For full names. A tap on a badge opens the box of weaknesses under it, and any further tap closes it.</summary>
    public static ElementInfoManager Long()
    {
        var info = Pair(LongBadge);
        info.eleBg1.Tappable().OnClick(info.OnClickFirstElement);
        info.eleBg2.Tappable().OnClick(info.OnClickSecondElement);

        (info.eleBgDetail, info.eleDetail) = ElementBadge(LongBadge);
        info.detailText = Paragraph("", 6.3f, 1.7f, 0.33f).At(0, -0.32f);
        var anywhere = Space(2 * Viewport.Width, 2 * Viewport.Height);
        anywhere.Tappable().OnClick(info.OnClickCloseDetail);
        info.detailBox = Group(Image("panel_white", 6.9f, 3), info.eleBgDetail.At(0, 0.95f), info.detailText, anywhere)
            .At(-1.42f, -1.9f, -0.5f).Hidden();
        return info.With(info.detailBox);
    }

    private static ElementInfoManager Pair(float badgeWidth)
    {
        var (first, second) = (ElementBadge(badgeWidth), ElementBadge(badgeWidth));
        return Row(Gap, first.Plate, second.Plate).Add(new ElementInfoManager
        {
            eleBg1 = first.Plate,
            eleText1 = first.Name,
            eleBg2 = second.Plate,
            eleText2 = second.Name,
        });
    }

    private static (SpriteView Plate, TextView Name) ElementBadge(float width)
    {
        var emblem = Icon(null, 0.6f).At(-width / 2 + 0.25f, 0);
        var name = Label("", 0.26f).Within(width - 0.72f).At(0.23f, 0.015f);
        name.Font = Font.ExtraBold;
        return (Badge(width, BadgeHeight, Color.White, emblem, name).Having(new ElementEmblem(emblem)), name);
    }
}
