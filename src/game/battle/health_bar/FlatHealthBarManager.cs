/// <summary>The row of symbols over a creature, which closes up as they are taken, with the number of sessions left.</summary>
public sealed class FlatHealthBarManager : SceneComponent
{
    /// <summary>Given in place of a creature id, it leaves the frames as they are.</summary>
    public const int SameCreature = -1;

    private const float disBetweenBlock = 0.04f;
    private const float movePosDur = 0.3f;

    /// <summary>On Normal, the opacity of the symbols that cannot be hit yet.</summary>
    private const float WaitingOpacity = 0.15f;

    public required FlatHealthBlock blockSample;
    public required SpriteView barSprite;
    public required TextView multipleText;

    /// <summary>Keeps the row on the screen, and out of sight while its creature is out of a stroke's reach.</summary>
    public required SymbolRowKeeper keeper;

    /// <summary>The blocks already taken in this session, then those still shown, then those not in use.</summary>
    public readonly List<FlatHealthBlock> blockList = [];

    private bool isPosInited;
    private float blockWidth;

    /// <summary>Where the row stands over its creature, and how far above that it is raised, in world units.</summary>
    private float restY;
    private float lift;

    public int numOfActiveBlock { get; private set; }

    /// <summary>The blocks in use in this session.</summary>
    public int totalHp { get; private set; }

    private int Front => totalHp - numOfActiveBlock;

    private static bool OnlyFrontCounts => GameTools.gameDifMode == GameDifficultMode.Normal;

    public void Init(int zbtId, List<InputGestureType> gestureList, int lives)
    {
        InitPosition();
        if (zbtId > 0)
        {
            int star = GameTools.GetTierStar(Service.Get<DatabaseCenter>().monsterDataDictionary[zbtId].TIER);
            barSprite.SpriteName = $"frame_HP_{star}";
            foreach (FlatHealthBlock block in blockList)
                block.hpBlock.SpriteName = $"frame_gesture_{star}";
        }

        Init(gestureList, lives);
    }

    public void Init(List<InputGestureType> gestureList, int lives)
    {
        if (gestureList.Count == 0)
            return;

        InitPosition();
        Object.SetActive(true);
        numOfActiveBlock = totalHp = gestureList.Count;
        for (int i = 0; i < blockList.Count; i++)
        {
            FlatHealthBlock block = blockList[i];
            block.SetActive(i < totalHp);
            if (i >= totalHp)
                continue;

            block.Object.KillTweens();
            block.Object.LocalPosition = blockSample.Object.LocalPosition.WithX(PlaceOf(i));
            block.SetGesture(gestureList[i]);
            block.SetTransparency(OpacityOf(i));
        }

        SetLives(lives);
        UpdateHealthBar();
    }

    public void InitPosition()
    {
        if (isPosInited)
            return;

        isPosInited = true;
        blockWidth = blockSample.GetWidth() + disBetweenBlock;
        blockList.Add(blockSample);
        while (blockList.Count < GameTools.maxHealth)
        {
            SceneObject copy = blockSample.Object.Instantiate();
            blockSample.Object.Parent!.With(copy);
            blockList.Add(copy.Get<FlatHealthBlock>());
        }
    }

    public void SetLives(int lives)
    {
        multipleText.SetActive(lives > 1);
        if (lives <= 1)
            return;

        multipleText.Text = $"x{lives}";
        PlaceSessionsLabel();
    }

    /// <summary>Takes the first block that a stroke for this symbol can hit.</summary>
    public void SubstractHealth(InputGestureType gestureType)
    {
        int end = OnlyFrontCounts ? Math.Min(Front + 1, totalHp) : totalHp;
        for (int i = Front; i < end; i++)
        {
            FlatHealthBlock block = blockList[i];
            if (block.gestureType != gestureType)
                continue;

            blockList.RemoveAt(i);
            blockList.Insert(Front, block);
            block.SetRemoveEffect();
            numOfActiveBlock--;
            UpdateBlockPos();
            return;
        }
    }

    /// <summary>Takes blocks from the end of the row.</summary>
    public void SubstractHealth(int quantity)
    {
        quantity = Math.Min(quantity, numOfActiveBlock);
        numOfActiveBlock -= quantity;
        totalHp -= quantity;
        for (int i = totalHp; i < blockList.Count; i++)
            blockList[i].SetRemoveEffect();
        UpdateBlockPos();
    }

    /// <summary>The frame, the symbols still shown and the count of sessions, in the world, as they would stand unraised.</summary>
    public Rect RestBounds
    {
        get
        {
            Rect row = barSprite.WorldBounds;
            for (int i = 0; i < numOfActiveBlock; i++)
                row = row.Union(blockList[Front + i].hpBlock.WorldBounds);
            if (multipleText.Object.IsActiveInScene)
                row = row.Union(multipleText.WorldBounds);
            return row.Moved(new Vector2(0, -lift));
        }
    }

    /// <summary>Takes the place that the row has just been given over its creature as the one it is raised from.</summary>
    public void PlaceAtRest() => (restY, lift) = (Object.LocalPosition.Y, 0);

    /// <summary>Moves the row this share of the way towards standing so far above its place.</summary>
    public void LiftTowards(float target, float share)
    {
        Rect frame = barSprite.WorldBounds;
        float worldPerLocal = barSprite.Bounds.Height > 0 ? frame.Height / barSprite.Bounds.Height : 1;
        lift += (target - lift) * share;
        Object.LocalPosition = Object.LocalPosition.WithY(restY + lift / worldPerLocal);
    }

    public void UpdateHealthBar()
    {
        barSprite.Object.LocalScale = new Vector3(blockWidth * numOfActiveBlock, 1, 1);
        PlaceSessionsLabel();
    }

    public void UpdateBlockPos()
    {
        for (int i = 0; i < numOfActiveBlock; i++)
        {
            FlatHealthBlock block = blockList[Front + i];
            block.Object.KillTweens();
            block.Object.LocalMoveXTo(PlaceOf(i), movePosDur);
            block.SetTransparency(OpacityOf(i));
        }

        UpdateHealthBar();
    }

    private static float OpacityOf(int indexInRow) => OnlyFrontCounts && indexInRow > 0 ? WaitingOpacity : 1;

    private float PlaceOf(int indexInRow) => blockWidth * (indexInRow - (numOfActiveBlock - 1) / 2f);

    private void PlaceSessionsLabel() =>
        multipleText.Object.LocalPosition = multipleText.Object.LocalPosition.WithX(blockWidth * numOfActiveBlock / 2);
}
