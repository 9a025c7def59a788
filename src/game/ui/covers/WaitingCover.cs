/// <summary>Puts up the cover that blocks the screen while an outside service is awaited, and takes it down again.</summary>
public static class WaitingCover
{
    private const float SetBack = 0.1f;

    public static SceneObject? Show(int layer) =>
        ObjectPool.Spawn("UIPrefab/BlackCover", new Vector3(0, 0, GameTools.levelDesignData.popupUILayerZ[layer]));

    /// <summary>Just behind a layer, so that a message about the service can still open on it.</summary>
    public static SceneObject? ShowBehind(int layer)
    {
        SceneObject? cover = Show(layer);
        cover?.Position += Vector3.UnitZ * SetBack;
        return cover;
    }

    /// <summary>The cover may have closed itself by now. Either way it is forgotten, since the pool hands it to others.</summary>
    public static void GiveBack(ref SceneObject? cover)
    {
        if (cover is { IsActiveInScene: true })
            cover.Recycle();
        cover = null;
    }
}
