/// <summary>The older symbol bar, which no creature carries: a fixed row that closes up leftwards and reddens when low.</summary>
public sealed class HealthbarManager : SceneComponent
{
    private const float SlideSeconds = 0.1f;

    public required SpriteView[] healthBlocks;

    /// <summary>The symbol on each block.</summary>
    public required SpriteView[] gestures;
    public required SpriteView last1HP;
    public float minScaleThreshold;
    public int redHealthThreshold;

    /// <summary>
    /// These three arrays run parallel to healthBlocks and are filled in OnStarted. Until then they
    /// are empty, so ResetRow and SetGestures do nothing.
    /// </summary>
    private Vector3[] startPositions = [];
    private bool[] enabledFlags = [];
    /// <summary>
    /// The slot that each block stands in or is sliding to, as an index into startPositions.
    /// </summary>
    private int[] posIndices = [];

    public void ResetRow()
    {
        for (int i = 0; i < startPositions.Length; i++)
        {
            SceneObject block = healthBlocks[i].Object;
            // A slide still running would otherwise pull the block away from its restored place.
            block.KillTweens();
            block.LocalPosition = startPositions[i];
            healthBlocks[i].Color = Color.White;
            posIndices[i] = i;
            ShowBlock(i, true);
        }
    }

    public void SetGestures(List<InputGestureType> gestureList)
    {
        // Brings back places, colours and slots from the last use; the loop then hides blocks
        // beyond the list. Symbols beyond the last block are ignored.
        ResetRow();
        for (int i = 0; i < enabledFlags.Length; i++)
        {
            ShowBlock(i, i < gestureList.Count);
            if (i < gestureList.Count)
                gestures[i].SpriteName = GameTools.gestureNames[(int)gestureList[i]];
        }
    }

    /// <summary>
    /// Maps 0 hp to minScaleThreshold and maxHealth to 1: with a threshold of 0.2, half health
    /// gives 0.6.
    /// </summary>
    public void SetLastHP(int hp) => last1HP.Object.LocalScale =
        last1HP.Object.LocalScale.WithX(minScaleThreshold + hp * (1 - minScaleThreshold) / GameTools.maxHealth);

    public void LoseSymbol(int blockIndex)
    {
        // A block lost twice would push its neighbours one slot too far.
        if (!enabledFlags[blockIndex])
            return;

        ShowBlock(blockIndex, false);
        GameTools.levelDesignData.healthbarEffectLostHP.Spawn(healthBlocks[blockIndex].Object.Position);
        for (int i = blockIndex + 1; i < healthBlocks.Length; i++)
        {
            // Of four blocks, losing block 1 sends 2 and 3 to slots 1 and 2; losing block 2 next
            // sends 3 on to slot 1.
            if (enabledFlags[i])
                healthBlocks[i].Object.LocalMoveTo(startPositions[--posIndices[i]], SlideSeconds);
        }

        if (enabledFlags.Count(true) <= redHealthThreshold)
            Array.ForEach(healthBlocks, block => block.Color = GameTools.levelDesignData.redHPColor);
    }

    protected override void OnStarted()
    {
        // Read before anything slides, as these are the places that ResetRow returns to. ResetRow
        // comes last because it needs all three arrays.
        startPositions = [.. healthBlocks.Select(block => block.Object.LocalPosition)];
        enabledFlags = new bool[healthBlocks.Length];
        posIndices = new int[healthBlocks.Length];
        ResetRow();
    }

    private void ShowBlock(int index, bool isShown)
    {
        enabledFlags[index] = isShown;
        healthBlocks[index].SetActive(isShown);
        gestures[index].SetActive(isShown);
    }
}
