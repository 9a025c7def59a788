// Where the items stand: plain above the anchor, large on it, and shrunk to nothing below it.
public sealed partial class LevelListScrollWrapper
{
    public const float distanceBetweenLevel = 0.5f;
    public const float focusedScaleFactor = 1.5f;

    /// <summary>Room after the last item.</summary>
    public const float EndMargin = 1;

    /// <summary>The focused item stands halfway between its bottom and its upper place.</summary>
    private const float FocusedLift = 0.5f;

    /// <summary>A sibling of the scrolled content.</summary>
    public required SceneObject anchor;

    public required LevelItemInfos levelItemSample;

    private float itemHeight;

    private float focusedItemHeight => itemHeight * focusedScaleFactor;

    private float disFromAnchorToScalePoint => distanceBetweenLevel + (itemHeight + focusedItemHeight) / 2;

    protected override void OnFrame()
    {
        for (int i = 0; scrollingInProgress && i < numOfLevel; i++)
            Pose(i, Math.Clamp(HeightAboveAnchor(levelItemList[i]) / disFromAnchorToScalePoint, -1, 1));
    }

    private void SetupLevelList()
    {
        var zones = Service.Get<DatabaseCenter>().cityConfig.dataArray;
        itemHeight = levelItemSample.cityIcon.WorldBounds.Height;
        for (int zone = zones.Length - 1; zone >= 0; zone--)
            AddItem(zone, zones[zone]);
        AddItem(
            GameTools.tutorialLevel,
            new CityConfigData { Cityname = $"CITY_NAME_{GameTools.tutorialLevel}", Enable = 1, Zbtlist = zones[0].Zbtlist });
        scroll.ContentLength = TutorialItem * (itemHeight + distanceBetweenLevel) + focusedItemHeight + EndMargin;
    }

    private void AddItem(int zone, CityConfigData row)
    {
        var item = levelItemSample.Object.Instantiate().Get<LevelItemInfos>();
        scroll.Content.With(item);
        item.SetActive(true);
        item.SetData(zone, row, levelItemList.Count, this);
        SetupCity(item);
        levelItemList.Add(item);
    }

    private float HeightAboveAnchor(LevelItemInfos item) => item.cityIcon.Object.Position.Y - anchor.Position.Y;

    /// <summary>A lift of 0 is the item's bottom place and 1 its upper one; the focus takes the room between.</summary>
    private float RestingY(int index, float lift) =>
        -itemHeight / 2 - index * (itemHeight + distanceBetweenLevel) - (1 - lift) * (focusedItemHeight - itemHeight);

    /// <summary>The side runs from -1 (below the focus) over 0 (in it) to 1 (above it).</summary>
    private void Pose(int index, float side)
    {
        var item = levelItemList[index].Object;
        item.LocalPosition = item.LocalPosition.WithY(RestingY(index, (side + 1) / 2));
        item.Scaled(Maths.Lerp(focusedScaleFactor, side > 0 ? 1 : 0, MathF.Abs(side)));
    }
}
