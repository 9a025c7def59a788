/// <summary>Puts up the cover that blocks the screen while an outside service is awaited, and takes it down again.</summary>
public static class WaitingCover
{
    public static SceneObject? Show(int layer) =>
        ObjectPool.Spawn("UIPrefab/BlackCover", new Vector3(0, 0, GameTools.levelDesignData.popupUILayerZ[layer]));

    /// <summary>The cover may have closed itself by now. Either way it is forgotten, since the pool hands it to others.</summary>
    public static void GiveBack(ref SceneObject? cover)
    {
        if (cover is { IsActiveInScene: true })
            cover.Recycle();
        cover = null;
    }
}
