/// <summary>Puts up the cover that blocks the screen while an outside service is awaited, and takes it down again.</summary>
public static class WaitingCover
{
    private const float SetBack = 0.1f;

    public static CoverShowing? Show(int layer) =>
        ObjectPool.Spawn("UIPrefab/BlackCover", new Vector3(0, 0, GameTools.levelDesignData.popupUILayerZ[layer]))
            ?.Find<BlackCoverManger>() is { } cover ? new CoverShowing(cover) : null;

    /// <summary>Just behind a layer, so that a message about the service can still open on it.</summary>
    public static CoverShowing? ShowBehind(int layer)
    {
        CoverShowing? showing = Show(layer);
        showing?.Object.Position += Vector3.UnitZ * SetBack;
        return showing;
    }

    /// <summary>
    /// The cover may have closed itself by now, and the pool may have handed it to another part, whose showing stays.
    /// Either way this showing is forgotten.
    /// </summary>
    public static void GiveBack(ref CoverShowing? showing)
    {
        showing?.TakeDown();
        showing = null;
    }
}
