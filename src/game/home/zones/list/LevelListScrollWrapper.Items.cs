// Where the items stand: plain above the anchor, large on it, and shrunk to nothing below it.
public sealed partial class LevelListScrollWrapper
{
    public const float distanceBetweenLevel = 0.5f;
    public const float focusedScaleFactor = 1.5f;

    private const float normalScale = 1;
    private const float focusedScale = normalScale * focusedScaleFactor;
    private const float underFocusPointScale = 0;

    /// <summary>Room after the last item.</summary>
    public const float EndMargin = 1;

    /// <summary>The focused item stands halfway between its bottom and its upper place.</summary>
    private const float FocusedLift = 0.5f;

    /// <summary>A sibling of the scrolled content.</summary>
    public required SceneObject anchor;

    public required LevelItemInfos levelItemSample;

    /// <summary>
    /// Both lists run parallel to levelItemList and hold each item's two resting places within the
    /// content.
    /// </summary>
    private readonly List<Vector3> localPosFromUpperBase = [];
    private readonly List<Vector3> localPosFromBottomBase = [];
    /// <summary>
    /// Measured from the sample in SetupLevelList; the distances below mean nothing before that.
    /// </summary>
    private float itemHeight;

    private float focusedItemHeight => itemHeight * focusedScaleFactor;

    /// <summary>
    /// The distance between the centres of a focused item and a plain neighbour: half of each plus
    /// the gap. With heights 2.4 and 3.6 it is 0.5 + 3 = 3.5.
    /// </summary>
    private float disFromAnchorToScalePoint => distanceBetweenLevel + (itemHeight + focusedItemHeight) / 2;

    private float upperScalePointY => anchor.Position.Y + disFromAnchorToScalePoint;

    private float lowerScalePointY => anchor.Position.Y - disFromAnchorToScalePoint;

    protected override void OnFrame()
    {
        // Items are posed only while the list scrolls. The lift is 0 at the lower scale point, 0.5
        // on the anchor and 1 at the upper point. World positions are compared, as anchor and
        // items have different parents.
        for (int i = 0; scrollingInProgress && i < numOfLevel; i++)
            Pose(i, Maths.InverseLerp(lowerScalePointY, upperScalePointY, levelItemList[i].cityIcon.Object.Position.Y));
    }

    private void SetupLevelList()
    {
        var zones = Service.Get<DatabaseCenter>().cityConfig.dataArray;
        itemHeight = levelItemSample.cityIcon.WorldBounds.Height;
        // The last zone goes in first, so the column descends to the first zone and ends with the
        // tutorial, which has no row in the table and gets one made here.
        for (int zone = zones.Length - 1; zone >= 0; zone--)
            AddItem(zone, zones[zone]);
        AddItem(
            GameTools.tutorialLevel,
            new CityConfigData { Cityname = $"CITY_NAME_{GameTools.tutorialLevel}", Enable = 1, Zbtlist = zones[0].Zbtlist });
        // One plain step for each item before the tutorial, then the tutorial at its focused size,
        // then the margin.
        scroll.ContentLength = TutorialItem * (itemHeight + distanceBetweenLevel) + focusedItemHeight + EndMargin;
    }

    private void AddItem(int zone, CityConfigData row)
    {
        var item = levelItemSample.Object.Instantiate().Get<LevelItemInfos>();
        scroll.Content.With(item);
        item.SetActive(true);
        // The index passed is the count before this item joins, so the item must be added to the
        // list only at the end.
        item.SetData(zone, row, levelItemList.Count, this);
        SetupCity(item);

        // Measured down to the item's centre: with a height of 2.4, index 0 lies at 1.2 and index
        // 1 at 1.2 + 2.9 = 4.1.
        float drop = itemHeight / 2 + item.indexInList * (itemHeight + distanceBetweenLevel);
        Vector3 upperPlace = item.Object.LocalPosition.WithY(-drop);
        localPosFromUpperBase.Add(upperPlace);
        // Lower by what the focused item gains in height, 3.6 - 2.4 = 1.2 in the same example, so
        // that the items leave room for it.
        localPosFromBottomBase.Add(upperPlace - Vector3.UnitY * (focusedItemHeight - itemHeight));
        levelItemList.Add(item);
    }

    private float HeightAboveAnchor(LevelItemInfos item) => item.cityIcon.Object.Position.Y - anchor.Position.Y;

    /// <summary>A lift of 0 is the item's bottom place and 1 its upper one; the focus takes the room between.</summary>
    private Vector3 PlaceOf(int index, float lift) =>
        Vector3.Lerp(localPosFromBottomBase[index], localPosFromUpperBase[index], lift);

    private void Pose(int index, float lift)
    {
        // 0 in focus and 1 at either scale point, as the lift is measured from its middle value.
        float outOfFocus = MathF.Abs(lift - FocusedLift) / FocusedLift;
        // Above the focus the scale falls from 1.5 to 1, below it to 0: a lift of 0.75 gives 1.25,
        // and one of 0.25 gives 0.75.
        float scale = Maths.Lerp(focusedScale, lift > FocusedLift ? normalScale : underFocusPointScale, outOfFocus);
        levelItemList[index].Object.Scaled(scale).LocalPosition = PlaceOf(index, lift);
    }
}
