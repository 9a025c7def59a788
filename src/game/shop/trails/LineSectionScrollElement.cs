/// <summary>The looks of the finger trail, with the equipped one following the pointer as a preview.</summary>
public sealed class LineSectionScrollElement : ScrollElementAbstract
{
    private const int numOfCard = 3;
    private const float disToCam = 5;
    private const float PreviewLifetime = 0.5f;

    public required List<LineShopItemManager> lineItems;
    public required CustomTrailManager[] customTrails;
    public required float lineSectionHeight;
    public required float spaceForEachCard;

    private CustomTrailManager? trail;
    private bool isInit;

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        this.SetActive(true);
        elementHeight = lineSectionHeight;
        ShopFurniture.Arrange(lineItems, numOfCard, spaceForEachCard, 0);
        ShowChoice();
    }

    public void OnItemSelected(int lineCode)
    {
        GameTools.SetCurLineCode(lineCode);
        ShowChoice();
    }

    protected override void OnFrame()
    {
        if (trail is null)
            return;
        if (Input.Pressed)
            trail.ClearTrail();
        // A drag that moves the list or the pages is no stroke, and its trail would be drawn over the goods.
        if (TouchRouter.IsScrolling)
        {
            trail.ClearTrail();
            trail.SetEmit(false);
        }
        else if (Input.Held)
        {
            trail.SetEmit(true);
            trail.Object.Position = Tools.WorldCoordinateForGesturePoint(Input.Position, disToCam);
        }
        if (Input.Released)
            trail.SetEmit(false);
    }

    private void ShowChoice()
    {
        for (int lineCode = 0; lineCode < lineItems.Count; lineCode++)
            lineItems[lineCode].Init(lineCode, this);
        SetTrail();
    }

    private void SetTrail()
    {
        // A card is clicked before this section hears of the release, which would leave the old trail lit.
        trail?.SetEmit(false);
        trail = customTrails[GameTools.GetCurLineCode()];
        trail.SetTrailLifeTime(PreviewLifetime);
    }
}
