/// <summary>A sample drop target, which is green while an item hovers over it and keeps what is dropped.</summary>
public sealed class Dropzone : SceneComponent, IOnPointerEnterHandler, IOnPointerExitHandler, IOnDropHandler
{
    private SpriteView background = null!;

    public void OnPointerEnter(UIDragItem_Custom dragItem)
    {
        Log.Info("Pointer enterd the dropzone");
        background.Color = Color.Green;
    }

    public void OnPointerExit(UIDragItem_Custom dragItem)
    {
        Log.Info("Pointer left the dropzone");
        background.Color = Color.White;
    }

    public void OnDrop(UIDragItem_Custom dragItem)
    {
        Log.Info("Pointer dropped something into the dropzone");
        var dropped = dragItem.GetTargetUIItem().Object;
        dropped.SetParent(Object);
        // UIDragItem_Custom goes back to this parent and origin when a later drag ends over no
        // target, so the item then returns to this zone. The position is read after the
        // reparenting.
        dragItem.ParentToReturnTo = Object;
        dragItem.SetOriginPosition(dropped.Position);
        // A drop raises no exit call, so the hover colour has to be cleared here as well.
        background.Color = Color.White;
    }

    protected override void OnStarted() => background = Object.FindAll<SpriteView>().First();
}
