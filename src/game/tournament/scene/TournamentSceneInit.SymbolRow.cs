// The widgets of the button turns, which stay hidden through the slot turns, and the rules of their row of symbols.
public sealed partial class TournamentSceneInit
{
    private const float WaitingSymbolAlpha = 0.15f;

    private static readonly Vector3 HighlightOffset = new(0, 0, 0.6f);

    /// <summary>The blocks already drawn come first.</summary>
    public required List<TournamentHpBlocks> hpBlocks;
    public required SceneObject hpBlockHighlight;
    public required float hpBlockWidth;
    public required TournamentButton atkButton;
    public required TournamentButton defButton;
    public required SceneObject horizonDrawTut;
    public required SceneObject verticalDrawTut;
    public required TextView readyText;
    public required TextView actionText;

    /// <summary>Holds the button turns of whoever puts them together; the slot turns are kept by their system.</summary>
    public TournamentState? tournamentStateLogic;

    public int curNumOfGestures { get; private set; }

    private static bool IsDrawnInOrder => GameTools.gameDifMode == GameDifficultMode.Normal;

    public void SetGestures(List<InputGestureType> gestures)
    {
        curNumOfGestures = gestures.Count;
        for (int i = 0; i < hpBlocks.Count; i++)
            hpBlocks[i].SetActive(i < curNumOfGestures);
        for (int i = 0; i < curNumOfGestures; i++)
            hpBlocks[i].SetGesture(gestures[i]);
        RearrangeHpBlocks(0);
    }

    /// <summary>Centres the blocks that are left, and marks the first of them.</summary>
    public void RearrangeHpBlocks(int startIndex)
    {
        if (startIndex >= curNumOfGestures)
            return;

        SceneObject first = hpBlocks[startIndex].Object;
        float middle = (startIndex + curNumOfGestures - 1) / 2f;
        for (int i = startIndex; i < curNumOfGestures; i++)
        {
            hpBlocks[i].Object.Position = first.Position.WithX(hpBlockWidth * (i - middle));
            if (IsDrawnInOrder)
                hpBlocks[i].SetTransparency(i == startIndex ? 1 : WaitingSymbolAlpha);
        }

        hpBlockHighlight.SetActive(true);
        hpBlockHighlight.Position = first.Position + HighlightOffset;
    }

    public bool ContainGesture(InputGestureType gesture, int startIndex) => FindBlock(gesture, startIndex) != null;

    public void DeleteGesture(InputGestureType gesture, int startIndex)
    {
        if (FindBlock(gesture, startIndex) is not { } block)
            return;

        hpBlocks.Remove(block);
        hpBlocks.Insert(startIndex, block);
        block.SetActive(false);
    }

    public void HideSymbolRow()
    {
        hpBlocks.ForEach(block => block.SetActive(false));
        hpBlockHighlight.SetActive(false);
    }

    private TournamentHpBlocks? FindBlock(InputGestureType gesture, int startIndex)
    {
        IEnumerable<TournamentHpBlocks> left = hpBlocks.Take(startIndex..curNumOfGestures);
        return (IsDrawnInOrder ? left.Take(1) : left).FirstOrDefault(block => block.gestureType == gesture);
    }
}
