/*
 * Builds the calendar popup and wires it to its manager. Build makes one hidden day cell with
 * BuildCell and hands it over as a sample, from which DailyRewardPopupManager spawns the days when
 * it is initialised, so the grid's group holds no other day at first. BuildShine makes the sparkle
 * for today's cell, which Build looks up among the templates by the Shine key.
 */
using static Ui;

/// <summary>A tall calendar page of eight rows of days, over the claim button.</summary>
public static class DailyRewardPopupLayout
{
    public const string Shine = "Effects/CalendarShine";

    private const int Rows = 8;
    private const float CellSize = 1.32f;
    private const float CellGap = 0.06f;
    /// <summary>
    /// Eight cells with a gap after each, less the gap after the last: 8 * (1.32 + 0.06) - 0.06 =
    /// 10.98.
    /// </summary>
    private const float GridHeight = Rows * (CellSize + CellGap) - CellGap;

    /// <summary>
    /// Today's sticker lies across its day's picture, between its tier and its count, with letters as large as the count's:
    /// nowhere else in the day, nor between days, is there room for them.
    /// </summary>
    private const float TodayWidth = 1.08f;
    private const float TodayHeight = 0.44f;
    private static readonly Vector2 TodayPlace = new(0, 0.02f);

    private static readonly ParticleStyle Twinkles = new("fx_spark")
    {
        Rate = 7,
        Life = (0.5f, 0.9f),
        Area = new Vector2(CellSize),
        Size = (0.2f, 0.4f),
        FadeIn = 0.3f,
        Colors = [Theme.Gold, Color.White],
    };

    public static SceneObject Build()
    {
        // The sample marks the top row: (10.98 - 1.32) / 2 = 4.83 above the group's middle brings
        // its upper edge level with the grid's. The manager takes its height from here and lays
        // the other rows below it.
        var sample = SceneObject.Sample(BuildCell).At(0, (GridHeight - CellSize) / 2).Hidden();
        var daysLeft = Label().Within(5.4f);
        var claim = Button("CLAIM", width: 3.8f);
        var page = Panel(6.6f, Space(0, 0.02f), Column(0.18f, daysLeft, Group(sample).Sized(5.6f, GridHeight)));
        float edge = SizeOf(page).Y / 2;
        var board = Group(page, Ribbon("CALENDAR", 7.2f, Tone.Gold).At(0, edge - 0.1f), claim.At(0, -edge - 0.2f)).At(0, -0.1f);

        var popup = new DailyRewardPopupManager
        {
            itemSample = sample.Get<DailyRewardItemInfo>(),
            dayRemainText = daysLeft,
            rewardBoard = board,
            shinyTodayEffect = Templates.Get(Shine),
            disBtwItem = CellGap,
        };
        claim.OnClick(popup.OnClickClaimReward);
        return ModalPopup(popup, null).With(board);
    }

    public static SceneObject BuildShine() => Particles(Twinkles);

    private static SceneObject BuildCell()
    {
        var tier = Heading("", 0.2f).Within(0.72f);
        var cell = new DailyRewardItemInfo
        {
            itemBg = Image("card", CellSize, CellSize),
            monsterReward = RewardDisplayLayout.Build(1.08f).At(0, 0.03f),
            gemReward = RewardDisplayLayout.Build(1.08f).At(0, 0.03f),
            tierBg = Badge(0.88f, 0.34f, Color.White, tier).At(-0.2f, 0.47f),
            tierText = tier,
            coverObject = Group(
                Image("panel_white", CellSize, CellSize).Colored(Theme.Plum with { A = 0.5f }), Icon("icon_done", 0.75f)),
            todayText = Group(
                Image("focus_frame", CellSize + 0.16f, CellSize + 0.16f),
                Sticker("TODAY", Theme.Red, TodayWidth, TodayHeight).At(TodayPlace)).AtDepth(-0.1f),
        };
        // Having attaches the component to the group, which is what lets Build fetch it with
        // sample.Get.
        return Group(cell.itemBg, cell.monsterReward, cell.gemReward, cell.tierBg, cell.coverObject, cell.todayText).Having(cell);
    }
}
