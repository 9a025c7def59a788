/// <summary>A sample drag partner: the item's touch item vanishes for the drag, and comes back where it was dropped.</summary>
public sealed class DragWithIcon : SceneComponent, IOnBeginDragHandler, IOnEndDragHandler
{
    private const float DroppedDepth = -2;

    public void OnBeginDrag(UIDragItem_Custom dragItem)
    {
        Log.Info("On Begin Drag");
        dragItem.GetTargetUIItem().SetActive(false);
    }

    public void OnEndDragSucceeded(UIDragItem_Custom dragItem)
    {
        Log.Info("On Drag End - Succeeded");
        dragItem.GetTargetUIItem().Object.Position = Object.Position.WithZ(DroppedDepth);
        dragItem.GetTargetUIItem().SetActive(true);
    }

    public void OnEndDragFailed(UIDragItem_Custom dragItem)
    {
        Log.Info("On Drag End - Failed");
        dragItem.GetTargetUIItem().SetActive(true);
    }
}
